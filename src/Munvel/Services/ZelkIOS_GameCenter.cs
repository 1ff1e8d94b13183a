/*
 * Declares a set of bus events and the typed signals built on them, with no listeners, state or
 * methods of its own. The event names and their order match those of ZelkAOS_GooglePlay, but the
 * two enums are separate types, so a value of one can't stand in for the other without a cast.
 */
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

    /// <summary>
    /// The type arguments fix what a listener must accept: UpdateAchievements hands over a kind,
    /// SaveGameResult a bool and a string, LoadGameResult a bool and two strings.
    /// </summary>
    public static class Signals
    {
        public static readonly Signal ShowAchievementsUI = new(EVENT.ShowAchievementsUI);
        public static readonly Signal LoadAchievementsComplete = new(EVENT.LoadAchievementsComplete);
        public static readonly Signal ResetAchievements = new(EVENT.ResetAchievements);
        public static readonly Signal<ZelkCommon.ACHIEVEMENT_KIND> UpdateAchievements = new(EVENT.UpdateAchievements);
        public static readonly Signal ShowLeaderBoardsUI = new(EVENT.ShowLeaderBoardsUI);
        public static readonly Signal ShowSavedGamesUI = new(EVENT.ShowSavedGamesUI);
        public static readonly Signal SaveGame = new(EVENT.SaveGame);
        public static readonly Signal LoadGame = new(EVENT.LoadGame);
        public static readonly Signal<bool, string> SaveGameResult = new(EVENT.SaveGameResult);
        public static readonly Signal<bool, string, string> LoadGameResult = new(EVENT.LoadGameResult);
    }
}
