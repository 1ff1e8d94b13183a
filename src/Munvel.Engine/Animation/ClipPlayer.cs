namespace Munvel.Engine;

/// <summary>
/// Plays one of its clips at a time on frame time. While its node is hidden it waits, and goes on when shown again.
/// Every event is delivered once and in order, however long the frame.
/// </summary>
public sealed class ClipPlayer(params Clip[] clips) : Component, IAnimated
{
    private int nextCue;
    private int restarts;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>The clip played last; at first the first one.</summary>
    public Clip? Clip { get; private set; } = clips.FirstOrDefault();

    /// <summary>Whether being shown starts the clip, unless it is still under way.</summary>
    public bool AutoPlay { get; init; }

    public bool IsPlaying { get; private set; }

    public float PlayTime { get; private set; }

    bool IAnimated.IsAnimated { get; set; }

    public bool Has(string name) => Find(name) is not null;

    /// <summary>Plays the named clip from its start. An unknown name changes nothing, but is noted as missing.</summary>
    public void Play(string name)
    {
        if (Find(name) is { } clip)
        {
            Clip = clip;
            Play();
        }
        else
        {
            App.Assets.NoteMissing($"clip {name} of {Node.Name}");
        }
    }

    /// <summary>Plays the current clip from its start.</summary>
    public void Play() => PlayFrom(0);

    /// <summary>Plays the current clip from a moment on; the events that lie before it are not raised.</summary>
    public void PlayFrom(float time)
    {
        if (Clip is null)
        {
            return;
        }

        IsPlaying = true;
        Seek(time);
        App.Animator.Wake(this);
    }

    /// <summary>Stops where it is.</summary>
    public void Stop()
    {
        IsPlaying = false;
        restarts++;
    }

    /// <summary>Stops and shows the clip's first frame.</summary>
    public void Rewind()
    {
        Stop();
        Seek(0);
    }

    bool IAnimated.Animate()
    {
        if (IsPlaying && IsEnabled && Clip is { } clip)
        {
            Advance(clip, PlayTime + Time.Delta);
        }

        return IsPlaying && IsEnabled;
    }

    protected override void OnEnable()
    {
        if (IsPlaying)
        {
            App.Animator.Wake(this);
        }
        else if (AutoPlay)
        {
            Play();
        }
    }

    private Clip? Find(string name) => Array.Find(clips, clip => clip.Name == name);

    private void Seek(float time)
    {
        restarts++;
        PlayTime = time;
        nextCue = 0;
        while (time > 0 && nextCue < Clip?.Cues.Count && Clip.Cues[nextCue].Time <= time)
        {
            nextCue++;
        }

        Clip?.Sample(time);
    }

    private void Advance(Clip clip, float time)
    {
        while (RaiseCuesUntil(clip, time))
        {
            if (!clip.Loops || time < clip.Length)
            {
                PlayTime = MathF.Min(time, clip.Length);
                IsPlaying = time < clip.Length;
                clip.Sample(PlayTime);
                return;
            }

            time -= clip.Length;
            nextCue = 0;
        }
    }

    /// <summary>Answers false when a listener stopped, restarted or hid the player.</summary>
    private bool RaiseCuesUntil(Clip clip, float time)
    {
        var run = restarts;
        while (nextCue < clip.Cues.Count && clip.Cues[nextCue].Time <= time)
        {
            var cue = clip.Cues[nextCue++];
            PlayTime = cue.Time;
            clip.Sample(PlayTime);

            // A listener of the closing event finds the clip ended, so that hiding the node leaves nothing to resume.
            IsPlaying = clip.Loops || cue.Time < clip.Length || nextCue < clip.Cues.Count;
            if (cue.IsSound)
            {
                Node.Get<IClipListener>()?.SetSound(cue.Text);
            }
            else
            {
                Node.Get<IClipListener>()?.SetString(cue.Text);
            }

            if (run != restarts || !IsEnabled)
            {
                return false;
            }
        }

        return true;
    }
}
