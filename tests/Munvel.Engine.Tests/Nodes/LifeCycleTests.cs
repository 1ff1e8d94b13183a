/*
 * Fixes the order in which components hear of their life: awake, enable, start, update, late
 * update, disable and destroy. Recorders write each call to the shared log, Host.Step runs one
 * frame, and Read takes the lines since the last look, so a comparison covers just the steps in
 * between. Hooks on a recorder create or destroy nodes in the middle of a frame, where the order
 * is easiest to upset.
 */
namespace Munvel.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void ComponentsWakeAtOnceStartBeforeTheirFirstUpdateAndRunInCreationOrder()
    {
        var parent = Add(new Node("a"));
        parent.Add(new Recorder(Log, "a"));
        parent.AddChild(new Node("b")).Add(new Recorder(Log, "b"));
        Assert.Equal(["a awake", "a enable", "b awake", "b enable"], Read());

        Host.Step();
        Assert.Equal(["a start", "b start", "a update", "b update", "a late", "b late"], Read());
        Host.Step();
        Assert.Equal(["a update", "b update", "a late", "b late"], Read());
    }

    [Fact]
    public void WhatAStartCreatesStartsBeforeThatFramesUpdates()
    {
        var node = Add(new Node());
        node.Add(new Recorder(Log, "row maker")
        {
            OnStart = () => node.AddChild(new Node()).Add(new Recorder(Log, "row")),
        });
        // The row comes into being while starts are being run, yet its own start must still
        // precede the first update of the frame.
        Host.Step();
        Assert.Equal(
            ["row maker awake", "row maker enable", "row maker start", "row awake", "row enable", "row start", "row maker update",
                "row update"],
            Read().Where(line => !line.EndsWith(" late", StringComparison.Ordinal)));
    }

    [Fact]
    public void WhatAnUpdateCreatesStartsThatFrameAndUpdatesFromTheNext()
    {
        var node = Add(new Node());
        var maker = node.Add(new Recorder(Log, "maker"));
        Host.Step();
        Read();
        maker.OnUpdate = () =>
        {
            // Cleared on the first call, or the next frame's update would make a second node.
            maker.OnUpdate = null;
            node.AddChild(new Node()).Add(new Recorder(Log, "made"));
        };

        Host.Step();
        // The made component misses this frame's updates but does take part in its late updates.
        Assert.Equal(["maker update", "made awake", "made enable", "made start", "maker late", "made late"], Read());
        Host.Step();
        Assert.Equal(["maker update", "made update", "maker late", "made late"], Read());
    }

    [Fact]
    public void HidingDisablesAndShowingEnablesWithoutASecondAwakeOrStart()
    {
        var node = Add(new Node());
        var hidden = node.AddChild(new Node());
        // Hidden before the recorder is added, so that its awake has to wait until the node is
        // first shown.
        hidden.SetActive(false);
        hidden.Add(new Recorder(Log, "late riser"));
        node.Add(new Recorder(Log, "r"));
        Host.Step();
        Assert.DoesNotContain(Read(), line => line.StartsWith("late riser", StringComparison.Ordinal));

        node.SetActive(false);
        // The node's own switch is on now, but its parent is still hidden, so nothing may wake
        // yet.
        hidden.SetActive(true);
        Host.Step();
        Assert.Equal(["r disable"], Read());

        node.SetActive(true);
        Host.Step();
        Assert.Equal(
            ["r enable", "late riser awake", "late riser enable", "late riser start", "r update", "late riser update", "r late",
                "late riser late"],
            Read());
    }

    [Fact]
    public void ADestroyedComponentStopsAtOnceAndIsToldAtTheEndOfTheFrame()
    {
        var node = Add(new Node());
        var doomed = node.Add(new Recorder(Log, "doomed"));
        var killer = Add(new Node()).Add(new Recorder(Log, "killer"));
        Host.Step();
        Read();
        killer.OnUpdate = node.Destroy;
        // Interpolating a null reference would print nothing, so the word "null" in the log comes
        // from the destroyed component's own text.
        killer.OnLateUpdate = () => Log.Add($"seen as {doomed}, destroyed {doomed.IsDestroyed}");

        Host.Step();
        Assert.Equal(["doomed update", "killer update", "doomed disable", "killer late", "seen as null, destroyed True",
            "doomed destroy"], Read());
        Assert.False(Component.IsAlive(doomed));
        Assert.DoesNotContain(node, App.Scenes.Root.Children);
    }
}
