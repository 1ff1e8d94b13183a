/*
 * Filters one sample at a time and keeps two running states between calls, so each stream of
 * samples needs its own instance, and Cutoff has to be set before the first Next unless the pass
 * is All.
 */
namespace Munvel.Engine;

internal enum FilterPass
{
    All,
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal sealed class SoundFilter(FilterPass pass, float resonance = SoundFilter.Flat)
{
    /// <summary>The resonance at which there is no bump at the cutoff.</summary>
    public const float Flat = 0.707f;

    private const float HighestCutoff = 0.45f * SoundManager.SampleRate;

    private readonly float damping = 1 / resonance;
    private float slope;
    private float bandState;
    private float lowState;

    public float Cutoff
    {
        set => slope = MathF.Tan(MathF.PI * Math.Min(value, HighestCutoff) / SoundManager.SampleRate);
    }

    public float Next(float input)
    {
        if (pass == FilterPass.All)
        {
            return input;
        }

        // Solves for the high-pass output from this sample and both states; band and low then
        // follow from it, in that order.
        float high = (input - (damping + slope) * bandState - lowState) / (1 + slope * (damping + slope));
        float band = slope * high + bandState;
        float low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        // Scaling by the damping keeps the band's peak at 1 whatever the resonance.
        return pass == FilterPass.Low ? low : pass == FilterPass.Band ? band * damping : high;
    }
}
