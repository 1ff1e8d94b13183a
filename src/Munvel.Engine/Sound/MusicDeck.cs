namespace Munvel.Engine;

/// <summary>Loops one clip. When another is wanted, it fades out first, so that two keys never sound together.</summary>
internal sealed class MusicDeck
{
    private const float FadeSeconds = 0.25f;

    private readonly Ramp fade = new(FadeSeconds);
    private SoundClip? playing;
    private short[] samples = [];
    private int position;

    public SoundClip? Wanted { get; set; }

    /// <summary>The next frame, left and right.</summary>
    public Vector2 Next()
    {
        if (playing != Wanted && fade.Value == 0)
        {
            Cue();
        }

        if (samples.Length == 0)
        {
            return Vector2.Zero;
        }

        var frame = new Vector2(samples[position], samples[position + 1]) / short.MaxValue;
        position = (position + SoundClip.Channels) % samples.Length;
        return frame * fade.Toward(playing == Wanted ? 1 : 0);
    }

    private void Cue()
    {
        short[]? rendered = Wanted?.Samples;
        playing = rendered is null ? null : Wanted;
        samples = rendered ?? [];
        position = 0;
    }
}
