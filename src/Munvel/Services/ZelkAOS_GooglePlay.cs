namespace Munvel.Services;

public class ZelkAOS_GooglePlay : Component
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
