namespace Munvel.LocalServices;

/// <summary>The screens of the local game service.</summary>
public sealed class GameServiceScreens
{
    public required Node Node { get; init; }

    public required SignInSheet SignIn { get; init; }

    public required AchievementsSheet Achievements { get; init; }

    public required LeaderboardsSheet Leaderboards { get; init; }

    public required SavedGamesSheet SavedGames { get; init; }

    public required NoteSheet Note { get; init; }

    /// <summary>The sheet that is up, or null.</summary>
    public Sheet? Open =>
        new Sheet[] { SignIn, Achievements, Leaderboards, SavedGames, Note }.LastOrDefault(sheet => sheet.IsOpen);

    /// <summary>Tells how two saved games of one name were settled.</summary>
    public void TellConflict(bool keptOwn, bool isKept, string keptDescription)
    {
        var text = !isKept ? Defines.CSVFormat(Defines.CSV.Base_CloudSave_Fail)
            : Defines.Format(Defines.GetLocalization(keptOwn ? "Local_Conflict_KeptOwn" : "Local_Conflict_KeptOther"),
                keptDescription);
        Note.Say("Local_Conflict_Title", text);
    }

    /// <summary>A button that clicks before it acts.</summary>
    internal static void OnClick(TouchArea button, Action action) => button.Clicked = () =>
    {
        Defines.PlaySFX("Click");
        action();
    };
}
