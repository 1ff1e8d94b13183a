namespace Munvel.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    OutCubic,
    InOutCirc,
    InBack,
    OutBack,
    OutBounce,

    /// <summary>Stays at the start and jumps at the end.</summary>
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased share of the way, for a share <paramref name="t"/> of the time.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutCirc => t < 0.5f ? InCirc(2 * t) / 2 : 1 - InCirc(2 - 2 * t) / 2,
        Ease.InBack => InBack(t),
        Ease.OutBack => 1 - InBack(1 - t),
        Ease.OutBounce => OutBounce(t),
        Ease.Step => 0,
        _ => t,
    };

    private static float InCirc(float t) => 1 - MathF.Sqrt(1 - t * t);

    private static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    // A fall and three bounces, each a quarter as high as the one before.
    private static float OutBounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - apex) * (x - apex);
    }
}
