namespace Munvel.Engine;

/// <summary>A small room: damped echoes side by side, then smeared by all-pass delays.</summary>
internal static class Reverb
{
    public const int TailFrames = SoundManager.SampleRate * 3 / 2;

    private const float Feedback = 0.8f;
    private const float Brightness = 0.6f;
    private const float Smear = 0.5f;
    private const float LowestHertz = 250;

    /// <summary>Keeps fading echoes out of the denormal range, where arithmetic is very slow.</summary>
    private const float Bias = 1e-12f;

    // Primes, so that the echoes never pile up on one pitch.
    private static readonly int[] EchoFrames = [1259, 1451, 1663, 1889];
    private static readonly int[] SmearFrames = [241, 601];

    /// <summary>Adds the room to one channel. The channels get different spreads, in frames, which makes the room wide.</summary>
    public static void Apply(float[] channel, float amount, int spread)
    {
        float[] wet = new float[channel.Length];
        foreach (int delay in EchoFrames)
        {
            AddEchoes(channel, wet, delay + spread);
        }

        foreach (int delay in SmearFrames)
        {
            Diffuse(wet, delay + spread);
        }

        var rumbleFilter = new SoundFilter(FilterPass.High) { Cutoff = LowestHertz };
        float gain = amount / EchoFrames.Length;
        for (int i = 0; i < channel.Length; i++)
        {
            channel[i] += gain * rumbleFilter.Next(wet[i]);
        }
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        float[] ring = new float[delay];
        float damped = 0;
        for (int i = 0, slot = 0; i < dry.Length; i++, slot = slot + 1 < delay ? slot + 1 : 0)
        {
            damped += Brightness * (ring[slot] - damped);
            wet[i] += damped;
            ring[slot] = dry[i] + Feedback * damped + Bias;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        float[] ring = new float[delay];
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 < delay ? slot + 1 : 0)
        {
            float fed = samples[i] + Smear * ring[slot];
            samples[i] = ring[slot] - Smear * fed;
            ring[slot] = fed;
        }
    }
}
