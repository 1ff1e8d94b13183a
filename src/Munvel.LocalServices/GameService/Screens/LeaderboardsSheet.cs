namespace Munvel.LocalServices;

/// <summary>The best score on each leaderboard, as far as this computer has seen.</summary>
public sealed class LeaderboardsSheet : Sheet
{
    private readonly LocalGameService service;

    /// <param name="scores">The value label of each leaderboard, by its name.</param>
    public LeaderboardsSheet(Node root, LocalGameService service, ProfileStrip strip, Button close,
        IReadOnlyDictionary<string, Label> scores)
        : base(root)
    {
        (this.service, this.Strip, this.Scores) = (service, strip, scores);
        strip.SignsOut(service, Close);
        GameServiceScreens.OnClick(close, Close);
    }

    public ProfileStrip Strip { get; }

    public IReadOnlyDictionary<string, Label> Scores { get; }

    public void Show()
    {
        foreach (var (leaderboard, label) in Scores)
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

        Strip.Summary.Key = "Local_Scores_Note";
        Open();
    }

    protected override void Back() => Close();
}
