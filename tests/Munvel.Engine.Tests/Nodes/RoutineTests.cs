/*
 * Checks when a routine goes on after a wait and what ends it. Place puts a recorder on a fresh
 * node as the owner, and Steps turns a list of texts and waits into a routine that logs the texts,
 * so the log shows in which frame, and between which of the owner's own steps, a routine went on.
 */
namespace Munvel.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private Recorder Owner { get; set; } = null!;

    private Node OwnerNode => Owner.Node;

    [Fact]
    public void ARoutineRunsAtOnceToItsFirstWait()
    {
        Place();
        Read();
        Owner.Routine(Steps("first", Wait.Frame, "second"));
        Assert.Equal(["first"], Read());
    }

    [Fact]
    public void AOneFrameWaitNeverEndsInItsOwnFrame()
    {
        Place();
        Host.Step();
        Read();
        Owner.OnUpdate = () => Owner.Routine(Steps("begun", Wait.Frame, "went on"));
        // Takes the hook away in the same frame, so that one routine is begun and not another in
        // the next.
        Owner.OnLateUpdate = () => Owner.OnUpdate = null;

        Host.Step();
        Assert.Equal(["update", "begun", "late"], Read().Select(Last));
        Host.Step();
        Assert.Equal(["update", "went on", "late"], Read().Select(Last));

        // Begun by another routine, or at the end of a frame, it still waits for the next one.
        Owner.Routine(Nested());
        Host.Step();
        // "inner" is begun while waiting routines are being resumed and "late comer" at the end of
        // the frame; both log their first text at once and go on in the next frame.
        Assert.Equal(["outer", "update", "outer went on", "inner", "late", "end of frame", "late comer"], Read().Select(Last));
        Host.Step();
        Assert.Equal(["update", "inner went on", "late comer went on", "late"], Read().Select(Last));
    }

    [Fact]
    public void AWaitOfSecondsRunsOnFrameTime()
    {
        Place();
        Owner.Routine(Steps("", Wait.Seconds(1), "a second later"));
        // The two runs add up to 1.05 seconds, so the looks at the log fall just before and just
        // after the wait is due.
        Host.Run(0.95);
        Assert.DoesNotContain("a second later", Read());
        Host.Run(0.1);
        Assert.Contains("a second later", Read());

        Time.Scale = 0;
        Owner.Routine(Steps("", Wait.Seconds(0.1f), "frozen"));
        Host.Run(1);
        Assert.DoesNotContain("frozen", Read());
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void ARoutineStopsForGoodWhenItsNodeIsHiddenOrDestroyed(string fate)
    {
        Place();
        Owner.Routine(Steps("", Wait.Frame, "after", Wait.Frame, "later"));
        // This step logs "after" and leaves the routine at its second wait, so "later" is what it
        // would write if it lived on.
        Host.Step();
        if (fate == "hidden")
        {
            OwnerNode.SetActive(false);
            Host.Step();
            OwnerNode.SetActive(true);
        }
        else
        {
            OwnerNode.Destroy();
        }

        Host.Run(1);
        Assert.DoesNotContain("later", Read());

        Owner.Routine(Steps("not begun on a dead node", Wait.Frame));
        // A node that was hidden and shown again takes new routines; a destroyed one does not run
        // them even to their first wait.
        Assert.Equal(fate == "hidden", Read().Contains("not begun on a dead node"));
    }

    /// <summary>
    /// Drops the owner's prefix, so "r update" becomes "update", while the texts of routines pass
    /// unchanged.
    /// </summary>
    private static string Last(string line) => line.StartsWith("r ", StringComparison.Ordinal) ? line[2..] : line;

    private void Place() => Owner = Add(new Node()).Add(new Recorder(Log, "r"));

    /// <summary>
    /// An empty text logs nothing, which lets a case begin with a wait. As an iterator, it runs no
    /// step until the routine is started.
    /// </summary>
    private IEnumerator<Wait> Steps(params object[] steps)
    {
        foreach (var step in steps)
        {
            if (step is Wait wait)
            {
                yield return wait;
            }
            else if (step is string { Length: > 0 } text)
            {
                Log.Add(text);
            }
        }
    }

    private IEnumerator<Wait> Nested()
    {
        Log.Add("outer");
        yield return Wait.Frame;
        Log.Add("outer went on");
        Owner.Routine(Steps("inner", Wait.Frame, "inner went on"));
        yield return Wait.EndOfFrame;
        Log.Add("end of frame");
        Owner.Routine(Steps("late comer", Wait.Frame, "late comer went on"));
    }
}
