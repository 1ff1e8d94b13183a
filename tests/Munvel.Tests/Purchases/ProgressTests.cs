/*
 * Follows the two ways forward from the first press to a relaunch: boss battles that open fields,
 * and a rebirth whose reward waits until it is collected. StartBattle and FinishBattle frame each
 * fight and check the game's status on the way in and out. The tests step the game's clock by
 * hand, so the waits between presses are part of the sequence and give popups and journeys time to
 * finish.
 */
using Place = Munvel.UI.ListItemField.BUTTON_STATE;

namespace Munvel.Tests;

/// <summary>The ways forward: a boss battle opens a field, and a rebirth trades everything spent for contracts.</summary>
public sealed class ProgressTests : PurchaseTest
{
    private const int Ticket = 15_000;

    /// <summary>A hero at the top level hits for 829 a press, so that the first boss falls on the 13th.</summary>
    private const int StrongHero = 300;

    /// <summary>
    /// The first boss has 10,000 hit points without a rebirth: 12 presses of 829 make 9,948 and
    /// leave it standing, the 13th makes 10,777.
    /// </summary>
    private const int PressesToWin = 13;

    private ListItemField Field(int ID) => Row<ListItemField>(row => row.data?.ID == ID);

    private BossManager Battle => Game.Find<BossManager>();

    [Fact]
    public void LoseABossBattleThenWinItAndTravelBetweenTheFieldsThroughARelaunch()
    {
        Play(user =>
        {
            user.skillList[0].SetData(1, StrongHero);
            // Pays for two battles: the lost one uses up its ticket, so one Ticket is left after
            // it and nothing after the win.
            user.coin = 2 * Ticket;
        });
        Open(BotUI.TAB_LIST.FIELD);
        Assert.Equal((Place.HERE, Place.TICKET, Place.LOCK), (Field(1).State, Field(2).State, Field(3).State));

        // Time runs out while the give-up question is open: the question goes and the fight is lost.
        StartBattle();
        Press(Battle.btn_close);
        Assert.Equal("Game_Boss_Popup_GiveUp", Game.Notice);
        // Longer than the battle's time limit, so the clock runs out with the question unanswered.
        Game.Run(30.5);
        Assert.Null(Game.Notice);
        FinishBattle();
        // The list counts from 0, so index 1 is field 2.
        Assert.Equal((Ticket, false), (User.coin, User.fieldList[1].isClear));
        Assert.Equal(Place.TICKET, Field(2).State);

        StartBattle();
        for (var i = 0; i < PressesToWin; i++)
        {
            // Checked before each press, so the test also fails if the boss falls too early.
            Assert.True(Battle.isBattle);
            Game.Click(Battle.btn_attack);
        }

        // The last hit exceeds what is left, yet the hit points must stop at exactly 0.
        Assert.Equal((false, 0f), (Battle.isBattle, Battle.bossHP));
        FinishBattle();
        var news = Game.Find<PopupAlbumNews>();
        Game.Host.RunUntil(() => news.Node.IsActive);
        Assert.Contains(User.albumList, page => page.ID == (int)AlbumBase.KIND.BOSS1);
        Game.Run(1.5);
        Game.Click(news.btn_close);
        Game.Host.RunUntil(() => !news.Node.IsActive);
        // The win itself moves the player to field 2 and puts field 3 up for a ticket.
        Assert.Equal((Place.MOVE, Place.HERE, Place.TICKET), (Field(1).State, Field(2).State, Field(3).State));
        Assert.Equal((2, 0L), (User.mapNo, User.coin));
        Assert.False(Record(11).isLock);

        Press(Field(1).btn_action);
        Game.Run(2);
        Assert.Equal((Place.HERE, Place.MOVE, 1), (Field(1).State, Field(2).State, User.mapNo));

        Relaunch();
        Open(BotUI.TAB_LIST.FIELD);
        Assert.Equal((Place.HERE, Place.MOVE, Place.TICKET), (Field(1).State, Field(2).State, Field(3).State));
        Open(BotUI.TAB_LIST.ALLY);
        Assert.Equal(ListItemAlly.BUTTON_STATE.HIRE, Staff(11).State);
    }

    [Fact]
    public void EachRebirthToughensTheBossesUpToFifty()
    {
        Play();
        // Each row is field, rebirths and expected hit points. Field 3 goes from 20,000 to 27,000
        // with 7 rebirths, so one adds 1,000; field 6 has the same 100,000 at 50 and at 80, which
        // shows the cap.
        foreach (var (field, rebirths, hitPoints) in new[] { (2, 0, 10_000), (3, 0, 20_000), (3, 7, 27_000), (6, 50, 100_000),
            (6, 80, 100_000), (9, 3, 13_000) })
        {
            User.rebirth = rebirths;
            Assert.Equal(hitPoints, BossManager.GetBossToHP(BossManager.GetMapToBoss(field)));
        }
    }

    [Fact]
    public void ARebirthPaysContractsAndTheBuildingsBonusWhenCollected()
    {
        Play(user =>
        {
            user.skillList[0].SetData(1, 80);
            user.coin = 5_000;
            user.buildList.Add(new Build { ID = BuildID.RubyMine, level = 3, remainTime = 100 });
            user.buildList.Add(new Build { ID = BuildID.PiggyBank, level = 2, remainTime = 100 });
        });
        Open(BotUI.TAB_LIST.SKILL);
        var rebirthRow = Row<ListItemSkill>(row => row.data?.kind == Skill.KIND.REBIRTH);
        Press(rebirthRow.btn_levelup);
        var preview = Game.Find<PopupRebirthNotice>();
        Game.Run(0.8);
        // Taken before the rebirth, which resets what the points are worked out from; the later
        // checks all compare with this number.
        var points = User.GetRebirthSkillPoint() + User.GetRebirthAllyPoint() - User.GetRebirthPoisonPoint();
        Assert.Equal(Defines.Format("{0}/200", points), preview.lb_contractTotal.Text);

        Press(preview.btn_rebirth);
        Game.Host.RunUntil(() => Game.FindAll<PopupRebirthReward>().Any(popup => popup.Node.IsActiveInScene));
        // The points are only held in rebirthPoint at this stage; contracts are paid when the
        // reward is closed by its button.
        Assert.Equal((1, points, 0L), (User.rebirth, User.rebirthPoint, User.coin));
        Assert.Equal(2, User.buildList.Count(build => build.ID != BuildID.Draw));

        // The back key puts the reward off until the next start; only its button pays it.
        Game.Run(0.5);
        Game.Host.PressKey(Key.Escape);
        Game.Run(0.5);
        Assert.Equal((0, points), (User.contract, User.rebirthPoint));
        Relaunch();
        var reward = Game.FindAll<PopupRebirthReward>().Single(popup => popup.Node.IsActiveInScene);
        // The buildings outlive the rebirth and set the bonus: 3 rubies for the RubyMine at level
        // 3, 20000 coins for the PiggyBank at level 2.
        Assert.Equal(("3", "20000"), (reward.lb_ruby_count.Text, reward.lb_coin_count.Text));
        Game.Run(0.5);
        Press(reward.btn_close);
        Assert.Equal((points, 3, 20_000L, 0), (User.contract, User.ruby, User.coin, User.rebirthPoint));

        Relaunch();
        // A second relaunch shows that the payment was stored and the reward is not offered again.
        Assert.Equal((points, 3, 0, 1), (User.contract, User.ruby, User.rebirthPoint, User.rebirth));
        Assert.DoesNotContain(Game.FindAll<PopupRebirthReward>(), popup => popup.Node.IsActiveInScene);
    }

    /// <summary>
    /// Needs the field tab open and field 2 showing its ticket button. The fight, and with it the
    /// clock, begins only at the second press.
    /// </summary>
    private void StartBattle()
    {
        Press(Field(2).btn_action);
        Game.Run(0.5);
        Assert.Equal(GameManager.STATUS.BATTLE, GameManager.status);
        Press(Battle.btn_start);
        Assert.True(Battle.isBattle);
    }

    private void FinishBattle()
    {
        // Serves a loss and a win alike: it waits for the battle screen to go, whatever the
        // outcome, before the status is checked.
        Game.Host.RunUntil(() => !Battle.Node.IsActiveInScene);
        Game.Run(0.1);
        Assert.Equal(GameManager.STATUS.NORMAL, GameManager.status);
    }
}
