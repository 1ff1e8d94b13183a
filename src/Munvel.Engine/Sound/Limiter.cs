namespace Munvel.Engine;

/// <summary>Leaves ordinary levels alone and turns louder passages down, so that no sample passes the ceiling.</summary>
internal sealed class Limiter
{
    /// <summary>The level up to which the mix passes untouched.</summary>
    public const float Knee = 0.7f;

    private const float Ceiling = 0.95f;
    private const float ReleasePerFrame = 1 - 1 / (0.3f * SoundManager.SampleRate);

    private float peak = Knee;

    public Vector2 Apply(Vector2 frame)
    {
        peak = Math.Max(Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)), Math.Max(peak * ReleasePerFrame, Knee));
        if (peak <= Knee)
        {
            return frame;
        }

        const float Headroom = Ceiling - Knee;
        float allowed = Knee + Headroom * MathF.Tanh((peak - Knee) / Headroom);
        return frame * (allowed / peak);
    }
}
