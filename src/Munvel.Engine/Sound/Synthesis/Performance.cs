namespace Munvel.Engine;

/// <summary>Collects notes, and mixes them down to interleaved 16-bit stereo at a standard loudness.</summary>
internal sealed class Performance
{
    private const float MusicDecibels = -24;
    private const float EffectDecibels = -18;
    private const float HighestPeak = 0.8f;
    private const float Inaudible = 0.0003f;
    private const int RoomSpreadFrames = 38;

    // Music repeats itself, so most notes have been rendered before.
    private readonly Dictionary<(Instrument, int Key, float Length), float[]> rendered = [];
    private readonly List<(float[] Samples, int Start, float Gain, float Pan)> notes = [];

    /// <summary>Plays keys together, as loud in all as one. Times are in seconds; pan runs from -1 (left) to 1.</summary>
    public void Play(Instrument instrument, int[] keys, double start, float length, float gain, float pan)
    {
        length = MathF.Round(length, 3);
        foreach (int key in keys)
        {
            if (!rendered.TryGetValue((instrument, key, length), out float[]? samples))
            {
                samples = rendered[(instrument, key, length)] = instrument.RenderNote(key, length);
            }

            notes.Add((samples, (int)(start * SoundManager.SampleRate), gain / MathF.Sqrt(keys.Length), pan));
        }
    }

    /// <summary>Whatever rings on past the end is added to the beginning, so that the join cannot be heard.</summary>
    public short[] RenderLoop(double seconds, float room)
    {
        int frames = Math.Max(1, (int)(seconds * SoundManager.SampleRate));
        float[][] channels = MixDown(room, frames);
        foreach (float[] channel in channels)
        {
            for (int i = frames; i < channel.Length; i++)
            {
                channel[i % frames] += channel[i];
                channel[i] = 0;
            }
        }

        return Interleave(channels, frames, Scale(channels, Loudness.ToGain(MusicDecibels) / channels.Average(Loudness.Overall)));
    }

    public short[] RenderEffect(float gain, float room)
    {
        float[][] channels = MixDown(room, 1);
        float scale = Scale(channels, gain * Loudness.ToGain(EffectDecibels) / channels.Average(Loudness.AtLoudest));
        int lastHeard = channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) * scale > Inaudible));
        return Interleave(channels, lastHeard + 1, scale);
    }

    private float[][] MixDown(float room, int leastFrames)
    {
        int frames = notes.Select(note => note.Start + note.Samples.Length).Append(leastFrames).Max() + Reverb.TailFrames;
        return [MixChannel(frames, side: -1, room, spread: 0), MixChannel(frames, side: 1, room, RoomSpreadFrames)];
    }

    private float[] MixChannel(int frames, int side, float room, int spread)
    {
        float[] channel = new float[frames];
        foreach (var (samples, start, gain, pan) in notes)
        {
            float share = gain * MathF.Sqrt(1 + side * pan);
            for (int i = 0; i < samples.Length; i++)
            {
                channel[start + i] += share * samples[i];
            }
        }

        if (room > 0)
        {
            Reverb.Apply(channel, room, spread);
        }

        return channel;
    }

    /// <summary>The wanted scale, or as much of it as the highest peak allows.</summary>
    private static float Scale(float[][] channels, float wanted) =>
        Math.Min(wanted, HighestPeak / channels.Max(channel => Math.Max(channel.Max(), Math.Abs(channel.Min()))));

    private static short[] Interleave(float[][] channels, int frames, float scale)
    {
        // The samples outlive the buffers that they are mixed from: kept apart from them, they leave no holes behind.
        short[] samples = GC.AllocateUninitializedArray<short>(frames * SoundClip.Channels, pinned: true);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)(channels[i % SoundClip.Channels][i / SoundClip.Channels] * scale * short.MaxValue);
        }

        return samples;
    }
}
