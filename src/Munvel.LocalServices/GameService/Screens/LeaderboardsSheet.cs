namespace Munvel.LocalServices;

/// <summary>The best score on each leaderboard, as far as this computer has seen.</summary>
public sealed class LeaderboardsSheet : Sheet
{
    private readonly LocalGameService service;

    /// <param name="scores">The value label of each leaderboard, by its name.</param>
    public LeaderboardsSheet(Node root, LocalGameService service, ProfileStrip strip, Button close, IReadOnlyDictionary<string, Label> scores)
        : base(root)
    {
        (this.service, this.strip, this.scores) = (service, strip, scores);
        strip.SignsOut(service, Close);
        GameServiceScreens.OnClick(close, Close);
    }

    public ProfileStrip strip { get; }

    public IReadOnlyDictionary<string, Label> scores { get; }

    public void Show()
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

        strip.lb_summary.Key = "Local_Scores_Note";
        Open();
    }

    protected override void Back() => Close();
}
