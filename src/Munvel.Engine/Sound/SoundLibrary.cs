namespace Munvel.Engine;

/// <summary>Finds the recipes and scores of a sound folder, and decides which of them stay rendered.</summary>
internal sealed class SoundLibrary
{
    private const int LoopsHeld = 2;

    private readonly string folder;
    private readonly Lazy<Dictionary<string, Instrument>> instruments;
    private readonly Dictionary<string, SoundClip> effects = [];
    private readonly Dictionary<string, MusicClip> music = [];
    private readonly List<MusicClip> held = [];

    public SoundLibrary(string folder)
    {
        this.folder = folder;
        instruments = new(() => Instrument.ReadAll(Path.Combine(folder, "Instruments.txt")));
        string effectFolder = Path.Combine(folder, "Effects");
        foreach (string path in Directory.Exists(effectFolder) ? Directory.GetFiles(effectFolder, "*.sfx") : [])
        {
            effects[Path.GetFileNameWithoutExtension(path)] = new SoundClip(() => EffectRecipe.Render(path, instruments.Value));
        }
    }

    public SoundClip? FindEffect(string name) => effects.GetValueOrDefault(name);

    public MusicClip? FindMusic(string group, string name)
    {
        string path = Path.Combine(folder, group, name + ".score");
        if (!music.TryGetValue(path, out var clip) && File.Exists(path))
        {
            clip = music[path] = new MusicClip(name, new SoundClip(() => Score.Render(path, instruments.Value)));
        }

        return clip;
    }

    /// <summary>Has a loop rendered, and lets go of the one that has gone unplayed the longest.</summary>
    public void Hold(MusicClip clip)
    {
        held.Remove(clip);
        held.Add(clip);
        if (held.Count > LoopsHeld)
        {
            held[0].Sound.Release();
            held.RemoveAt(0);
        }

        clip.Sound.RenderInBackground(then: LetGoOfScratch);
    }

    public void RenderEffectsInBackground(CancellationToken cancellation)
    {
        Task.Run(RenderAll, cancellation);

        void RenderAll()
        {
            foreach (var effect in effects.Values.TakeWhile(_ => !cancellation.IsCancellationRequested))
            {
                effect.Render();
            }

            LetGoOfScratch();
        }
    }

    /// <summary>
    /// A sound is mixed in buffers many times the size of what is kept. The collector would find them some time later,
    /// and keep their room for itself; this hands it back as soon as the rendering is done.
    /// </summary>
    private static void LetGoOfScratch() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
