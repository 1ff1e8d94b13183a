/*
 * These tests follow staff members through hiring, levelling, poison, sleep and abduction, mostly
 * by way of the one button on their row. Each starts a game with Play, opens a tab and then
 * compares three views of a member: the saved record, the state of the row and the figure on the
 * stage. Starting balances are exact sums of the prices to come, so a wrong charge leaves coins
 * over or blocks a later step. After a relaunch the views are looked up again, because those taken
 * earlier belong to the run before.
 */
using State = Munvel.UI.ListItemAlly.BUTTON_STATE;

namespace Munvel.Tests;

public sealed class StaffTests : PurchaseTest
{
    /// <summary>
    /// Hiring counts as level 1, so a member at level 2 has cost 40 + 43 = 83, and a tenth of that
    /// in whole numbers makes the rescue 8 coins.
    /// </summary>
    private const int HirePrice = 40;
    private const int SecondLevelPrice = 43;

    /// <summary>A tenth of all that staff member 1 has cost by level 2.</summary>
    private const int RescuePrice = (HirePrice + SecondLevelPrice) / 10;

    private CharAlly Figure(int ID) => Game.Find<CharController>().allyList[ID];

    [Fact]
    public void OneButtonHiresLevelsCuresWakesAndRescuesAndAllOfItOutlastsARelaunch()
    {
        // 40 + 43 + 8 = 91 coins and one ruby pay for two levels, one rescue and one cure, with
        // nothing left over.
        Play(user => (user.coin, user.ruby) = (HirePrice + SecondLevelPrice + RescuePrice, 1));
        Open(BotUI.TAB_LIST.ALLY);
        var row = Staff(1);
        var ally = Record(1);
        // The row is gray while the member is not hired, even though the coins for it are there.
        Assert.Equal((State.HIRE, true), (row.State, row.bg.IsGray));

        Press(row.btn_levelup);
        Assert.Equal((1, State.LEVEL_UP, SecondLevelPrice + RescuePrice), (ally.level, row.State, User.coin));
        Assert.True(Figure(1).Node.IsActive);
        Press(row.btn_levelup);
        Assert.Equal((2, (long)RescuePrice), (ally.level, User.coin));
        // The 8 coins left do not pay for a third level, so the button takes no touch; it works
        // again below once the row shows a trouble.
        Assert.False(row.btn_levelup.IsTouchable);

        // Only staff member 1 works, so the poison has no one else to fall on.
        CharController.Signals.PoisonRandom.Send();
        // At level 2 the poison lasts 120 seconds.
        Assert.Equal((true, 2 * 60f, State.POISON), (ally.isPoison, ally.poisonTime, row.State));
        Press(row.btn_levelup);
        // The cure asks before it takes its ruby, while waking and rescuing below act on the press
        // alone.
        Answer("Game_TryMedicine");
        Assert.Equal((false, 0, State.LEVEL_UP), (ally.isPoison, User.ruby, row.State));
        Assert.Equal(Color.White, Figure(1).spr_char.Color);

        // With no time left to wait, sleep falls within the next frames, and member 1 is the only
        // one at work to fall asleep.
        Game.Find<CharController>().coolTimeSleep = 0;
        Game.Run(0.1);
        Assert.Equal((true, State.SLEEP), (ally.isSleep, row.State));
        // Waking is free: the 8 coins must still be there for the rescue that follows.
        Press(row.btn_levelup);
        Assert.Equal((false, State.LEVEL_UP), (ally.isSleep, row.State));

        // The abduction is brought about by hand in two calls, one to the figure and one to the
        // staff list; the checks below need both the row and the figure to have changed.
        Figure(1).OnSpace(true);
        AllyListController.Signals.Space.Send(1, true);
        Assert.Equal((State.SPACE, false), (row.State, Figure(1).Node.IsActive));
        Press(row.btn_levelup);
        Assert.Equal((false, 0L, State.LEVEL_UP), (ally.isSpace, User.coin, row.State));
        Assert.True(Figure(1).Node.IsActive);

        Relaunch();
        Assert.Equal((2, false, false, false), (Record(1).level, Record(1).isPoison, Record(1).isSleep, Record(1).isSpace));
        Assert.Equal((0L, 0), (User.coin, User.ruby));
        Assert.Equal(State.LEVEL_UP, Staff(1).State);
        Assert.True(Figure(1).Node.IsActive);
    }

    [Fact]
    public void AHeldButtonLevelsAfterHalfASecondThenEveryTenthUntilTheCoinsRunOut()
    {
        // The prices of the first five levels, 255 coins in all, so that the coins and not the
        // release end the levelling.
        Play(user => user.coin = 40 + 43 + 49 + 57 + 66);
        Open(BotUI.TAB_LIST.ALLY);
        var button = Staff(1).btn_levelup;
        // The host keeps the pointer down until Release, unlike Press, which clicks once.
        Game.Host.Press(button.WorldBounds.Center);
        Game.Run(0.45);
        Assert.Equal(0, Record(1).level);
        Game.Run(0.1);
        Assert.Equal(1, Record(1).level);
        // At 0.55 seconds one level is bought. The next half second has room for about five more
        // steps, but the coins pay for only four, which ends at level 5 with nothing left.
        Game.Run(0.5);
        Game.Host.Release();
        Assert.Equal((5, 0L), (Record(1).level, User.coin));
        Assert.False(button.IsTouchable);
    }

    [Fact]
    public void TroubleComesBackAfterARelaunchAndTheHigherTroubleShowsFirst()
    {
        Play(user =>
        {
            var ally = Hire(user, 3, 10);
            (ally.isPoison, ally.poisonTime, ally.isSpace) = (true, 900, true);
        });

        // An abducted member's poison waits for its return.
        Open(BotUI.TAB_LIST.ALLY);
        // The clock of the poison stands still during the abduction, so it must read exactly 900
        // after two seconds.
        Game.Run(2);
        Assert.Equal((State.SPACE, 900f), (Staff(3).State, Record(3).poisonTime));
        Assert.False(Figure(3).Node.IsActive);

        // Gives just the price that the row asks, so the rescue is paid for and the poison is left
        // as the next trouble to show.
        GameCoin.Signals.Add.Send(Staff(3).GetSpaceCost());
        Press(Staff(3).btn_levelup);
        Assert.Equal((State.POISON, 2), (Staff(3).State, Staff(3).GetPoisonCost()));
        Assert.Equal(PoisonTint, Figure(3).spr_char.Color);
    }

    [Fact]
    public void StaffPayWhileTheirTabIsHiddenAndTimeAwayReachesClocksWhoseTabsWereNeverOpened()
    {
        Play(user =>
        {
            // Each clock starts with a different time: 300 seconds of poison, 30 for the building
            // and 500 for the skill. The 600 seconds away further down outlast them all.
            Hire(user, 1, 1).isSleep = true;
            var poisoned = Hire(user, 2, 5);
            (poisoned.isPoison, poisoned.poisonTime) = (true, 300);
            user.buildList.Add(new Build { ID = BuildID.ChiliStand, level = 2, remainTime = 30 });
            user.skillList[1].SetData(2, 1);
            user.skillList[1].remainTime = 500;
        });

        // The staff and building tabs stay shut; the home view hides the stage and every list but the buildings'.
        Open(BotUI.TAB_LIST.BUILD);
        var poisonBefore = Record(2).poisonTime;
        Game.Run(Record(1).cooltime + 0.8);
        // The whole balance is one payment from member 1, who is asleep and still pays; poisoned
        // member 2 has added nothing in this time.
        Assert.Equal(Record(1).coinPower, User.coin);
        Assert.InRange(Record(2).poisonTime, poisonBefore - 5, poisonBefore - 4);
        Assert.True(Record(1).isSleep);
        // Counted from the 500 set at the start, not from a reading after the tab opened, so the
        // range is wider than that of the poison.
        Assert.InRange(User.skillList[1].remainTime, 500 - 6, 500 - 4);

        var chili = User.buildList.Single(build => build.ID == BuildID.ChiliStand);
        var yieldBefore = chili.remainTime;
        Open(BotUI.TAB_LIST.STORE);
        Game.Run(2);
        // The reading was taken before the store opened, so about 2.1 seconds have gone: 0.1 in
        // Open and 2 in Run.
        Assert.InRange(chili.remainTime, yieldBefore - 2.3f, yieldBefore - 1.9f);

        Relaunch(secondsAway: 600);
        // Gives the new run a few frames to take the time away off its clocks before any tab is
        // opened.
        Game.Run(0.1);
        Assert.False(Record(2).isPoison);
        Assert.Equal(0, User.buildList.Single(build => build.ID == BuildID.ChiliStand).remainTime);
        Assert.True(User.skillList[1].remainTime <= 0);
        Open(BotUI.TAB_LIST.BUILD);
        // The row is opened only now and must show a clock at zero, not one that ran on below it.
        Assert.EndsWith("(00:00:00)", Row<ListItemBuild>(row => row.data?.ID == BuildID.ChiliStand).lb_coinPower.Text,
            StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(GlobalOption.Language.English)]
    [InlineData(GlobalOption.Language.Japanese)]
    [InlineData(GlobalOption.Language.Korean)]
    public void ALockedRowNamesTheFieldWhoseBossItIs(GlobalOption.Language language)
    {
        Play(language: language);
        Open(BotUI.TAB_LIST.ALLY);
        // Changes the language away and back in the running game, so that the rows are checked
        // after a switch and not only as first built.
        GlobalOption.Instance!.ChangeLocalize(GlobalOption.Language.ChineseTraditional);
        GlobalOption.Instance.ChangeLocalize(language);
        Staff(11).Refresh();
        Game.Run(0.1);

        // Staff 11 to 15 belong to fields 2 to 6, so the text for 11 must hold 11 - 9 = 2. A brace
        // left in it would be a placeholder that was never filled.
        foreach (var ID in Enumerable.Range(11, 5))
        {
            Assert.Equal(State.LOCK, Staff(ID).State);
            Assert.DoesNotContain("{", Staff(ID).lb_detail.Text);
            Assert.Contains((ID - 9).ToString(System.Globalization.CultureInfo.InvariantCulture), Staff(ID).lb_detail.Text);
        }
    }

    private static readonly Color PoisonTint = Color.Bytes(128, 0, 128);
}
