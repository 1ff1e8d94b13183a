/*
 * Checks when a ClipPlayer raises the events and sounds of its clip. Play puts a listener and a
 * player on one node and starts the clip; the listener writes what it hears to the shared log, the
 * host's steps move time on, and Read compares and clears the log between stages.
 */
namespace Munvel.Engine.Tests;

public sealed class ClipTests : EngineTest
{
    [Fact]
    public void EveryEventArrivesOnceAndInOrderHoweverLongTheFrame()
    {
        var player =
            Play(new Clip("show", 1).Event(0, "Begin").Event(0.1f, "A").Sound(0.1f, "ding").Event(0.2f, "B").Event(1, "Finish"));
        Host.Step(0.3);
        Assert.Equal(["Begin", "A", "sound ding", "B"], Read());
        // Frame time is capped at a third of a second, so three long steps are needed to take the
        // clip from 0.3 to about 1.3, past its end at 1.
        Host.Step(30);
        Host.Step(30);
        Host.Step(30);
        Assert.Equal(["Finish"], Read());
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void ALoopingClipRaisesEachRoundInTurn()
    {
        Play(new Clip("spin", 0.1f) { Loops = true }.Event(0, "top").Event(0.05f, "half"));
        // The step spans tops at 0, 0.1 and 0.2 and halves at 0.05, 0.15 and 0.25, so one frame
        // must raise events from three rounds.
        Host.Step(0.25);
        Assert.Equal(["top", "half", "top", "half", "top", "half"], Read());
    }

    [Fact]
    public void AHiddenClipWaitsAndGoesOnWhereItWas()
    {
        var player = Play(new Clip("jump", 1).Event(0.2f, "JumpStart").Event(0.8f, "JumpEnd"));
        Host.Run(0.5);
        player.Node.SetActive(false);
        Host.Run(2);
        Assert.Equal(["JumpStart"], Read());

        player.Node.SetActive(true);
        Host.Run(0.5);
        Assert.Equal(["JumpEnd"], Read());
    }

    [Fact]
    public void AListenerThatStopsTheClipHearsNoMoreOfIt()
    {
        var player = Play(new Clip("fade", 1).Event(0.1f, "FadeOut").Event(0.2f, "FadeIn"));
        // Stops the player from inside its own callback, while the same 0.3 step still has the
        // event at 0.2 ahead of it.
        player.Node.Get<Listener>()!.Heard = text => player.Stop();
        Host.Step(0.3);
        Host.Step(0.3);
        Assert.Equal(["FadeOut"], Read());
    }

    [Fact]
    public void ClipsPlayWhileTweensStandStill()
    {
        Time.TweenScale = 0;
        Play(new Clip("page", 0.5f).Event(0.5f, "Finish"));
        Host.Run(0.6);
        Assert.Equal(["Finish"], Read());
    }

    private ClipPlayer Play(Clip clip)
    {
        var node = Add(new Node());
        node.Add(new Listener(Log));
        var player = node.Add(new ClipPlayer(clip));
        player.Play();
        return player;
    }

    private sealed class Listener(List<string> log) : Component, IClipListener
    {
        public Action<string>? Heard { get; set; }

        public void SetString(string str)
        {
            log.Add(str);
            Heard?.Invoke(str);
        }

        public void SetSound(string audioName) => log.Add($"sound {audioName}");
    }
}
