namespace Munvel.Engine;

/// <summary>Sums the effect voices and the music into the output. It is shared by the game's and the audio thread.</summary>
internal sealed class Mixer
{
    public const int MaxVoices = 24;
    public const int VoicesPerCap = 3;

    private const float VolumeRampSeconds = 0.08f;

    private readonly Lock gate = new();
    private readonly List<EffectVoice> voices = new(MaxVoices);
    private readonly MusicDeck deck = new();
    private readonly Limiter limiter = new();
    private readonly Ramp musicGain = new(VolumeRampSeconds);
    private readonly Ramp effectGain = new(VolumeRampSeconds);
    private bool hasMixed;

    public float MusicVolume { get; set; } = 1;

    public float EffectVolume { get; set; } = 1;

    public void PlayEffect(SoundClip clip, string? capName)
    {
        lock (gate)
        {
            if (HasRoomFor(clip, capName))
            {
                voices.Add(new EffectVoice(clip, capName));
            }
        }
    }

    /// <summary>Fades over to a loop, or out for null.</summary>
    public void PlayMusic(SoundClip? clip)
    {
        lock (gate)
        {
            deck.Wanted = clip;
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            if (!hasMixed)
            {
                // Nothing has sounded yet, so there is no earlier volume to ramp from.
                (musicGain.Value, effectGain.Value, hasMixed) = (MusicVolume, EffectVolume, true);
            }

            AddEffects(output);
            for (int i = 0; i + 1 < output.Length; i += SoundClip.Channels)
            {
                var effects = new Vector2(output[i], output[i + 1]) * effectGain.Toward(EffectVolume);
                var music = deck.Next() * musicGain.Toward(MusicVolume);
                limiter.Apply(effects + music).CopyTo(output[i..]);
            }
        }
    }

    private void AddEffects(Span<float> output)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(output))
            {
                voices.RemoveAt(i);
            }
        }
    }

    private bool HasRoomFor(SoundClip clip, string? capName)
    {
        int underCap = 0;
        foreach (var voice in voices)
        {
            // Copies that start together would only add up to one louder sound.
            if (voice.Clip == clip && voice.HasJustBegun)
            {
                return false;
            }

            if (capName is not null && voice.CapName == capName)
            {
                underCap++;
            }
        }

        return voices.Count < MaxVoices && underCap < VoicesPerCap;
    }
}
