/*
 * Tests the skill rows through their buttons, with coins enough that cost matters only where a
 * test sets it. Row finds a skill's row, Learn gives the skill its first level, and Wear puts on
 * one costume. Pressing a learned skill adds a buff to the user's list and sets remainTime, which
 * the tests read back in play or after a relaunch.
 */
namespace Munvel.Tests;

/// <summary>The skill rows: a held level-up button, the buffs they start and the cool-downs that run behind.</summary>
public sealed class SkillListTests : IDisposable
{
    private const long Plenty = 1_000_000_000;
    /// <summary>
    /// Matches no costume's ID, so Wear then takes them all off.
    /// </summary>
    private const int NoCostume = -1;
    private const int DiscoDancer = 5;
    private const int Ninja = 6;
    private const int MunvelKing = 10;

    private readonly GameDriver game = GameDriver.Play(user => user.coin = Plenty);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHeldButtonRepeatsAfterHalfASecondEveryTenthUntilTheCoinsRunOut()
    {
        var hero = Row(Skill.KIND.SKILL);
        var point = hero.btn_levelup.WorldBounds.Center;

        game.Host.Press(point);
        game.Run(0.45);
        Assert.Equal(1, hero.data!.level);
        game.Run(0.6);
        Assert.Equal(7, hero.data.level);
        game.Host.Release();
        game.Run(0.1);

        // Six repeats between 0.5 s and 1.05 s, and the click itself when the button comes up.
        Assert.Equal(8, hero.data.level);

        // Exactly the price of two levels, from 8 to 9 and from 9 to 10. The button is held long
        // enough for many more, and neither the repeats nor the click on release may go past 10.
        var cost = hero.data.levelUpCost + hero.data.GetData(hero.data.level + 1).levelCost;
        game.User.coin = cost;
        game.Host.Press(point);
        game.Run(1.5);
        game.Host.Release();
        game.Run(0.1);
        Assert.Equal(10, hero.data.level);
    }

    [Theory]
    [InlineData(59.5f, "00:60")]
    [InlineData(1.2f, "00:02")]
    public void ACoolDownShowsItsSecondsRoundedUp(float secondsLeft, string shown)
    {
        var auto = Learn(Skill.KIND.AUTO);
        // The label rounds up without carrying into the minutes, so 59.5 s reads "00:60" and 1.2 s
        // reads "00:02".
        auto.data!.remainTime = secondsLeft;
        game.Run(0.02);

        Assert.Equal(shown, auto.lb_cooltime.Text);
    }

    [Fact]
    public void TimeAwayRunsTheCoolDownsOfATabThatWasNeverOpened()
    {
        var auto = Learn(Skill.KIND.AUTO);
        game.Click(auto.btn_skill);
        var left = auto.data!.remainTime;
        // Makes sure that the time away below is positive and that it leaves a cool-down still
        // running.
        Assert.True(left > 60);

        game.Relaunch(secondsAway: left - 30);
        var again = Row(Skill.KIND.AUTO);
        // About 30 s should be left. The range allows for the time that the relaunch itself plays.
        Assert.InRange(again.data!.remainTime, 20, 31);

        game.Relaunch(secondsAway: 3600);
        Assert.True(Row(Skill.KIND.AUTO).data!.remainTime <= 0);
    }

    /// <summary>
    /// The costume's factor applies before the workshop's seconds, which are 20 a level: with
    /// costume 5 and level 2 the time is doubled and then gains 40 s. Costume 10 leaves the time
    /// alone but halves the cool-down.
    /// </summary>
    [Theory]
    [InlineData(NoCostume, 0, 1, 0, 1)]
    [InlineData(DiscoDancer, 2, 2, 40, 1)]
    [InlineData(Ninja, 0, 1, 0, 0.5)]
    [InlineData(MunvelKing, 3, 1, 60, 0.5)]
    public void CostumesAndTheRobotWorkshopStretchTheAutoTapAndShortenItsCoolDown(
        int costume, int workshopLevel, float timesLonger, float secondsMore, float coolDownShare)
    {
        var auto = Learn(Skill.KIND.AUTO);
        Wear(costume);
        if (workshopLevel > 0)
        {
            game.User.buildList.Add(new Build { ID = BuildID.RobotWorkshop, level = workshopLevel });
        }

        // Read before the click as the plain values, against which the buff and the cool-down are
        // measured. The half-second tolerance covers the frames that run meanwhile.
        var (seconds, coolDown) = (auto.data!.skilltime, auto.data.cooltime);
        game.Click(auto.btn_skill);

        var buff = game.User.buffList.Single(buff => buff.ID == (int)Buff.KIND.AUTO);
        Assert.Equal((seconds * timesLonger) + secondsMore, buff.skilltime, 0.5);
        Assert.Equal(coolDown * coolDownShare, auto.data.remainTime, 0.5);
    }

    private ListItemSkill Row(Skill.KIND kind) => game.Find<ListItemSkill>(row => row.data?.kind == kind);

    private ListItemSkill Learn(Skill.KIND kind)
    {
        // The first skill is set to level 100 before the wanted one gets level 1. Both are set in
        // the data, so no coins are spent.
        game.User.skillList[0].SetData(1, 100);
        var row = Row(kind);
        row.data!.SetData(row.data.ID, 1);
        game.Run(0.1);
        return row;
    }

    private void Wear(int costume)
    {
        // Sets both flags on each costume, so whatever was worn before comes off.
        // UpdateCostumeEquip has to come last, as it works from these flags.
        foreach (var each in game.User.costumeList)
        {
            (each.isBuy, each.isEquip) = (each.ID == costume, each.ID == costume);
        }

        game.User.UpdateCostumeEquip();
    }
}
