namespace Munvel.Services;

public class ZelkIOS_GameCenter : Component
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
