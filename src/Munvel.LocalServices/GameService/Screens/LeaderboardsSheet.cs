namespace Munvel.LocalServices;

/// <summary>The best score on each leaderboard, as far as this computer has seen.</summary>
public sealed class LeaderboardsSheet : ServiceSheet
{
    public required LocalGameService service { get; init; }

    public required ProfileStrip strip { get; init; }

    public required Button btn_close { get; init; }

    /// <summary>The value label of each leaderboard, by its name.</summary>
    public required IReadOnlyDictionary<string, Label> scores { get; init; }

    public void Refresh()
    {
        foreach (var (leaderboard, label) in scores)
        {
            if (service.Profile.BestScores.TryGetValue(leaderboard, out var best))
            {
                label.Key = null;
                label.Text = Defines.Amount(best);
            }
            else
            {
                label.Key = "Local_Score_None";
            }
        }

        strip.SetSummary(Defines.GetLocalization("Local_Scores_Note"));
    }

    protected override void Awake() => OnClick(btn_close, Close);
}
