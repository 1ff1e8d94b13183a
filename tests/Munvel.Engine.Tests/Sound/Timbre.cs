namespace Munvel.Engine.Tests;

/// <summary>
/// A coarse picture of a sound, as a spectrogram shows it: its level in third-octave bands over eight stretches
/// of its length, in decibels under its loudest. Two pictures that hardly differ are two sounds that hardly differ.
/// </summary>
internal sealed class Timbre
{
    private const int Bands = 24;
    private const int Stretches = 8;
    private const float LowestBand = 100;
    private const float Sharpness = 4;
    private const double Floor = -50;

    // A sound ends, for this picture, where it has fallen this far under its peak: a louder copy is no longer.
    private const float HeardShare = 0.03f;

    // Loudness is evened out, so length is part of what tells sounds apart: twice as long counts as this many decibels.
    private const double DecibelsPerDoubling = 6;

    private readonly double[] cells;
    private readonly double octaves;

    public Timbre(float[] sound)
    {
        float peak = sound.Max(Math.Abs);
        float[] samples = sound[..(Array.FindLastIndex(sound, sample => Math.Abs(sample) > HeardShare * peak) + 1)];
        double[] energy = new double[Bands * Stretches];
        for (int band = 0; band < Bands; band++)
        {
            var filter = new SoundFilter(FilterPass.Band, Sharpness) { Cutoff = LowestBand * MathF.Pow(2, band / 3f) };
            for (int i = 0; i < samples.Length; i++)
            {
                float heard = filter.Next(samples[i]);
                energy[band * Stretches + (int)((long)i * Stretches / samples.Length)] += heard * heard;
            }
        }

        double loudest = energy.Max();
        cells = [.. energy.Select(cell => Math.Max(10 * Math.Log10(cell / loudest + 1e-12), Floor))];
        octaves = Math.Log2(samples.Length);
    }

    /// <summary>The mean difference of the pictures, in decibels.</summary>
    public double DistanceTo(Timbre other) =>
        cells.Zip(other.cells, (a, b) => Math.Abs(a - b)).Average() + DecibelsPerDoubling * Math.Abs(octaves - other.octaves);
}
