/*
 * Renders one layer of a note into a buffer shared with the others. The constructor reads the
 * options of its line into fields, and AddTo then works in blocks: slow-moving values are set once
 * a block, while oscillator, filter and level run for each sample. Oscillators and filter are
 * created anew for each note, so a layer keeps no state between notes.
 */
namespace Munvel.Engine;

/// <summary>One oscillator with its envelope, pitch movement and filter. The sound folder's README has the options.</summary>
internal sealed class Layer(SoundLine line)
{
    /// <summary>Pitch, cutoff and level are worked out once in this many frames.</summary>
    private const int ControlFrames = 32;

    /// <summary>
    /// In cycles a frame, just under the limit of half a cycle: 0.45 of 44100 is 19845 Hz.
    /// </summary>
    private const float HighestStep = 0.45f;
    private const float VibratoOnsetSeconds = 0.2f;

    private readonly Waveform waveform = Enum.TryParse(line.Keyword, ignoreCase: true, out Waveform known)
        ? known
        : throw line.Error($"unknown waveform '{line.Keyword}'");

    private readonly float gain = line.Gain();
    private readonly float fixedHertz = line.Number("hz");
    private readonly float ratio = line.Number("ratio", 1);
    private readonly float slide = line.Number("slide");
    private readonly float bend = line.Number("bend");
    private readonly float bendTime = line.Number("bendtime", 0.2f);
    private readonly float vibrato = line.Number("vibrato");
    private readonly float tremolo = line.Number("tremolo");
    private readonly float rate = line.Number("rate", 5.5f);
    private readonly float fmDepth = line.Number("fm");
    private readonly float fmRatio = line.Number("fmratio", 1);
    private readonly float fmTime = line.Number("fmtime");
    private readonly (FilterPass Pass, float Hertz) cutoff = ReadCutoff(line);
    private readonly float resonance = line.Number("resonance", SoundFilter.Flat);
    private readonly float sweep = line.Number("sweep");
    private readonly float sweepTime = line.Number("sweeptime", 0.5f);

    /// <summary>
    /// Without a decay, Falling stays at 1, so the note holds its full level until its end and
    /// sustain has no effect.
    /// </summary>
    public Envelope Envelope { get; } =
        new(line.Number("attack", 0.003f), line.Number("decay"), line.Number("sustain"), line.Number("release", 0.05f));

    public int Frames(float length) => (int)(Envelope.Duration(length) * SoundManager.SampleRate);

    public void AddTo(float[] note, float noteHertz, float length)
    {
        var oscillator = new Oscillator(waveform);
        var modulator = new Oscillator(Waveform.Sine);
        var filter = new SoundFilter(cutoff.Pass, resonance);
        float baseStep = (fixedHertz > 0 ? fixedHertz : noteHertz * ratio) / SoundManager.SampleRate;
        int frames = Frames(length);
        float level = 0;
        for (int start = 0; start < frames; start += ControlFrames)
        {
            int end = Math.Min(start + ControlFrames, frames);
            // Taken at the block's end, because the level moves in a straight line to reach its
            // target there.
            float time = (float)end / SoundManager.SampleRate;
            float wobble = MathF.Sin(MathF.Tau * rate * time);
            float step = Math.Min(baseStep * Pitch.Ratio(Semitones(time, (float)end / frames, wobble)), HighestStep);
            float depth = fmDepth * Envelope.Falling(time, fmTime);
            float target = gain * Envelope.At(time, length) * (1 + tremolo * wobble);
            float levelStep = (target - level) / (end - start);
            // The sweep is in octaves and dies away: with lowpass=500 and sweep=2 the cutoff
            // starts near 2000 Hz and settles toward 500.
            filter.Cutoff = cutoff.Hertz * MathF.Pow(2, sweep * Envelope.Falling(time, sweepTime));
            for (int i = start; i < end; i++)
            {
                float shift = fmDepth > 0 ? depth * modulator.Next(step * fmRatio) : 0;
                level += levelStep;
                note[i] += level * filter.Next(oscillator.Next(step, shift));
            }
        }
    }

    /// <summary>
    /// Slide grows evenly to its full value at the layer's last frame, bend starts in full and
    /// fades unless bendtime is 0, and vibrato reaches full depth after 0.2 seconds.
    /// </summary>
    private float Semitones(float time, float progress, float wobble) =>
        slide * progress + bend * Envelope.Falling(time, bendTime) + vibrato * wobble * Math.Min(1, time / VibratoOnsetSeconds);

    /// <summary>
    /// The first positive cutoff wins and the options after it stay unread, so ReadFile rejects a
    /// line with both lowpass=800 and highpass=100.
    /// </summary>
    private static (FilterPass, float) ReadCutoff(SoundLine line) =>
        line.Number("lowpass") is > 0 and var low ? (FilterPass.Low, low)
        : line.Number("bandpass") is > 0 and var band ? (FilterPass.Band, band)
        : line.Number("highpass") is > 0 and var high ? (FilterPass.High, high)
        : (FilterPass.All, 0);
}
