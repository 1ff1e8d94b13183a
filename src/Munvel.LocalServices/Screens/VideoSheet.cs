namespace Munvel.LocalServices;

/// <summary>Plays the five-second stand-in video. It answers true when it ran to the end, false when skipped.</summary>
internal sealed class VideoSheet : Sheet
{
    public const float Seconds = 5;

    private readonly VideoScreen screen;
    private Action<bool>? ended;
    private float elapsed;

    public VideoSheet(VideoScreen screen) : base(screen.Root)
    {
        this.screen = screen;
        screen.Skip.Clicked = Skip;
    }

    /// <summary>Starts a video, unless one is playing already: the screen holds one at a time, as a phone's does.</summary>
    public bool Play(string networkKey, Action<bool> onEnded)
    {
        if (IsOpen)
        {
            return false;
        }

        ended = onEnded;
        elapsed = 0;
        screen.Network.Key = networkKey;
        ShowClock();
        Open();
        return true;
    }

    protected override void Back() => Skip();

    protected override void Update()
    {
        base.Update();
        if (!IsOpen)
        {
            return;
        }

        elapsed += Time.Delta;
        ShowClock();
        if (elapsed >= Seconds)
        {
            End(true);
        }
    }

    private void Skip()
    {
        Defines.PlaySFX("Click");
        End(false);
    }

    private void ShowClock()
    {
        screen.Progress.Value = elapsed / Seconds;
        screen.Countdown.Text =
            ((int)MathF.Ceiling(Seconds - elapsed)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void End(bool isWatched)
    {
        var answer = ended;
        ended = null;
        Close();
        answer?.Invoke(isWatched);
    }
}
