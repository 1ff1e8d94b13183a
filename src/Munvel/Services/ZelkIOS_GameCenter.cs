namespace Munvel.Services;

/// <summary>The game service of the other phone platform. It has no behaviour: nothing answers its requests.</summary>
public sealed class ZelkIOS_GameCenter : Component
{
    public enum EVENT
    {
        Login,
        ShowAchievementsUI,
        LoadAchievements,
        LoadAchievementsComplete,
        ResetAchievements,
        UpdateAchievements,
        ShowLeaderBoardsUI,
        UpdateScore,
        ShowSavedGamesUI,
        SaveGame,
        LoadGame,
        SaveGameResult,
        LoadGameResult,
    }
}
