/*
 * Plays two games in turn, one as a new player and one with progress filled in, and takes pictures
 * of the map, battles and popups in each. A screen is brought up by a broadcast event or a click,
 * given time to play, shot, and in most cases dismissed before the next. The order matters, since
 * each game carries its state from one shot to the next.
 */
namespace Munvel.Tools;

/// <summary>The home map, the bosses, the album and the other popups about progress.</summary>
public sealed class ProgressScreens : IScreenSet
{
    public void Show(Studio studio)
    {
        ShowNewPlayer(studio);
        ShowVeteran(studio);
    }

    private static void ShowNewPlayer(Studio studio)
    {
        using var game = studio.Play();
        ShowPopup(studio, game, GameManager.POPUP_LIST.ALBUM, "album-empty");
        EventManager.Broadcast(GameManager.EVENT.MENU, GameManager.MENU_LIST.MYHOME);
        Shot(studio, game, "home-empty");
        EventManager.Broadcast(GameManager.EVENT.MENU, GameManager.MENU_LIST.STAGE);

        // Giving up closes each battle before the next field's boss is called, so the five shots
        // don't pile up on one another.
        var battle = game.Find<BossManager>();
        for (var field = 2; field <= 6; field++)
        {
            EventManager.Broadcast(GameManager.EVENT.BOSS, field);
            Shot(studio, game, $"boss-{field}");
            game.Click(battle.btn_giveup);
        }

        // The fight begins only when the ticket can be paid.
        EventManager.Broadcast(GameCoin.EVENT.ADD, game.User.fieldBaseList.Single(field => field.ID == 2).priceValue);
        EventManager.Broadcast(GameManager.EVENT.BOSS, 2);
        game.Run(0.5);
        game.Click(battle.btn_start);
        game.Click(battle.btn_attack);
        // A tenth of a second, not the usual one, catches the fight just after the first attack.
        Shot(studio, game, "boss-fight", after: 0.1);
        // Wins without playing the battle out, so the victory shot doesn't hang on how strong a
        // new hero is.
        battle.ClickForceWin();
        Shot(studio, game, "boss-victory");
    }

    private static void ShowVeteran(Studio studio)
    {
        using var game = studio.Play(user =>
        {
            user.rebirthPoint = 37;
            user.albumList.AddRange(user.albumBaseList.Select(page => new Album { ID = page.ID, isComplete = true }));
            // The remainder spreads the timers over 100, 200 and 0: building 1 gets 100, building
            // 2 gets 200 and building 3 gets 0, so the home shows different waits side by side.
            user.buildList.AddRange(
                Enumerable.Range(1, BuildID.Last).Select(id => new Build { ID = id, level = 3, remainTime = id % 3 * 100 }));
            user.achievement.Take(3).ToList().ForEach(mission => mission.isComplete = true);
        });
        // Nothing is opened here: the popup comes up from the state set above, and must be closed
        // before the others are shown.
        Shot(studio, game, "rebirth-reward");
        game.Click(game.Find<PopupRebirthReward>().btn_close);
        ShowPopup(studio, game, GameManager.POPUP_LIST.REBIRTH_NOTICE, "rebirth-preview");
        ShowPopup(studio, game, GameManager.POPUP_LIST.ACHIEVEMENT, "missions");
        ShowPopup(studio, game, GameManager.POPUP_LIST.STATISTICS, "statistics");
        ShowPopup(studio, game, GameManager.POPUP_LIST.ALBUM, "album-full");
        // The popup is told its building before it opens, as the open event carries only which
        // popup to show.
        game.Find<PopupBuildGet>().SetBuild(BuildID.Windmill);
        ShowPopup(studio, game, GameManager.POPUP_LIST.BUILD_GET, "new-building");
        foreach (var kind in new[] { AlbumBase.KIND.BOSS1, AlbumBase.KIND.BUILD2, AlbumBase.KIND.COMBO1000, AlbumBase.KIND.SPACE4 })
        {
            EventManager.Broadcast(GameManager.EVENT.ALBUM_NEWS_OPEN, kind, false);
            Shot(studio, game, $"page-{kind}".ToLowerInvariant());
            game.Host.PressKey(Key.Escape);
        }

        EventManager.Broadcast(GameManager.EVENT.MENU, GameManager.MENU_LIST.MYHOME);
        Shot(studio, game, "home-full");
    }

    private static void ShowPopup(Studio studio, GameDriver game, GameManager.POPUP_LIST popup, string name)
    {
        EventManager.Broadcast(GameManager.EVENT.POPUP_OPEN, popup);
        Shot(studio, game, name);
        game.Host.PressKey(Key.Escape);
    }

    private static void Shot(Studio studio, GameDriver game, string name, double after = 1)
    {
        // Time moves only when the game is run, so what the last event set going is drawn only
        // after this.
        game.Run(after);
        studio.Shot(name);
    }
}
