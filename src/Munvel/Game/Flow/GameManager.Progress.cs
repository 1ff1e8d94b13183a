/*
 * Checks the player's records against fixed thresholds, reports missions to GameService, and shows
 * newly earned album pages one after another. The check methods run on game signals, and
 * UpdateAchievementsAll runs them together when the app resumes. CheckAlbumNews puts a new page
 * into albumList and the waitingPages queue, and ShowWaitingPage takes it out when the stage and
 * the page popup are free.
 */
using Mission = Munvel.Services.ZelkCommon.ACHIEVEMENT_KIND;

namespace Munvel.Game;

// Reports the missions that are reached, and grants the album's pages.
public sealed partial class GameManager
{
    private readonly Queue<AlbumBase.KIND> waitingPages = [];

    /// <summary>
    /// The threshold itself counts, and a value above it is reported again at each check: level 100
    /// reports both LEVEL_10 and LEVEL_100.
    /// </summary>
    private static void ReportFrom(long threshold, long value, Mission mission)
    {
        if (value >= threshold)
        {
            GameService.Report(mission);
        }
    }

    private void UpdateAchievementsAll()
    {
        CheckAchievementLevel(null);
        CheckAchievementHire();
        // A combo of 0 matches no page, so this call just reports from the stored best combo.
        CheckAchievementCombo(0);
        CheckAchievementBuild(null);
        CheckAchievementCostume();
        CheckAchievementCoin();
        CheckAchievementBattle(User.mapNo);
    }

    private void CheckAchievementLevel(Skill? skill)
    {
        // Null, as UpdateAchievementsAll passes, takes the first record of kind SKILL if there is
        // one; a skill of another kind ends the check below.
        skill ??= User.skillList.Find(other => other.kind == Skill.KIND.SKILL);
        if (skill?.kind != Skill.KIND.SKILL)
        {
            return;
        }

        User.statistics.TopLevel = Math.Max(User.statistics.TopLevel, skill.level);
        ReportFrom(10, skill.level, Mission.LEVEL_10);
        ReportFrom(100, skill.level, Mission.LEVEL_100);
        ReportFrom(200, skill.level, Mission.LEVEL_200);
        User.Save(false);
    }

    private void CheckAchievementHire()
    {
        var hired = User.allyList.Count(ally => ally.level > 0);
        ReportFrom(1, hired, Mission.ALLY_1);
        ReportFrom(10, hired, Mission.ALLY_10);
        User.Save(false);
    }

    private void CheckAchievementCombo(int combo)
    {
        // Pages are earned at the exact count, whereas the missions below go by the best combo on
        // record.
        AlbumBase.KIND? page = combo switch
        {
            100 => AlbumBase.KIND.COMBO100,
            500 => AlbumBase.KIND.COMBO500,
            1000 => AlbumBase.KIND.COMBO1000,
            _ => null,
        };
        if (page is { } kind)
        {
            Signals.AlbumNewGet.Send(kind);
        }

        ReportFrom(100, User.statistics.TopCombo, Mission.COMBO_100);
        ReportFrom(1000, User.statistics.TopCombo, Mission.COMBO_1000);
    }

    private void CheckAchievementBuild(Build? bought)
    {
        // The list always holds the record behind the draw row, which is no building.
        var owned = User.buildList.Count - 1;
        ReportFrom(1, owned, Mission.BUILD_BUY_1);
        ReportFrom(5, owned, Mission.BUILD_BUY_5);
        OnSaveGame();
    }

    private void CheckAchievementCostume()
    {
        if (User.costumeList.Exists(costume => costume.isBuy))
        {
            GameService.Report(Mission.COSTUME_BUY_1);
            OnSaveGame();
        }
    }

    private void CheckAchievementCoin()
    {
        ReportFrom(1_000, User.coin, Mission.COIN_1000);
        ReportFrom(1_000_000, User.coin, Mission.COIN_1000000);
        ReportFrom(100_000_000, User.coin, Mission.COIN_100000000);
    }

    private void CheckAchievementBattle(int fieldID)
    {
        OnSaveGame();
        ReportFrom(2, fieldID, Mission.FIELD_BUY_1);
    }

    /// <summary>
    /// Building 2 gives BUILD1 + 1, 10 gives BUILD1 + 9, 11 gives BUILD11 and 16 gives BUILD11 + 5;
    /// 1 and any other number fall to BUILD1. This needs both runs of AlbumBase.KIND to stay in
    /// building order.
    /// </summary>
    private void BuildGet(int buildID) => CheckAlbumNews(buildID switch
    {
        >= 2 and <= 10 => AlbumBase.KIND.BUILD1 + (buildID - 1),
        >= 11 and <= 16 => AlbumBase.KIND.BUILD11 + (buildID - 11),
        _ => AlbumBase.KIND.BUILD1,
    });

    private void CheckAlbumNews(AlbumBase.KIND kind)
    {
        if (!User.albumList.Exists(album => album.ID == (int)kind))
        {
            // Listed before it is shown, so a repeat of the signal finds it and queues nothing.
            User.albumList.Add(new Album { ID = (int)kind, isComplete = true });
            waitingPages.Enqueue(kind);
            ShowWaitingPage();
        }
    }

    // There is one page popup, and closing it restarts the belt: so a new page waits for the one before it, and for a battle.
    private void ShowWaitingPage()
    {
        // Update calls this each frame, so a page held back here is tried again without a new
        // signal.
        if (waitingPages.Count > 0 && status == STATUS.NORMAL && Popup<APopup>(POPUP_LIST.ALBUM_NEWS) is not { isActive: true })
        {
            OpenAlbumNews(waitingPages.Dequeue(), isEvent: true);
        }
    }

    private void OpenAlbumNews(AlbumBase.KIND kind, bool isEvent)
    {
        if (User.albumBaseList.Find(entry => entry.kind == kind) is { } page)
        {
            OpenPopup(POPUP_LIST.ALBUM_NEWS);
            Popup<PopupAlbumNews>(POPUP_LIST.ALBUM_NEWS)?.SetData(page, isEvent);
        }
    }
}
