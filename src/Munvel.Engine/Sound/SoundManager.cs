namespace Munvel.Engine;

/// <summary>
/// Plays effects and looped music by name. <see cref="Mix"/> belongs to the audio thread, all else to the game's thread.
/// An inaudible manager renders nothing and only keeps its state and raises its events.
/// </summary>
public sealed class SoundManager(string soundFolder, bool audible) : IDisposable
{
    public const int SampleRate = 44100;

    private readonly SoundLibrary library = new(soundFolder);
    private readonly Mixer mixer = new();
    private readonly CancellationTokenSource closing = new();

    /// <summary>Raised with the name of every effect asked for, whether or not it exists or is heard.</summary>
    public event Action<string>? Played;

    /// <summary>The name of the loop that is playing, or null.</summary>
    public string? CurrentMusic { get; private set; }

    public float MusicVolume
    {
        get => mixer.MusicVolume;
        set => mixer.MusicVolume = Math.Clamp(value, 0, 1);
    }

    public float EffectVolume
    {
        get => mixer.EffectVolume;
        set => mixer.EffectVolume = Math.Clamp(value, 0, 1);
    }

    public bool HasEffect(string name) => library.FindEffect(name) is not null;

    public MusicClip? FindMusic(string group, string name) => library.FindMusic(group, name);

    public void Play(string name) => Start(name, capName: null);

    /// <summary>Plays an effect unless too many plays with the same cap name are sounding already.</summary>
    public void PlayCapped(string name, string capName) => Start(name, capName);

    /// <summary>Fades over to a loop. The loop that is already playing goes on.</summary>
    public void PlayMusic(MusicClip clip)
    {
        CurrentMusic = clip.Name;
        if (audible)
        {
            library.Hold(clip);
            mixer.PlayMusic(clip.Sound);
        }
    }

    public void StopMusic()
    {
        CurrentMusic = null;
        mixer.PlayMusic(null);
    }

    /// <summary>Renders all effects in the background. Loops are large, so each is rendered when it is asked for.</summary>
    public void Preload()
    {
        if (audible)
        {
            library.RenderEffectsInBackground(closing.Token);
        }
    }

    /// <summary>Overwrites the buffer with the next stretch of sound.</summary>
    public void Mix(Span<float> interleavedStereo) => mixer.Mix(interleavedStereo);

    public void Dispose() => closing.Cancel();

    private void Start(string name, string? capName)
    {
        if (audible && EffectVolume > 0 && library.FindEffect(name) is { } effect)
        {
            effect.RenderInBackground();
            mixer.PlayEffect(effect, capName);
        }

        Played?.Invoke(name);
    }
}
