namespace Munvel.LocalServices;

/// <summary>Every achievement of the game, unlocked or not, as the profile keeps them.</summary>
public sealed class AchievementsSheet : Sheet
{
    private readonly LocalGameService service;
    private readonly ScrollView scrollView;

    /// <param name="rows">One for each name of <see cref="ZelkAOS_GooglePlay.AchievementNames"/>, in that order.</param>
    public AchievementsSheet(
        Node root, LocalGameService service, ProfileStrip strip, Button close, ScrollView scrollView,
            IReadOnlyList<AchievementRow> rows)
        : base(root)
    {
        (this.service, this.scrollView, this.Strip, this.Rows) = (service, scrollView, strip, rows);
        strip.SignsOut(service, Close);
        GameServiceScreens.OnClick(close, Close);
    }

    public ProfileStrip Strip { get; }

    public IReadOnlyList<AchievementRow> Rows { get; }

    public void Show()
    {
        var unlocked = service.Profile.Unlocked;
        var names = ZelkAOS_GooglePlay.AchievementNames;
        for (var index = 0; index < Rows.Count; index++)
        {
            Rows[index].Show(unlocked.TryGetValue(names[index], out var moment) ? moment : null);
        }

        var count = unlocked.Keys.Count(names.Contains);
        Strip.Summary.Text = Defines.Format(Defines.GetLocalization("Local_Achievements_Count"), count, Rows.Count);
        scrollView.ResetPosition();
        Open();
    }

    protected override void Back() => Close();
}

/// <summary>One achievement: its trophy, name, what it asks for, and when it was unlocked.</summary>
public sealed record AchievementRow(Sprite Trophy, Label Date, Node Padlock)
{
    /// <param name="unlockedAt">Milliseconds since 1970, or null while it is locked.</param>
    public void Show(long? unlockedAt)
    {
        Trophy.GrayScale(unlockedAt is null);
        Padlock.SetActive(unlockedAt is null);
        Date.SetActive(unlockedAt is not null);
        if (unlockedAt is { } moment)
        {
            var local = DateTimeOffset.FromUnixTimeMilliseconds(moment).ToOffset(App.Host.Now.Offset).DateTime;
            Date.Text = Defines.Format("{0:yyyy.MM.dd}", local);
        }
    }
}
