/*
 * Plays two games, one new and one far advanced, and takes the progress screens of each. Popups
 * are opened by sending signals rather than by finding their buttons, and most are closed with
 * Escape before the next one opens. Every shot goes through Shot, which first runs the game for a
 * while, by default one second. What the second game shows depends on the figures arranged before
 * it starts.
 */
namespace Munvel.Testing;

/// <summary>The home map, the bosses, the album and the other popups about progress.</summary>
public sealed class ProgressScreens : IScreenSet
{
    public void Show(Studio studio)
    {
        ShowNewPlayer(studio);
        ShowVeteran(studio);
    }

    /// <summary>
    /// The album is taken before AlbumNewGet is sent, while it is still empty. Later steps use the
    /// same game, so each popup or battle is closed before the next signal.
    /// </summary>
    private static void ShowNewPlayer(Studio studio)
    {
        using var game = studio.Play();
        ShowPopup(studio, game, GameManager.POPUP_LIST.ALBUM, "album-empty");
        GameManager.Signals.AlbumNewGet.Send(AlbumBase.KIND.CAT10);
        Shot(studio, game, "page-new", after: 1.5);
        game.Click(game.Find<PopupAlbumNews>().btn_close);
        game.Run(1.5);
        GameManager.Signals.Menu.Send(GameManager.MENU_LIST.MYHOME);
        Shot(studio, game, "home-empty");
        GameManager.Signals.Menu.Send(GameManager.MENU_LIST.STAGE);

        var battle = game.Find<BossManager>();
        for (var field = 2; field <= 6; field++)
        {
            GameManager.Signals.Boss.Send(field);
            Shot(studio, game, $"boss-{field}");
            // Leaves the battle screen before the next field is sent, so that each boss is taken
            // on its own.
            game.Click(battle.btn_giveup);
        }

        // The fight begins only when the ticket can be paid.
        GameCoin.Signals.Add.Send(game.User.fieldBaseList.Single(field => field.ID == 2).priceValue);
        // The price is read from the field's own data and added as coins, so the ticket stays
        // payable if that data changes.
        GameManager.Signals.Boss.Send(2);
        game.Run(0.5);
        game.Click(battle.btn_start);
        game.Click(battle.btn_attack);
        // Only 0.1 seconds pass here, to catch the fight just after the first blow.
        Shot(studio, game, "boss-fight", after: 0.1);
        battle.ClickForceWin();
        Shot(studio, game, "boss-victory");
    }

    private static void ShowVeteran(Studio studio)
    {
        using var game = studio.Play(user =>
        {
            user.rebirthPoint = 37;
            user.albumList.AddRange(user.albumBaseList.Select(page => new Album { ID = page.ID, isComplete = true }));
            // The times cycle with the ID: building 1 gets 100, building 2 gets 200 and building 3
            // gets 0, so running and finished ones appear side by side.
            user.buildList.AddRange(
                Enumerable.Range(1, BuildID.Last).Select(id => new Build { ID = id, level = 3, remainTime = id % 3 * 100 }));
            // Five missions are complete and the first two of them already rewarded. The three
            // left over matter: ShowClaimedMissions needs at least one reward to claim, and First
            // throws if there is none.
            user.achievement.Take(5).ToList().ForEach(mission => mission.isComplete = true);
            user.achievement.Take(2).ToList().ForEach(mission => mission.isReward = true);
            // The play time below is built from hours and minutes: 50 * 60 + 30 = 3,030 minutes,
            // times 60 gives 181,800 seconds.
            var figures = user.statistics;
            (figures.TotalNewsPaper, figures.TotalGiftBox, figures.TotalRich, figures.TotalLuckyBus) = (12, 17, 9, 21);
            (figures.TotalThief, figures.TotalLotto, figures.TotalCat, figures.TotalBoost) = (6, 8, 143, 57);
            (figures.TotalFever, figures.TotalPoison, figures.TotalBomb, figures.TopCombo) = (88, 14, 31, 1_204);
            (figures.TotalPlayTime, figures.LoginCount) = (((50 * 60) + 30) * 60, 23);
        });
        // No signal opens this popup here; the game arranged with rebirth points starts with it,
        // and it has to be closed before the others.
        Shot(studio, game, "rebirth-reward");
        game.Click(game.Find<PopupRebirthReward>().btn_close);
        ShowPopup(studio, game, GameManager.POPUP_LIST.REBIRTH_NOTICE, "rebirth-preview");
        ShowPopup(studio, game, GameManager.POPUP_LIST.ACHIEVEMENT, "missions");
        ShowClaimedMissions(studio, game);
        ShowPopup(studio, game, GameManager.POPUP_LIST.STATISTICS, "statistics");
        ShowPopup(studio, game, GameManager.POPUP_LIST.ALBUM, "album-full");
        // The popup must be told which building to show before the signal opens it.
        game.Find<PopupBuildGet>().SetBuild(BuildID.Windmill);
        ShowPopup(studio, game, GameManager.POPUP_LIST.BUILD_GET, "new-building");
        var kinds = new[]
        {
            AlbumBase.KIND.BOSS1, AlbumBase.KIND.BUILD2, AlbumBase.KIND.COMBO1000, AlbumBase.KIND.SPACE4, AlbumBase.KIND.SPACE12,
        };
        foreach (var kind in kinds)
        {
            GameManager.Signals.AlbumNewsOpen.Send(kind, false);
            // The enum name becomes part of the shot name, so BOSS1 gives "page-boss1".
            Shot(studio, game, $"page-{kind}".ToLowerInvariant());
            game.Host.PressKey(Key.Escape);
        }

        GameManager.Signals.Menu.Send(GameManager.MENU_LIST.MYHOME);
        Shot(studio, game, "home-full");
    }

    /// <summary>Claims a mission, and scrolls down to where the claimed ones sort.</summary>
    private static void ShowClaimedMissions(Studio studio, GameDriver game)
    {
        GameManager.Signals.PopupOpen.Send(GameManager.POPUP_LIST.ACHIEVEMENT);
        game.Run(1);
        var rows = game.FindAll<ListAchievement>().Where(row => row.Node.IsActiveInScene).ToList();
        game.Click(rows.First(row => row.goRewardON.IsActiveInScene).goRewardON);
        game.Run(0.2);
        // Node.Name is read only now, after the claim, so a row renamed by it is placed by its new
        // name. The greatest name is taken as the bottom row.
        var last = rows.MaxBy(row => row.Node.Name)!;
        last.Node.Parent?.Closest<ScrollView>()?.Reveal(last.Node);
        Shot(studio, game, "missions-claimed", after: 0.6);
        game.Host.PressKey(Key.Escape);
    }

    private static void ShowPopup(Studio studio, GameDriver game, GameManager.POPUP_LIST popup, string name)
    {
        GameManager.Signals.PopupOpen.Send(popup);
        Shot(studio, game, name);
        game.Host.PressKey(Key.Escape);
    }

    private static void Shot(Studio studio, GameDriver game, string name, double after = 1)
    {
        game.Run(after);
        studio.Shot(name);
    }
}
