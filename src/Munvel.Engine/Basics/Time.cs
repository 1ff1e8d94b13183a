namespace Munvel.Engine;

/// <summary>The clocks of the running frame, in seconds.</summary>
public static class Time
{
    private const float LongestStep = 1 / 3f;

    /// <summary>The frame time, capped so that a stall does not make everything jump.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real frame time, never capped: a return from sleep is one long frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>The sum of <see cref="Delta"/> since launch.</summary>
    public static double Now { get; private set; }

    /// <summary>The sum of <see cref="RealDelta"/> since launch.</summary>
    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>Multiplies <see cref="Delta"/>.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Multiplies <see cref="Delta"/> once more for tweens, except the unscaled ones.</summary>
    public static float TweenScale { get; set; } = 1;

    internal static void Advance(double realSeconds)
    {
        RealDelta = (float)realSeconds;
        Delta = MathF.Min(RealDelta, LongestStep) * Scale;
        RealNow += realSeconds;
        Now += Delta;
        Frame++;
    }

    internal static void Reset()
    {
        Delta = RealDelta = 0;
        Now = RealNow = Frame = 0;
        Scale = TweenScale = 1;
    }
}
