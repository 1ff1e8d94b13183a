namespace Munvel.Engine;

/// <summary>How the level of a note rises, falls to its sustain and dies after its end. Times are in seconds.</summary>
internal sealed record Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A decay is the time it takes to fall by 60 dB: the natural logarithm of 1000 time constants.</summary>
    private const float TimeConstantsPerDecay = 6.91f;

    /// <summary>Falls from 1 toward 0 over the given time; stays at 1 when that is 0.</summary>
    public static float Falling(float time, float decay) => decay > 0 ? MathF.Exp(-TimeConstantsPerDecay * time / decay) : 1;

    public float Duration(float length) =>
        Decay > 0 && Sustain == 0 ? Math.Min(length + Release, Attack + Decay) : length + Release;

    public float At(float time, float length)
    {
        float level = time < Attack ? time / Attack : float.Lerp(Sustain, 1, Falling(time - Attack, Decay));
        float remaining = time > length ? Math.Max(0, 1 - (time - length) / Release) : 1;
        return level * remaining * remaining;
    }
}
