/*
 * Pins down the contract of the static EventManager: which ids are the same event, who is called
 * and in what order, and which calls are refused with which message. Most tests add listeners,
 * broadcast, and compare the shared log with the exact lines expected, so both order and absence
 * are checked. Listeners come from three kinds of owner, a component, a node and a plain object,
 * because the manager drops those whose engine object is destroyed. An event takes the delegate
 * type of its first listener and keeps it until its last one leaves, which several tests use to
 * prove that an event is gone.
 */
using static Munvel.Core.EventManager;

namespace Munvel.Tests;

public sealed class EventManagerTests : EngineTest
{
    /// <summary>
    /// Shared by every listener a test makes; xUnit builds a new instance for each test, so it
    /// starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    public EventManagerTests()
    {
        // EventManager is called statically, so its events can outlast a test. The ids that tests
        // here add to are emptied first; a test that uses a new id should add it to this list.
        foreach (var id in (EventId[])[Ping.First, Ping.Second, Pong.First, "text id", nameof(Ping.First)])
        {
            RemoveListener(id);
        }
    }

    private enum Ping
    {
        First,
        Second,
    }

    /// <summary>
    /// First has the same name and the same value, 0, as in Ping, so ids matched by name or number
    /// alone would mix the two events.
    /// </summary>
    private enum Pong
    {
        First,
    }

    [Fact]
    public void ListenersRunInTheOrderAddedAndADuplicateOnce()
    {
        var (a, b) = (Listener("a"), Listener("b"));
        // The cast picks the overload of Heard and fixes the delegate type, which becomes the
        // shape of the event.
        AddListener(Ping.First, (Action<int>)a.Heard);
        AddListener(Ping.First, (Action<int>)b.Heard);
        // This makes a new delegate object, but delegates are equal when target and method are, so
        // it counts as a duplicate and a keeps its place before b.
        AddListener(Ping.First, (Action<int>)a.Heard);
        AddListener(Ping.Second, (Action<int>)a.Heard);

        Broadcast(Ping.First, 7);
        Broadcast(Pong.First, 8);
        Broadcast(nameof(Ping.First), 9);
        Assert.Equal(["a 7", "b 7"], heard);
    }

    [Fact]
    public void IdsAreEnumsByTypeAndValueOrTexts()
    {
        var (ping, pong, text) = (Listener("ping"), Listener("pong"), Listener("text"));
        AddListener(Ping.First, (Action<int>)ping.Heard);
        AddListener(Pong.First, (Action<int>)pong.Heard);
        AddListener("text id", (Action<int>)text.Heard);

        Broadcast(Pong.First, 1);
        Broadcast("text id", 2);
        Broadcast(Ping.First, 3);
        Assert.Equal(["pong 1", "text 2", "ping 3"], heard);
    }

    [Fact]
    public void ADeadOwnerOrAFreeFunctionIsNeverCalledAndLeavesEveryEvent()
    {
        var doomed = Listener("doomed", inScene: true);
        var doomedNode = App.Scenes.Root.AddChild(new HearingNode(heard));
        var plain = new Plain(heard);
        AddListener(Ping.First, (Action<int>)doomed.Heard);
        // Ping.Second is not broadcast in this test, yet this listener has to be gone from it as
        // well once its node is destroyed.
        AddListener(Ping.Second, (Action<int>)doomed.Heard);
        AddListener(Ping.First, (Action<int>)doomedNode.Heard);
        AddListener(Ping.First, (Action<int>)plain.Heard);
        // A static method has no target object, so there is no owner whose life could be checked;
        // the manager never calls it.
        AddListener(Pong.First, (Action<int>)FreeFunction);
        doomed.Node.Destroy();
        doomedNode.Destroy();

        Broadcast(Ping.First, 1);
        Broadcast(Pong.First, 2);
        Assert.Equal(["plain 1"], heard);

        // Both events it was the last listener of are gone, so a listener of another shape is welcome there.
        AddListener(Ping.Second, (Action)Listener("new").Heard);
        AddListener(Pong.First, (Action)Listener("new").Heard);
    }

    [Fact]
    public void ABroadcastWorksOnTheListenersItSetOutWith()
    {
        var (first, second, third) = (Listener("first"), Listener("second"), Listener("third"));
        var nestedOnce = true;
        // Runs in the middle of the broadcast. The removal and the addition count only from the
        // next one, so second still hears 1 and third first hears 2. The flag limits the nested
        // broadcast to one, which keeps the second round to two lines.
        first.Then = () =>
        {
            RemoveListener(Ping.First, (Action<int>)second.Heard);
            AddListener(Ping.First, (Action<int>)third.Heard);
            if (nestedOnce)
            {
                nestedOnce = false;
                Broadcast(Ping.Second, 0);
            }
        };
        AddListener(Ping.First, (Action<int>)first.Heard);
        AddListener(Ping.First, (Action<int>)second.Heard);
        // The nested broadcast runs to its end before the outer one goes on, so its line comes
        // between first and second.
        AddListener(Ping.Second, (Action<int>)Listener("nested").Heard);

        Broadcast(Ping.First, 1);
        Assert.Equal(["first 1", "nested 0", "second 1"], heard);
        heard.Clear();
        Broadcast(Ping.First, 2);
        Assert.Equal(["first 2", "third 2"], heard);
    }

    [Fact]
    public void AThrowingListenerEndsTheBroadcast()
    {
        var (thrower, next) = (Listener("thrower"), Listener("next"));
        // The recorder logs before it calls Then, so the thrower's own line is there while next is
        // never reached. The exception arrives as it was thrown, not wrapped.
        thrower.Then = () => throw new InvalidOperationException("boom");
        AddListener(Ping.First, (Action<int>)thrower.Heard);
        AddListener(Ping.First, (Action<int>)next.Heard);
        Assert.Throws<InvalidOperationException>(() => Broadcast(Ping.First, 1));
        Assert.Equal(["thrower 1"], heard);
    }

    /// <summary>
    /// Each row holds a label, the misuse and the whole message. The misuse is a delegate so that
    /// it runs inside the test, after the constructor has emptied the events. Type names are the
    /// runtime's own: Action`2 has two type parameters, and a bare Action has none.
    /// </summary>
    public static TheoryData<string, Action, string> Misuses => new()
    {
        {
            "add of another shape",
            () =>
            {
                AddListener(Ping.Second, (Action<int, bool>)new Plain([]).Heard);
                AddListener(Ping.Second, (Action<int>)new Plain([]).Heard);
            },
            "EventManager: Attempting to add listener with inconsistent signature for event ID Second. Current listeners "
            + "have type Action`2 and listener being added has type Action`1"
        },
        {
            "remove of another shape",
            () =>
            {
                AddListener(Ping.Second, (Action<int>)new Plain([]).Heard);
                RemoveListener(Ping.Second, (Action)new Plain([]).Heard);
            },
            "EventManager: Attempting to remove listener with inconsistent signature for event ID Second. Current listeners "
            + "have type Action`1 and listener being removed has type Action"
        },
        { "add under an empty text", () => AddListener("", (Action)new Plain([]).Heard),
            "EventManager: Attempting to add listener for inconsistent signature for event ID null." },
        { "add under no enum", () => AddListener((Enum?)null, (Action)new Plain([]).Heard),
            "EventManager: Attempting to add listener for inconsistent signature for event ID null." },
        { "remove under an empty text", () => RemoveListener("", (Action)new Plain([]).Heard),
            "EventManager: Attempting to remove listener for inconsistent signature for event ID null." },
        { "remove a whole event of no id", () => RemoveListener((string?)null),
            "EventManager: Attempting to remove listener for inconsistent signature for event ID null." },
        { "add no listener", () => AddListener(Ping.First, null!),
            "EventManager: Attempting to add listener with event ID First, But current listener is null." },
        { "remove no listener", () => RemoveListener("text id", null!),
            "EventManager: Attempting to remove listener with event ID text id, But current listener is null." },
    };

    [Theory]
    [MemberData(nameof(Misuses))]
    public void MisuseIsRefusedInSoManyWords(string what, Action misuse, string message) =>
        Assert.True(message == Assert.Throws<ListenerException>(misuse).Message, what);

    [Fact]
    public void ABroadcastOfAnotherShapeCallsNobody()
    {
        AddListener(Ping.First, (Action<int>)Listener("a").Heard);
        // The shape is checked before anyone is called, so the log stays empty.
        var error = Assert.Throws<BroadcastException>(() => Broadcast(Ping.First, "text"));
        Assert.Equal("Broadcasting message \"First\" but listeners have a different signature than the broadcaster.",
            error.Message);
        Assert.Empty(heard);
    }

    [Fact]
    public void RemovingWhatIsNotThereIsQuietAndTheLastRemovalDeletesTheEvent()
    {
        var a = Listener("a");
        RemoveListener(Ping.First, (Action<int>)a.Heard);
        AddListener(Ping.First, (Action<int>)a.Heard);
        // The same method on another object is a different listener, so this takes nothing away
        // and raises nothing.
        RemoveListener(Ping.First, (Action<int>)Listener("stranger").Heard);
        RemoveListener(Ping.First, (Action<int>)a.Heard);

        Broadcast(Ping.First, 1);
        Assert.Empty(heard);
        // An event that still existed would refuse Action<string> after Action<int>; that it is
        // accepted proves the last removal deleted the event.
        AddListener(Ping.First, (Action<string>)new Plain(heard).Said);
        Broadcast(Ping.First, "now text");
        Assert.Equal(["plain now text"], heard);
    }

    [Fact]
    public void ARoutineListenerStartsAsARoutineOfItsOwner()
    {
        // The owner has to be in the scene, for its routine is carried on by the frames of
        // Host.Step.
        var owner = Listener("owner", inScene: true);
        AddListener(Ping.First, (Func<int, IEnumerator<Wait>>)owner.Counting);
        AddListener(Ping.Second, (Func<int, int>)owner.Doubled);

        // The body of an iterator does not run until it is first advanced, so "counts 3" ahead of
        // "doubles 4" shows that the routine starts within the broadcast. The part after
        // Wait.Frame follows in the step. An int result is simply dropped.
        Broadcast<int, IEnumerator<Wait>>(Ping.First, 3);
        Broadcast<int, int>(Ping.Second, 4);
        Host.Step();
        Assert.Equal(["owner counts 3", "owner doubles 4", "owner counted on"], heard);
    }

    [Fact]
    public void OnlyTheCheckOfAListenerInsistsOnOne()
    {
        // With no listener a plain Broadcast does nothing; only OnBroadcasting throws.
        Broadcast(Ping.First, 1);
        Assert.Equal("Broadcasting message \"First\" but no listener found.",
            Assert.Throws<BroadcastException>(() => OnBroadcasting(Ping.First)).Message);
        Assert.Equal("EventManager: Broadcasting message, but event ID is null",
            Assert.Throws<BroadcastException>(() => OnBroadcasting("")).Message);
    }

    /// <summary>
    /// Throws instead of logging, so that a call fails the test at once.
    /// </summary>
    private static void FreeFunction(int value) => throw new InvalidOperationException("A free function was called.");

    /// <summary>
    /// Makes a recorder on a node of its own. A node outside the scene still counts as a live
    /// owner; inScene is for tests that destroy the node or need frames.
    /// </summary>
    private Recorder Listener(string name, bool inScene = false)
    {
        var recorder = new Recorder(heard, name);
        var node = new Node(name);
        node.Add(recorder);
        if (inScene)
        {
            App.Scenes.Root.AddChild(node);
        }

        return recorder;
    }

    private sealed class Recorder(List<string> heard, string name) : Component
    {
        /// <summary>
        /// Runs after the line is logged, which lets a test change listeners, broadcast or throw
        /// from within a broadcast.
        /// </summary>
        public Action? Then { get; set; }

        public void Heard() => heard.Add(name);

        public void Heard(int value)
        {
            heard.Add($"{name} {value}");
            Then?.Invoke();
        }

        public IEnumerator<Wait> Counting(int value)
        {
            heard.Add($"{name} counts {value}");
            yield return Wait.Frame;
            heard.Add($"{name} counted on");
        }

        public int Doubled(int value)
        {
            heard.Add($"{name} doubles {value}");
            return value * 2;
        }
    }

    /// <summary>
    /// Here the node itself is the owner of the listener, not a component on it.
    /// </summary>
    private sealed class HearingNode(List<string> heard) : Node
    {
        public void Heard(int value) => heard.Add($"node {value}");
    }

    /// <summary>
    /// An owner that is no engine object cannot be destroyed, so its listeners stay until removed.
    /// The overloads supply the different shapes.
    /// </summary>
    private sealed class Plain(List<string> heard)
    {
        public void Heard() => heard.Add("plain");

        public void Heard(int value) => heard.Add($"plain {value}");

        public void Heard(int value, bool flag) => heard.Add($"plain {value} {flag}");

        public void Said(string text) => heard.Add($"plain {text}");
    }
}
