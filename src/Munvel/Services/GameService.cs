namespace Munvel.Services;

/// <summary>Sends a request to the game services of both platforms; the one that is present answers.</summary>
public static class GameService
{
    public static void Request(ZelkAOS_GooglePlay.EVENT request)
    {
        EventManager.Broadcast(request);
        EventManager.Broadcast((ZelkIOS_GameCenter.EVENT)request);
    }

    /// <summary>Reports that a mission has been reached. Repeats do no harm.</summary>
    public static void Report(ZelkCommon.ACHIEVEMENT_KIND kind)
    {
        EventManager.Broadcast(ZelkAOS_GooglePlay.EVENT.UpdateAchievements, kind);
        EventManager.Broadcast(ZelkIOS_GameCenter.EVENT.UpdateAchievements, kind);
    }
}
