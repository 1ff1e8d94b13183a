/*
 * Measures a sample buffer by passing it through a high-pass filter and taking the root mean
 * square of its loudest window; callers divide by the result to bring sounds to a common level.
 */
namespace Munvel.Engine;

/// <summary>Root-mean-square levels, without the deep bass that the ear hardly counts.</summary>
internal static class Loudness
{
    private const int WindowFrames = SoundManager.SampleRate / 10;
    private const float LowestCountedHertz = 70;
    /// <summary>
    /// Keeps callers that divide by a level from dividing by zero on silence.
    /// </summary>
    private const float Floor = 1e-6f;

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The level of the loudest tenth of a second.</summary>
    public static float AtLoudest(float[] samples) => Measure(samples, WindowFrames);

    public static float Overall(float[] samples) => Measure(samples, Math.Max(samples.Length, 1));

    private static float Measure(float[] samples, int windowFrames)
    {
        var weighting = new SoundFilter(FilterPass.High) { Cutoff = LowestCountedHertz };
        double loudest = 0;
        for (int start = 0; start < samples.Length; start += windowFrames)
        {
            double energy = 0;
            foreach (float sample in samples.AsSpan(start, Math.Min(windowFrames, samples.Length - start)))
            {
                float weighted = weighting.Next(sample);
                energy += weighted * weighted;
            }

            loudest = Math.Max(loudest, energy);
        }

        // A short last window is still divided by the full length: 441 frames at a weighted 0.5
        // count as about 0.16.
        return Math.Max((float)Math.Sqrt(loudest / windowFrames), Floor);
    }
}
