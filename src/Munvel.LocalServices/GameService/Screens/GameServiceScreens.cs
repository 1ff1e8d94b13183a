namespace Munvel.LocalServices;

/// <summary>The screens of the local game service, one above the other, the last opened on top.</summary>
public sealed class GameServiceScreens : Component
{
    private const int DepthPerSheet = 100;

    private readonly List<ServiceSheet> open = [];

    public required SignInSheet signIn { get; init; }

    public required AchievementsSheet achievements { get; init; }

    public required LeaderboardsSheet leaderboards { get; init; }

    public required SavedGamesSheet savedGames { get; init; }

    public required NoteSheet note { get; init; }

    /// <summary>The sheet on top, or null.</summary>
    public ServiceSheet? Top => open.Count > 0 ? open[^1] : null;

    public void AskSignIn() => Open(signIn);

    public void ShowAchievements()
    {
        achievements.Refresh();
        Open(achievements);
    }

    public void ShowLeaderboards()
    {
        leaderboards.Refresh();
        Open(leaderboards);
    }

    public void ShowSavedGames(string title, bool allowsDelete)
    {
        savedGames.Refresh(title, allowsDelete);
        Open(savedGames);
    }

    /// <summary>Tells how two saved games of one name were settled.</summary>
    public void TellConflict(bool keptOwn, bool isKept, string keptDescription)
    {
        if (!isKept)
        {
            note.Say("Local_Conflict_Title", Defines.CSVFormat(Defines.CSV.Base_CloudSave_Fail));
        }
        else
        {
            var text = Defines.GetLocalization(keptOwn ? "Local_Conflict_KeptOwn" : "Local_Conflict_KeptOther");
            note.Say("Local_Conflict_Title", Defines.Format(text, keptDescription));
        }

        Open(note);
    }

    public void Close(ServiceSheet sheet)
    {
        if (open.Remove(sheet))
        {
            sheet.Node.SetActive(false);
        }
    }

    public void CloseAll() => open.ToList().ForEach(Close);

    protected override void Awake()
    {
        foreach (var sheet in new ServiceSheet[] { signIn, achievements, leaderboards, savedGames, note })
        {
            sheet.Owner = this;
        }
    }

    // This node is older than the game's scenes, so it hears the back key before any of them.
    protected override void Update()
    {
        if (Top is { } top && App.Input.TakeBackKey())
        {
            top.Back();
        }
    }

    private void Open(ServiceSheet sheet)
    {
        open.Remove(sheet);
        open.Add(sheet);
        sheet.Node.Depth = open.Count * DepthPerSheet;
        sheet.Node.SetActive(true);
    }
}
