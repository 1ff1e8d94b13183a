/*
 * Plays three games, at the start, the middle and the end of progress, each arranged through the
 * user data before launch. ShowTabs is shared by all three and puts the stage into the shot names,
 * which keeps them apart. The late game also goes through the rebirth popups and every boss
 * battle, fought up to giving up. Hire is the one way in which the arrangements put staff to work.
 */
namespace Munvel.Testing;

/// <summary>Every tab with its rows in each of their states, the estate, the bosses, a rebirth and the full crowd.</summary>
public sealed class PurchaseScreens : IScreenSet
{
    /// <summary>
    /// Sets both the step through a list and the page number in the shot name; ShowTabs scrolls to
    /// the middle row of each group, which fits a count of three.
    /// </summary>
    private const int RowsInView = 3;

    public void Show(Studio studio)
    {
        ShowNewPlayer(studio);
        ShowMidGame(studio);
        ShowLateGame(studio);
    }

    /// <summary>The state of the lists that a player sees first: most rows grey, a few within reach.</summary>
    private static void ShowNewPlayer(Studio studio)
    {
        using var game = studio.Play(user => (user.coin, user.ruby) = (70, 40));
        ShowTabs(studio, game, "new");
        GameManager.Signals.Menu.Send(GameManager.MENU_LIST.MYHOME);
        Shot(studio, game, "buy-home-empty");
    }

    /// <summary>Staff in every kind of trouble, costumes bought and worn, buildings at several levels.</summary>
    private static void ShowMidGame(Studio studio)
    {
        using var game = studio.Play(user =>
        {
            (user.coin, user.ruby, user.contract) = (3_000_000, 30, 11);
            Hire(user, 1, 12);
            // Levels differ on purpose, from 3 to 200, so that rows in different states stand in
            // one list.
            Hire(user, 2, 200);
            Hire(user, 3, 40).isPoison = true;
            // Reached by position, while Hire searches by ID: index 2 has to be the ally with ID 3
            // that was poisoned just above.
            user.allyList[2].poisonTime = 1_900;
            Hire(user, 4, 25).isSleep = true;
            Hire(user, 5, 60).isSpace = true;
            Hire(user, 6, 3);
            user.allyList.Find(ally => ally.ID == 11)!.isLock = false;
            user.costumeList.Take(4).ToList().ForEach(costume => costume.isBuy = true);
            // Index 2 lies within the four costumes bought above, so the worn one is also owned.
            user.costumeList[2].isEquip = true;
            user.fieldList.Take(3).ToList().ForEach(field => (field.isClear, field.isLock) = (true, false));
            // Leaves the fourth field open but not cleared, between the three cleared ones and the
            // rest.
            user.fieldList[3].isLock = false;
            user.skillList[0].remainTime = 30;
            // Levels run from 3 to 10, and the odd IDs get 300 left on the clock while the even
            // ones get 0.
            user.buildList.AddRange(
                Enumerable.Range(1, 8).Select(id => new Build { ID = id, level = id + 2, remainTime = id % 2 * 300 }));
        });
        ShowTabs(studio, game, "mid");
        CharController.Signals.Talk.Send((CharAlly.KIND)3, "Talk_Ally3_Event2");
        Shot(studio, game, "buy-stage-troubles", after: 0.5);
    }

    /// <summary>Everything owned: maxed rows, the full estate, every figure, and the two rebirth popups.</summary>
    private static void ShowLateGame(Studio studio)
    {
        using var game = studio.Play(user =>
        {
            (user.coin, user.ruby, user.contract) = (900_000_000, 900, 400);
            user.rebirthPoint = 121;
            // Ally 7 alone gets level 200, the others 50.
            user.allyList.ForEach(ally => Hire(user, ally.ID, ally.ID == 7 ? 200 : 50));
            user.fieldList.ForEach(field => (field.isClear, field.isLock) = (true, false));
            user.costumeList.ForEach(costume => costume.isBuy = true);
            user.costumeList[9].isEquip = true;
            user.buildList.AddRange(
                Enumerable.Range(1, BuildID.Last).Select(id => new Build { ID = id, level = BuildListController.maxLevel }));
            user.homeName = "Bath \"Royal\"";
        });
        Shot(studio, game, "buy-rebirth-reward");
        game.Click(game.Find<PopupRebirthReward>().btn_close);
        ShowTabs(studio, game, "late");
        GameManager.Signals.Menu.Send(GameManager.MENU_LIST.MYHOME);
        Shot(studio, game, "buy-home-full");
        GameManager.Signals.Menu.Send(GameManager.MENU_LIST.STAGE);
        Shot(studio, game, "buy-stage-all-figures");
        GameManager.Signals.PopupOpen.Send(GameManager.POPUP_LIST.REBIRTH_NOTICE);
        Shot(studio, game, "buy-rebirth-preview");
        game.Host.PressKey(Key.Escape);
        ShowBosses(studio, game);
    }

    /// <summary>
    /// Each round opens a field, strikes once, gives up and confirms, and takes a picture at every
    /// stage.
    /// </summary>
    private static void ShowBosses(Studio studio, GameDriver game)
    {
        var battle = game.Find<BossManager>();
        for (var field = 2; field <= 6; field++)
        {
            MenuStage.Signals.Battle.Send(field);
            Shot(studio, game, $"buy-boss-{field}-ready", after: 0.6);
            game.Click(battle.btn_start);
            game.Click(battle.btn_attack);
            // A very short wait, so that the picture is of the blow itself.
            Shot(studio, game, $"buy-boss-{field}", after: 0.05);
            game.Click(battle.btn_close);
            Shot(studio, game, $"buy-boss-{field}-give-up", after: 0.3);
            game.Answer(yes: true);
            Shot(studio, game, $"buy-boss-{field}-defeat", after: 0.5);
            // The defeat screen goes away by itself; the next battle must not be sent while this
            // one is still active.
            game.Host.RunUntil(() => !battle.Node.IsActiveInScene);
        }
    }

    /// <summary>
    /// Sets the level, then marks the ally as working and unlocked. The ID must exist in allyList.
    /// The ally is returned so that a caller can add a trouble in the same line.
    /// </summary>
    private static Ally Hire(UserData user, int id, int level)
    {
        var ally = user.allyList.Find(ally => ally.ID == id)!;
        ally.SetData(id, level);
        (ally.isLive, ally.isLock) = (true, false);
        return ally;
    }

    /// <summary>Opens each tab through its button and takes its rows a screenful at a time.</summary>
    private static void ShowTabs(Studio studio, GameDriver game, string stage)
    {
        var bar = game.Find<BotUI>();
        foreach (var menu in Enum.GetValues<BotUI.TAB_LIST>())
        {
            bar.SetTab(menu, true);
            game.Run(0.1);
            // SetTab may leave another tab current; only then is the button clicked, as a click on
            // the tab already open could close it.
            if (bar.currentMenu != menu)
            {
                game.Click(bar[menu].toggle);
            }

            // Y grows upwards, so descending order puts the top row first.
            var rows = bar[menu].controller.Node.FindAll<ListItem>().OrderByDescending(row => row.Node.Y).ToList();
            for (var first = 0; first < rows.Count; first += RowsInView)
            {
                // Scrolls to the middle row of the group, held to the last row. With 7 rows, first
                // is 0, 3 and 6, the revealed rows are 1, 4 and 6, and the pages are numbered 1 to
                // 3. An empty list takes no picture.
                rows[0].Node.Parent?.Closest<ScrollView>()?.Reveal(rows[Math.Min(first + 1, rows.Count - 1)].Node);
                Shot(studio, game, $"buy-{stage}-{menu}-{first / RowsInView + 1}".ToLowerInvariant(), after: 0.4);
            }
        }

        // Goes back to the skill tab, so that the loop's last tab is not left open for the shots
        // that follow.
        game.Click(bar[BotUI.TAB_LIST.SKILL].toggle);
    }

    private static void Shot(Studio studio, GameDriver game, string name, double after = 1)
    {
        game.Run(after);
        studio.Shot(name);
    }
}
