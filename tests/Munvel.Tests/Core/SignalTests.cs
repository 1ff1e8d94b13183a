/*
 * Compares a signal handle with the static event bus it forwards to, by making the same calls both
 * ways. Sends through either route land in the shared `heard` list, whose order is the evidence.
 * Misuses are run as pairs, and the two exceptions must match in type and message. The last test
 * counts bytes allocated by repeated sends.
 */
using static Munvel.Core.EventManager;

namespace Munvel.Tests;

/// <summary>A handle is the bus call it stands for: the same event, the same order, the same refusals.</summary>
public sealed class SignalTests : EngineTest
{
    private static readonly Signal<int> Bell = new(Ring.Bell);

    private readonly List<string> heard = [];

    /// <summary>
    /// The bus is static while xUnit builds a new instance for each test, so a listener left on
    /// Bell would otherwise carry over.
    /// </summary>
    public SignalTests() => RemoveListener(Ring.Bell);

    private enum Ring
    {
        Bell,
    }

    [Fact]
    public void AHandleAndADirectCallShareOneEventAndItsOrder()
    {
        var (a, b) = (new Ear(heard, "a"), new Ear(heard, "b"));
        AddListener(Ring.Bell, (Action<int>)a.Heard);
        Bell.Listen(b.Heard);
        Bell.Listen(a.Heard);
        // Both ears are now added twice, once by each route, yet each hears a send once and keeps
        // its first place. Delegates to the same method and target are equal, which is also why
        // Forget finds a.Heard.
        AddListener(Ring.Bell, (Action<int>)b.Heard);

        Bell.Send(1);
        Broadcast(Ring.Bell, 2);
        Bell.Forget(a.Heard);
        Bell.Send(3);
        Assert.Equal(["a 1", "b 1", "a 2", "b 2", "b 3"], heard);
        Assert.Equal(nameof(Ring.Bell), Bell.ToString());
    }

    public static TheoryData<string, Action, Action> Misuses => new()
    {
        {
            "listen with another shape",
            () => new Signal<string>(Ring.Bell).Listen(Said),
            () => AddListener(Ring.Bell, (Action<string>)Said)
        },
        { "forget with another shape", () => new Signal(Ring.Bell).Forget(Rang), () => RemoveListener(Ring.Bell, (Action)Rang) },
        { "send another shape", () => new Signal<string>(Ring.Bell).Send("x"), () => Broadcast(Ring.Bell, "x") },
        { "listen with nothing", () => Bell.Listen(null!), () => AddListener(Ring.Bell, null!) },
        { "listen under no id", () => default(Signal).Listen(Rang), () => AddListener((Enum?)null, (Action)Rang) },
    };

    [Theory]
    [MemberData(nameof(Misuses))]
    public void AMisuseThroughAHandleIsRefusedInTheBusWords(string what, Action throughHandle, Action direct)
    {
        // An int listener fixes the event's shape, which gives the rows with another shape
        // something to clash with.
        AddListener(Ring.Bell, (Action<int>)new Ear(heard, "a").Heard);
        var expected = Record.Exception(direct);
        var actual = Record.Exception(throughHandle);

        Assert.NotNull(expected);
        Assert.True(expected.GetType() == actual?.GetType() && expected.Message == actual.Message, $"{what}: {actual?.Message}");
        Assert.Empty(heard);
    }

    [Fact]
    public void ASendAllocatesNothing()
    {
        var signal = new Signal<int, bool, string, Vector2>(Ring.Bell);
        var ear = new Ear(heard, "a");
        signal.Listen(ear.Counted);
        // The first send takes any one-time allocation before the measurement, and makes the final
        // count 1 + 100 = 101.
        signal.Send(0, true, "", Vector2.Zero);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            signal.Send(i, true, "", Vector2.One);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(101, ear.Count);
    }

    private static void Said(string text) => throw new InvalidOperationException("A free function was called.");

    private static void Rang() => throw new InvalidOperationException("A free function was called.");

    private sealed class Ear(List<string> heard, string name)
    {
        public int Count { get; private set; }

        public void Heard(int value) => heard.Add($"{name} {value}");

        public void Counted(int value, bool flag, string text, Vector2 where) => Count++;
    }
}
