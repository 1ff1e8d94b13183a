namespace Munvel.Engine;

/// <summary>A music loop found by <see cref="SoundManager.FindMusic"/>.</summary>
public sealed class MusicClip
{
    internal MusicClip(string name, SoundClip sound)
    {
        Name = name;
        Sound = sound;
    }

    public string Name { get; }

    internal SoundClip Sound { get; }
}
