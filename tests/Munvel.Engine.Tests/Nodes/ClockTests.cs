/*
 * Pins down how one host step turns into real time, frame time and tween time, by stepping set
 * amounts and comparing the Time values or the places that two tweened nodes have reached.
 */
namespace Munvel.Engine.Tests;

public sealed class ClockTests : EngineTest
{
    [Fact]
    public void RealTimeIsNeverCappedAndFrameTimeIsCappedAtAThird()
    {
        Host.Step(10);
        Assert.Equal((10f, 1 / 3f), (Time.RealDelta, Time.Delta));
        Host.Step(0.25);
        Assert.Equal((0.25f, 0.25f), (Time.RealDelta, Time.Delta));
        Assert.Equal(10.25, Time.RealNow);
        Assert.Equal(1 / 3.0 + 0.25, Time.Now, 5);

        // The cap comes before the scale: 10 becomes 1/3, then 1/6. Scaled first, 10 would become
        // 5 and be capped to 1/3.
        Time.Scale = 0.5f;
        Host.Step(10);
        Assert.Equal((10f, 1 / 6f), (Time.RealDelta, Time.Delta));
    }

    [Fact]
    public void TweensRunOnTheirOwnScaleExceptTheUnscaledOnes()
    {
        var scaled = Add(new Node());
        var unscaled = Add(new Node());
        scaled.Tween().MoveX(100, 1, Ease.Linear);
        unscaled.Tween().MoveX(100, 1, Ease.Linear).Unscaled();

        Time.TweenScale = 0;
        Host.Run(0.5);
        Assert.Equal((0f, 50f), (scaled.X, MathF.Round(unscaled.X)));

        Time.TweenScale = 1;
        Host.Run(0.5);
        Assert.Equal((50f, 100f), (MathF.Round(scaled.X), MathF.Round(unscaled.X)));
    }
}
