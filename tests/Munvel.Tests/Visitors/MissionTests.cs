/*
 * Takes each value of the mission enum through two stages: Approach plays to just short of the
 * goal and nothing may be reported, then Reach does the rest and the report must come. Both choose
 * by mission and share helpers that either set the player's data and send the matching signal, or
 * play the event itself. Reports collects the missions announced, and Record finds the player's
 * own entry for one. A second test claims a reward through the list and checks that it is paid
 * once, even across a relaunch.
 */
using Mission = Munvel.Services.ZelkCommon.ACHIEVEMENT_KIND;

namespace Munvel.Tests;

/// <summary>Every mission is reached by playing for it, and pays its rubies once.</summary>
public sealed class MissionTests : VisitorTest
{
    /// <summary>
    /// Built from the enum, so a new mission gets a case by itself. It then needs a branch in
    /// Reach, and one in Approach if it counts up to its goal.
    /// </summary>
    public static TheoryData<Mission> Missions => new(Enum.GetValues<Mission>());

    [Theory]
    [MemberData(nameof(Missions))]
    public void EachMissionIsReportedWhenItIsReachedInPlay(Mission mission)
    {
        Approach(mission);
        Game.Run(FlightSeconds);
        // Playing up to the goal can earn album pages, which stop the game, so they are closed
        // before the last step.
        ClosePages();
        Assert.DoesNotContain(mission, Reports);
        Assert.False(Record(mission).isComplete);

        Reach(mission);
        Game.Run(FlightSeconds);
        Assert.Contains(mission, Reports);
        Assert.True(Record(mission).isComplete);
    }

    [Fact]
    public void AReachedMissionPaysItsRubiesOnceThroughItsButton()
    {
        GameCoin.Signals.AddLong.Send(100_000_000L);
        Game.Run(0.5);
        var mission = Record(Mission.COIN_100000000);
        var row = OpenMissions().Single(each => each.data == mission);
        // The middle figure is 0 while the reward waits and 1 once it is claimed, as the reopened
        // list shows below. The last part stays with the mission.
        Assert.Equal("mission_0_002", row.Node.Name);

        Game.Click(row.goRewardON);
        Game.Run(FlightSeconds);
        Assert.Equal((30, true), (User.ruby, mission.isReward));

        // The smaller coin missions were reached on the way, and wait to be claimed on their own.
        Assert.True(OpenRows().Single(each => each.data?.kind == Mission.COIN_1000).goRewardON.IsActiveInScene);
        Assert.False(row.goRewardON.IsActiveInScene);
        Assert.True(row.goRewarded.IsActiveInScene);

        // The list is closed and opened again, and the row looked up afresh, because the new name
        // is checked on a list opened after the claim.
        Game.Host.PressKey(Key.Escape);
        row = OpenMissions().Single(each => each.data == mission);
        Assert.Equal("mission_1_002", row.Node.Name);
        Assert.False(row.goRewardON.IsActiveInScene);
        Game.Relaunch();
        Assert.Equal((30, true), (User.ruby, Record(mission.kind).isReward));
    }

    protected override void Arrange(UserData user)
    {
        // The base arrangement runs first and is then overridden. Starting from zero makes 30
        // rubies the exact reward, and leaves a coin mission just one coin short after Approach.
        base.Arrange(user);
        user.coin = 0;
        user.ruby = 0;
    }

    private Achievement Record(Mission mission) => User.achievement.Single(each => each.kind == mission);

    private IEnumerable<ListAchievement> OpenMissions()
    {
        GameManager.Signals.PopupOpen.Send(GameManager.POPUP_LIST.ACHIEVEMENT);
        Game.Run(0.5);
        return OpenRows();
    }

    private IEnumerable<ListAchievement> OpenRows() => Game.FindAll<ListAchievement>().Where(row => row.Node.IsActiveInScene);

    /// <summary>Plays up to just short of the mission.</summary>
    private void Approach(Mission mission)
    {
        // Missions with no branch here, such as the visitors, the lotto, the costume and the
        // rebirth, are reached in a single step and have nothing to approach.
        switch (mission)
        {
            case Mission.COIN_1000 or Mission.COIN_1000000 or Mission.COIN_100000000:
                // For COIN_1000 this sends 999, and Reach adds the last coin.
                GameCoin.Signals.AddLong.Send(CoinsFor(mission) - 1);
                break;
            case Mission.LEVEL_10 or Mission.LEVEL_100 or Mission.LEVEL_200:
                LevelHeroTo(LevelFor(mission) - 1);
                break;
            case Mission.ALLY_1 or Mission.ALLY_10:
                // Zero still sends the signal, which checks that a hire with no ally at level 1
                // reports nothing.
                Hire(mission == Mission.ALLY_1 ? 0 : 9);
                break;
            case Mission.COMBO_100 or Mission.COMBO_1000:
                Combo(mission == Mission.COMBO_100 ? 99 : 999);
                break;
            case Mission.EVENT_BOMB_10:
                // Ten catches must not report yet. The report comes with the one that Reach adds,
                // the eleventh.
                Catch(GameTarget.KIND.BOMB, 10);
                break;
            case Mission.EVENT_CAT_10:
                Catch(GameTarget.KIND.CAT, 10);
                break;
            case Mission.BUILD_BUY_1 or Mission.BUILD_BUY_5:
                Build(mission == Mission.BUILD_BUY_1 ? 0 : 4);
                break;
            case Mission.FIELD_BUY_1:
                // A battle lost opens nothing.
                FieldListController.Signals.Unlock.Send(1);
                break;
        }
    }

    private void Reach(Mission mission)
    {
        switch (mission)
        {
            case Mission.COIN_1000 or Mission.COIN_1000000 or Mission.COIN_100000000:
                GameCoin.Signals.AddLong.Send(1L);
                break;
            case Mission.LEVEL_10 or Mission.LEVEL_100 or Mission.LEVEL_200:
                LevelHeroTo(LevelFor(mission));
                break;
            case Mission.ALLY_1 or Mission.ALLY_10:
                Hire(mission == Mission.ALLY_1 ? 1 : 10);
                break;
            case Mission.COMBO_100 or Mission.COMBO_1000:
                // The top combo is raised after the count is heard, so the catch after the record is the one that reports.
                Combo(2);
                break;
            case Mission.EVENT_BOMB_10:
                Catch(GameTarget.KIND.BOMB, 1);
                break;
            case Mission.EVENT_CAT_10:
                Catch(GameTarget.KIND.CAT, 1);
                break;
            case Mission.BUILD_BUY_1 or Mission.BUILD_BUY_5:
                Build(mission == Mission.BUILD_BUY_1 ? 1 : 5);
                break;
            case Mission.EVENT_THIEF_1 or Mission.EVENT_RICH_1:
                var visitor = Bring<ItemEvent>(mission == Mission.EVENT_THIEF_1 ? ItemEvent.KIND.THIEF : ItemEvent.KIND.RICH);
                Game.Run(1.5);
                Game.Click(visitor.btn_item);
                break;
            case Mission.EVENT_LOTTO_1:
                WinTheLotto();
                break;
            case Mission.COSTUME_BUY_1:
                // Arrange left the player with nothing, so all three currencies are filled to
                // cover whatever the first costume costs.
                User.ruby = User.contract = 1_000_000;
                User.coin = 1_000_000_000;
                var row = Game.FindAll<ListItemCostume>().First();
                ListItemCostume.Signals.Buy.Send(row);
                Game.Answer(yes: true);
                break;
            case Mission.FIELD_BUY_1:
                FieldListController.Signals.Unlock.Send(2);
                break;
            case Mission.REBIRTH_1:
                // The points are saved before the shutdown, so that the next launch finds them.
                User.rebirthPoint = 12;
                User.Save(true);
                App.Shutdown();
                Game.Launch();
                // Attached after Launch and before WaitForGame, so that a report sent while the
                // game is starting is caught.
                ZelkAOS_GooglePlay.Signals.UpdateAchievements.Listen(Reported);
                Game.WaitForGame();
                break;
        }
    }

    private void Reported(Mission mission) => Reports.Add(mission);

    /// <summary>
    /// The last arm takes any other mission as 100,000,000, so callers must pass only the three
    /// coin missions. LevelFor follows the same rule with 200.
    /// </summary>
    private static long CoinsFor(Mission mission) => mission switch
    {
        Mission.COIN_1000 => 1_000,
        Mission.COIN_1000000 => 1_000_000,
        _ => 100_000_000,
    };

    private static int LevelFor(Mission mission) => mission switch
    {
        Mission.LEVEL_10 => 10,
        Mission.LEVEL_100 => 100,
        _ => 200,
    };

    /// <summary>
    /// Sets the level directly and announces it once, however far it jumps, so no coins are needed.
    /// Approach stops at 9 for LEVEL_10, and Reach then sets 10.
    /// </summary>
    private void LevelHeroTo(int level)
    {
        var hero = User.skillList.Single(skill => skill.kind == Skill.KIND.SKILL);
        hero.level = level;
        ListItemSkill.Signals.LevelUp.Send(hero);
    }

    /// <summary>
    /// Sets the whole staff and does not add to it: the first count allies get level 1 and the
    /// others 0. Nine in Approach and ten in Reach therefore differ by a single hire.
    /// </summary>
    private void Hire(int count)
    {
        foreach (var (index, ally) in User.allyList.Index())
        {
            ally.level = index < count ? 1 : 0;
        }

        ListItemAlly.Signals.Hire.Send();
    }

    private static void Combo(int catches)
    {
        for (var i = 0; i < catches; i++)
        {
            ComboController.Signals.ComboSuccess.Send();
        }
    }

    /// <summary>Catches targets one at a time in the zone.</summary>
    private void Catch(GameTarget.KIND kind, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The target is placed at the zone's own X, so the click hits it at once without
            // waiting for the belt. The short run after it lets each catch finish before the next
            // target is made.
            Belt.MakeTarget(kind).Node.X = Belt.spr_zone.X;
            Game.Host.Click(Belt.spr_zone.WorldPosition);
            Game.Run(0.2);
        }
    }

    private void Build(int owned)
    {
        // Keeps only the building with ID 0 and adds 1 to owned, so repeated calls give an exact
        // count. With owned at 0 the signal below carries that first building, which must
        // therefore be in the list.
        User.buildList.RemoveAll(build => build.ID != 0);
        User.buildList.AddRange(Enumerable.Range(1, owned).Select(id => new Build { ID = id, level = 1 }));
        BuildListController.Signals.Buy.Send(User.buildList[^1]);
    }

    private void WinTheLotto()
    {
        // Missions start with no coins, so the player needs some to stake.
        User.coin = 1_000_000;
        var ticket = Bring<ItemEventLotto>(ItemEvent.KIND.LOTTO);
        TapWhenOffered(ticket);
        var lotto = Game.Find<PopupLotto>();
        Game.Run(0.5);
        Game.Click(lotto.btn_try);
        // Finds the position of the lucky number and clicks the card at the same index. Single
        // throws unless exactly one card carries that number.
        Game.Click(lotto.buttonList[lotto.numberList.Index().Single(card => card.Item.Text == lotto.lb_luckyNum.Text).Index]);
    }
}
