/*
 * Runs a FramePacer through ten simulated frames on a clock that the test moves by hand and sets
 * back an hour after the fifth. A frame asks for its length, spends four milliseconds, then moves
 * the clock on by the sleep the pacer returned, so a wrong sleep would also show in the next
 * frame's length.
 */
namespace Munvel.Engine.Tests;

public sealed class FramePacerTests
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1 / 60.0);

    [Fact]
    public void AClockThatStepsBackNeitherFreezesTheLoopNorRunsTimeBackwards()
    {
        var pacer = new FramePacer();
        var clock = TimeSpan.FromHours(2);
        var sleeps = new List<TimeSpan>();
        var frames = new List<double>();
        void Frame(TimeSpan busy)
        {
            frames.Add(pacer.FrameSeconds(clock));
            clock += busy;
            var sleep = pacer.SleepBefore(clock, Interval);
            sleeps.Add(sleep);
            clock += sleep;
        }

        for (int n = 0; n < 5; n++)
        {
            Frame(TimeSpan.FromMilliseconds(4));
        }

        // The clock now reads earlier than at the pacer's last call, where a plain difference
        // would come out near minus an hour.
        clock -= TimeSpan.FromHours(1);
        for (int n = 0; n < 5; n++)
        {
            Frame(TimeSpan.FromMilliseconds(4));
        }

        Assert.All(sleeps, sleep => Assert.InRange(sleep, TimeSpan.Zero, Interval));
        Assert.All(frames, seconds => Assert.True(seconds >= 0));

        // Once past the step, the beat is steady again: each frame spans one interval.
        Assert.All(frames.TakeLast(3), seconds => Assert.Equal(Interval.TotalSeconds, seconds, 6));
    }
}
