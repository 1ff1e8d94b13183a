namespace Munvel.Engine;

/// <summary>One play of an effect. It waits a moment for a clip that is still being rendered.</summary>
internal sealed class EffectVoice(SoundClip clip, string? capName)
{
    private const int SamplesPerSecond = SoundManager.SampleRate * SoundClip.Channels;
    private const int InstantSamples = SamplesPerSecond / 20;
    private const int PatienceSamples = SamplesPerSecond;

    private int position;
    private int waited;

    public SoundClip Clip => clip;

    public string? CapName => capName;

    public bool HasJustBegun => position < InstantSamples;

    /// <summary>Adds the next stretch to the output, and answers whether there is more to come.</summary>
    public bool AddTo(Span<float> output)
    {
        if (clip.Samples is not { } samples)
        {
            waited += output.Length;
            return waited < PatienceSamples;
        }

        int count = Math.Min(output.Length, samples.Length - position);
        for (int i = 0; i < count; i++)
        {
            output[i] += samples[position++] / (float)short.MaxValue;
        }

        return position < samples.Length;
    }
}
