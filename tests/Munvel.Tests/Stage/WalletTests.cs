/*
 * Checks that coins and rubies reach the balance once and in full, whatever interrupts their
 * flight, and that the balance stays within its limits. The tests send signals or catch targets on
 * the empty belt of the base class, run the game for FlightSeconds so that everything lands, and
 * then read User. Others cover the pay for time away and the income rate label.
 */
namespace Munvel.Tests;

public sealed class WalletTests : StageTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsInTheAirOrAboutToBeIsCreditedOnce(bool quits)
    {
        // The expected totals are taken before anything is sent: two taps' worth for the COIN
        // target, 70 for the jump, 500 for the whole burst of five coins, and 25 rubies on top of
        // the present ones.
        var (coins, rubies) = (User.coinPower * 2 + 70 + 500, User.ruby + 25);
        Put(GameTarget.KIND.COIN, 0);
        TargetController.Signals.Touch.Send();
        GameCoin.Signals.MakeCoin.Send(Vector2.Zero, 70, GameCoin.KIND.BELT_JUMP);
        GameCoin.Signals.MakeCoins.Send(new RandomPos(Vector2.Zero), 500, 5, GameCoin.KIND.CENTER_COIN);
        TopUI.Signals.AddRuby.Send(25);
        Assert.Equal(0, User.coin);

        if (quits)
        {
            Game.Relaunch();
        }
        else
        {
            GameManager.Signals.Settle.Send();
        }

        // Both ways out must already have settled what was in flight. Running on for a full flight
        // shows that nothing lands and pays a second time.
        Game.Run(FlightSeconds);
        Assert.Equal((coins, rubies), (User.coin, User.ruby));
    }

    [Fact]
    public void ACatchIsPaidThoughTheStageIsHiddenInTheSameFrame()
    {
        Put(GameTarget.KIND.COIN, 0);
        TargetController.Signals.Touch.Send();
        // No frame runs between the touch and the change of menu, so the catch is still unpaid
        // when the stage goes.
        GameManager.Signals.Menu.Send(GameManager.MENU_LIST.MYHOME);
        Game.Run(FlightSeconds);

        Assert.Equal(User.coinPower * 2, User.coin);
    }

    [Fact]
    public void AHugeCatchSaturates()
    {
        // A third of int.MaxValue is about 715 million, enough for the catch to pass the int
        // range. It must stop at int.MaxValue and not wrap to a negative amount.
        StartBuff(Buff.KIND.BONUSUP, int.MaxValue / 3, 30);
        Put(GameTarget.KIND.COIN4, 0);
        Tap();
        Game.Run(FlightSeconds);

        Assert.Equal(int.MaxValue, User.coin);
    }

    [Theory]
    [InlineData(50, -100, "0")]
    [InlineData(6_000_000_000, -5_000_000_000, "1,000,000,000")]
    [InlineData(long.MaxValue, 1, "9,223,372,036,854,775,807")]
    public void TheBalanceStaysInRange(long first, long second, string shown)
    {
        GameCoin.Signals.AddLong.Send(first);
        GameCoin.Signals.AddLong.Send(second);

        Assert.Equal((shown, shown), (Defines.Amount(User.coin), Game.Find<CoinController>().n_coin.label!.Text));
        // The lifetime total keeps only the first amount: a spend does not lower it, and at
        // long.MaxValue the extra 1 finds no room.
        Assert.Equal(first, User.TotalCoin);
    }

    [Theory]
    [InlineData(4, 12)]
    [InlineData(7200, 720)]
    public void TimeAwayPaysOnceItPassesAMinute(int furtherSeconds, int tapsWorth)
    {
        var button = Game.Find<CoinReward>().button;
        // Exactly 60 seconds offers nothing. The long frame below adds its whole seconds: 64 in
        // all pay 12 taps, while 7,260 pay 720, so the pay does not grow in proportion.
        GameManager.Signals.TimeAway.Send(60);
        Assert.False(button.IsActive);

        Game.Host.Step(furtherSeconds + 0.5);
        Game.Click(button);
        Game.Run(FlightSeconds);

        Assert.Equal(User.coinPower * tapsWorth, User.coin);
        Assert.False(button.IsActive || App.Prefs.Has("RESUME_REWARD"));
    }

    /// <summary>
    /// A frame of exactly 2.0 seconds is still play, and 2.9 is stored as 2 whole seconds.
    /// </summary>
    [Theory]
    [InlineData(2.0, 0)]
    [InlineData(2.9, 2)]
    public void AFrameLongerThanTwoSecondsWasTimeAway(double frame, int secondsAway)
    {
        Game.Host.Step(frame);

        Assert.Equal(secondsAway, App.Prefs.GetInt(nameof(UserData.PREFS.RESUME_REWARD)));
    }

    [Fact]
    public void ABurstPaysOnItsFirstCoinAndEveryCoinIsHeardAndAnnounced()
    {
        List<string> sounds = [];
        App.Sound.Played += sounds.Add;
        CoinController.Signals.UpdateCoin.Listen(CountUpdate);

        GameCoin.Signals.MakeCoins.Send(new RandomPos(Vector2.Zero), 500, 5, GameCoin.KIND.CENTER_COIN);
        // Adds nothing to the balance but is still heard and announced, so it makes six of each
        // with the five coins of the burst.
        GameCoin.Signals.Add.Send(0);
        Game.Run(FlightSeconds);

        Assert.Equal(500, User.coin);
        Assert.Equal(6, updates);
        Assert.Equal(6, sounds.Count(sound => sound == "Coin"));

        // The rate is refreshed once a second, and counts what came in during the second before.
        Game.Run(1.5);
        var rate = Game.Find<CoinController>().lb_cps;
        HashSet<string> shown = [];
        // Collects the label's text from each frame, so a partial sum such as (100/s) would show
        // up as an extra entry in the set.
        Game.Host.FrameEnded = () => shown.Add(rate.Text);
        GameCoin.Signals.Add.Send(100);
        GameCoin.Signals.Add.Send(200);
        GameCoin.Signals.Add.Send(300);
        Game.Run(2.5);
        Assert.Equal(["(0/s)", "(600/s)"], shown.Order());
        Assert.Equal(600, User.statistics.CoinPerSec);
    }

    private int updates;

    private void CountUpdate() => updates++;
}
