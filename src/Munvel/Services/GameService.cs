namespace Munvel.Services;

/// <summary>Sends a request to the game services of both platforms; the one that is present answers.</summary>
public static class GameService
{
    public static readonly Request ShowAchievements =
        new(ZelkAOS_GooglePlay.Signals.ShowAchievementsUI, ZelkIOS_GameCenter.Signals.ShowAchievementsUI);

    public static readonly Request ShowLeaderBoards =
        new(ZelkAOS_GooglePlay.Signals.ShowLeaderBoardsUI, ZelkIOS_GameCenter.Signals.ShowLeaderBoardsUI);

    public static readonly Request ShowSavedGames =
        new(ZelkAOS_GooglePlay.Signals.ShowSavedGamesUI, ZelkIOS_GameCenter.Signals.ShowSavedGamesUI);

    public static readonly Request SaveGame =
        new(ZelkAOS_GooglePlay.Signals.SaveGame, ZelkIOS_GameCenter.Signals.SaveGame);

    public static readonly Request LoadGame =
        new(ZelkAOS_GooglePlay.Signals.LoadGame, ZelkIOS_GameCenter.Signals.LoadGame);

    public static readonly Request ResetAchievements =
        new(ZelkAOS_GooglePlay.Signals.ResetAchievements, ZelkIOS_GameCenter.Signals.ResetAchievements);

    /// <summary>Reports that a mission has been reached. Repeats do no harm.</summary>
    public static void Report(ZelkCommon.ACHIEVEMENT_KIND kind)
    {
        ZelkAOS_GooglePlay.Signals.UpdateAchievements.Send(kind);
        ZelkIOS_GameCenter.Signals.UpdateAchievements.Send(kind);
    }

    /// <summary>A request that carries nothing, as each platform's game service hears it; Android hears it first.</summary>
    public readonly record struct Request(Signal Android, Signal Apple)
    {
        public void Send()
        {
            Android.Send();
            Apple.Send();
        }
    }
}
