/*
 * Puts targets at chosen places on the belt, taps, and checks what is paid and how fever, buffs,
 * buildings and the field respond. Positions are relative to the catch zone at 0, with targets
 * moving from negative x towards positive. Signals act within Send, while flights, fades and
 * timers need Game.Run, so the tests run just short of a limit and then just past it.
 */
using static Munvel.Game.GameTarget;

namespace Munvel.Tests;

public sealed class BeltTests : StageTest
{
    /// <summary>
    /// The worth is counted in coinPower. With the catch bonus of 2, COIN3 pays 5 x 2 = 10, while
    /// the early COIN4 pays its plain 10 and leaves the combo at 0.
    /// </summary>
    [Theory]
    [InlineData(KIND.COIN3, 0, 10, 1)] // Caught: its size times the bonus.
    [InlineData(KIND.COIN4, -120, 10, 0)] // Tapped too early: its size alone.
    [InlineData(KIND.CAT, -120, 0, 0)]
    [InlineData(KIND.COIN2, 230, 3, 0)] // Past the zone: it pays when it reaches the end.
    public void ATapPaysByWhereTheTargetIs(KIND kind, float x, int tapsWorth, int combo)
    {
        Put(kind, x);
        Tap();
        Game.Run(FlightSeconds);

        Assert.Equal((User.coinPower * tapsWorth, combo), (User.coin, Game.Find<ComboController>().combo));
        Assert.Equal(0, Belt.poolTarget.GetCount(isActive: true));
    }

    [Fact]
    public void ADoubleCatchPaysTheFurthestTargetTwice()
    {
        Put(KIND.COIN, -35);
        Put(KIND.COIN2, 30);
        Tap();
        Game.Run(FlightSeconds);

        // COIN counts 1 and COIN2 counts 3. The target at 30 is the furthest and counts twice, so
        // the sum is 7, and the bonus of 2 makes it 14 times coinPower.
        Assert.Equal(User.coinPower * 2 * (1 + 3 + 3), User.coin);
    }

    [Fact]
    public void ABombBlowsItsNeighboursOffUnpaid()
    {
        Put(KIND.BOMB, 0);
        Put(KIND.COIN, -250);
        // The blast reaches the coin 250 away but not this cat at 350, which must be the only
        // target left.
        var farCat = Put(KIND.CAT, -350);
        Tap();
        Game.Run(FlightSeconds);

        Assert.Equal([farCat], Belt.targetList);
        Assert.Equal((0, 1), (User.coin, User.statistics.TotalBomb));
    }

    [Fact]
    public void TheAutoTapCatchesCoinsAndLetsBombsPass()
    {
        StartBuff(Buff.KIND.AUTO, 0, 30);
        Put(KIND.BOMB, -60);
        Put(KIND.COIN, -160);
        // Time enough for the bomb, 100 ahead, to pass through the zone untouched and for the coin
        // behind it to arrive. The doubled pay shows that the coin was caught and did not just run
        // off the end.
        Game.Run(1.5 + FlightSeconds);

        Assert.Equal((User.coinPower * 2, 0), (User.coin, User.statistics.TotalBomb));
    }

    [Fact]
    public void AFullGaugeSpeedsTheBeltAndDarkensTheFieldForTenSeconds()
    {
        var backdrop = Game.Find<FieldController>().tex_field;
        // Leaves the gauge just short of full, so that it is the catch that starts the fever.
        FeverController.Signals.GaugeUp.Send(95f);
        Put(KIND.COIN, 0);
        Tap();
        Game.Run(9.7);
        Assert.Equal((150, 0.3f), (Belt.speedValue, backdrop.Color.R));

        Game.Run(0.5);
        Assert.Equal((100, 1, 1), (Belt.speedValue, backdrop.Color.R, User.statistics.TotalFever));
    }

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(0, 2, 6)] // Each fail takes a fifth of the gauge, and catches do not fill it back.
    [InlineData(5, 0, 20)] // The disco suit drains the gauge no faster in fever than out of it.
    [InlineData(5, 1, 16)]
    public void AFeverLastsUntilTheGaugeHasDrained(int costume, int fails, double seconds)
    {
        User.equipCostumeID = costume;
        FeverController.Signals.GaugeUp.Send(100f);
        Game.Run(1);
        for (var i = 0; i < fails; i++)
        {
            Put(KIND.COIN, -250);
            Tap();
            Put(KIND.COIN, 0);
            Tap();
            Game.Run(0.05);
        }

        // Brings the total to 0.2 s before the expected end, and the 0.4 s below goes 0.2 s past
        // it. For two fails and 6 s: 1 + 0.1 + 4.7 = 5.8, then 6.2.
        Game.Run(seconds - 1.2 - (0.05 * fails));
        Assert.Equal(FeverController.STATUS.FEVER, FeverController.status);
        Game.Run(0.4);
        Assert.Equal(FeverController.STATUS.NORMAL, FeverController.status);
    }

    [Fact]
    public void ABuffAddsUpOutlastsARelaunchAndThenEnds()
    {
        StartBuff(Buff.KIND.SPEEDUP, 50, 2);
        StartBuff(Buff.KIND.SPEEDUP, 25, 2);
        Game.Run(0.5);
        Assert.Equal(125, Belt.speedValue);

        Game.Relaunch(secondsAway: 30);
        Assert.Equal(150, Belt.speedValue);
        // The two times add up to 4 s and half a second has run, so 3.5 s are left, shown rounded
        // up. The 30 s away do not count, and the 3.6 s below outlast the rest.
        Assert.Equal("00:04", Game.Find<Buff>(icon => icon.isBuff).lb_remainTime.Text);

        Game.Run(3.6);
        Assert.Equal(100, Belt.speedValue);
        Assert.Empty(User.buffList);
    }

    [Fact]
    public void SellingABuildingEndsItsEffectAtOnce()
    {
        var loft = new Build { ID = BuildID.NetLoft, level = 2 };
        // The list is changed before the signal is sent, here and in the sale. The zone's width is
        // read with no frame in between, so it must follow from the signal alone.
        User.buildList.Add(loft);
        BuildListController.Signals.Buy.Send(loft);
        Assert.Equal(140, Belt.spr_zone.Width);

        User.buildList.Remove(loft);
        BuildListController.Signals.Sell.Send(loft.ID);
        Assert.Equal(100, Belt.spr_zone.Width);
    }

    [Fact]
    public void AFieldChangeEndsEvenInTheHomeView()
    {
        FieldController.Signals.ChangeField.Send(2);
        GameManager.Signals.Menu.Send(GameManager.MENU_LIST.MYHOME);
        Assert.Equal(FieldController.STATUS.CHANGE, FieldController.status);

        Game.Run(1.5);
        Assert.Equal(FieldController.STATUS.NORMAL, FieldController.status);
        // Compares the object itself, so the asset store has to hand out the same texture for the
        // same name.
        Assert.Same(App.Assets.Texture("Field/bg_002"), Game.Find<FieldController>().tex_field.Picture);
    }
}
