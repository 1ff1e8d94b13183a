namespace Munvel.Engine;

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>A waveform whose jumps and corners are rounded over two samples, which keeps high notes from aliasing.</summary>
internal sealed class Oscillator(Waveform waveform)
{
    private float phase;
    private uint noise = 0x9E3779B9;

    /// <summary>The next sample. The step is in cycles a frame; a sine can also be shifted, in radians, to modulate it.</summary>
    public float Next(float step, float shift = 0)
    {
        float opposite = phase < 0.5f ? phase + 0.5f : phase - 0.5f;
        float sample = waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase + shift),
            Waveform.Triangle => 1 - 4 * Math.Abs(phase - 0.5f) + 4 * step * (Corner(phase, step) - Corner(opposite, step)),
            Waveform.Saw => 2 * phase - 1 - Jump(phase, step),
            Waveform.Square => (phase < 0.5f ? 1 : -1) + Jump(phase, step) - Jump(opposite, step),
            _ => NextNoise(),
        };
        phase += step;
        phase -= (int)phase;
        return sample;
    }

    private static float Jump(float phase, float step)
    {
        float nearness = Nearness(phase, step);
        return phase < 0.5f ? -nearness * nearness : nearness * nearness;
    }

    private static float Corner(float phase, float step)
    {
        float nearness = Nearness(phase, step);
        return nearness * nearness * nearness / 3;
    }

    /// <summary>1 at the start of a cycle, and 0 from one frame away on either side.</summary>
    private static float Nearness(float phase, float step) =>
        phase < step ? 1 - phase / step : phase > 1 - step ? 1 - (1 - phase) / step : 0;

    /// <summary>A fixed xorshift sequence: the same in every run, and apart from the game's randomness.</summary>
    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
