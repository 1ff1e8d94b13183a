namespace Munvel.LocalServices;

/// <summary>Every achievement of the game, unlocked or not, as the profile keeps them.</summary>
public sealed class AchievementsSheet : ServiceSheet
{
    public required LocalGameService service { get; init; }

    public required ProfileStrip strip { get; init; }

    public required Button btn_close { get; init; }

    public required ScrollView scrollView { get; init; }

    /// <summary>One row for each name of <see cref="ZelkAOS_GooglePlay.AchievementNames"/>, in that order.</summary>
    public required IReadOnlyList<AchievementRow> rows { get; init; }

    public void Refresh()
    {
        var unlocked = service.Profile.Unlocked;
        for (var index = 0; index < rows.Count; index++)
        {
            rows[index].Show(unlocked.TryGetValue(ZelkAOS_GooglePlay.AchievementNames[index], out var moment) ? moment : null);
        }

        var summary = Defines.GetLocalization("Local_Achievements_Count");
        strip.SetSummary(Defines.Format(summary, unlocked.Count(entry => ZelkAOS_GooglePlay.AchievementNames.Contains(entry.Key)), rows.Count));
        scrollView.ResetPosition();
    }

    protected override void Awake() => OnClick(btn_close, Close);
}

/// <summary>One achievement: its trophy, name, what it asks for, and when it was unlocked.</summary>
public sealed class AchievementRow : Component
{
    public required Sprite spr_trophy { get; init; }

    public required Label lb_when { get; init; }

    public required Node goLock { get; init; }

    /// <param name="unlockedAt">Milliseconds since 1970, or null while it is locked.</param>
    public void Show(long? unlockedAt)
    {
        spr_trophy.GrayScale(unlockedAt is null);
        goLock.SetActive(unlockedAt is null);
        lb_when.SetActive(unlockedAt is not null);
        if (unlockedAt is { } moment)
        {
            lb_when.Text = Defines.Format("{0:yyyy.MM.dd}", LocalMoment(moment));
        }
    }

    internal static DateTime LocalMoment(long milliseconds) =>
        DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).ToOffset(App.Host.Now.Offset).DateTime;
}
