/*
 * Plays the lotto through its popup: a ticket opens it, the stake is paid, cards are turned, and
 * the round ends in a win, a loss or an offer of a video. OpenAndPay comes first and returns the
 * stake, TurnCards then picks lucky or unlucky cards by their numbers, and WatchVideo takes up the
 * offer. The deal is not known beforehand, so the tests read the numbers and the multiplier from
 * the labels on screen.
 */
using System.Globalization;
using Mission = Munvel.Services.ZelkCommon.ACHIEVEMENT_KIND;

namespace Munvel.Tests;

/// <summary>The lotto that a ticket brings: paid, played, won or lost.</summary>
public sealed class LottoTests : VisitorTest
{
    private PopupLotto Lotto => Game.Find<PopupLotto>();

    /// <summary>
    /// Read from the label, where a text such as X3 gives 3.
    /// </summary>
    private int Multiplier => int.Parse(Lotto.lb_add.Text.TrimStart('X'), CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(0)] // the first card turned is the lucky one
    [InlineData(2)] // the third and last try
    public void FindingTheLuckyNumberPaysTheStakeTimesTheMultiplier(int misses)
    {
        var stake = OpenAndPay();
        TurnCards(isLucky: false, misses);
        Assert.True(Lotto.goPlay.IsActiveInScene);
        TurnCards(isLucky: true, 1);

        AssertWon(stake);
    }

    [Fact]
    public void ThreeMissesOfferAVideoForOneMoreTryAsLongAsCardsRemain()
    {
        var stake = OpenAndPay();
        // Four of the five cards are unlucky, so three misses leave one of them and the lucky
        // card. That remainder is what allows a second offer below.
        TurnCards(isLucky: false, 3);
        Assert.True(Lotto.goReTry.IsActiveInScene);
        Assert.All(Lotto.buttonList, card => Assert.False(card.IsTouchable));

        // The fourth miss leaves the lucky card alone, and so a second offer.
        WatchVideo(toTheEnd: true);
        Assert.True(Lotto.goPlay.IsActiveInScene);
        Assert.Contains("1", Lotto.lb_remainCount.Text, StringComparison.Ordinal);
        TurnCards(isLucky: false, 1);
        Assert.True(Lotto.goReTry.IsActiveInScene);

        WatchVideo(toTheEnd: true);
        TurnCards(isLucky: true, 1);
        AssertWon(stake);
    }

    [Fact]
    public void ThreeMissesWithNoVideoLoseTheStake()
    {
        // Must be set before the third miss, because that is when the popup chooses between the
        // offer and the loss.
        Game.Platform.VideosInStock = false;
        var stake = OpenAndPay();
        TurnCards(isLucky: false, 3);

        Assert.True(Lotto.goFail.IsActiveInScene);
        Assert.Equal(StartingCoins - stake, User.coin);
        Game.Click(Lotto.btn_closeFail);
        AssertStageReady();
    }

    [Fact]
    public void AVideoSkippedLosesTheStake()
    {
        var stake = OpenAndPay();
        TurnCards(isLucky: false, 3);
        WatchVideo(toTheEnd: false);

        Assert.True(Lotto.goFail.IsActiveInScene);
        Assert.Equal(StartingCoins - stake, User.coin);
        Assert.DoesNotContain(Mission.EVENT_LOTTO_1, Reports);

        Game.Click(Lotto.btn_closeFail);
        AssertStageReady();
    }

    [Fact]
    public void AStakeLargerThanTheBalanceIsTheWholeBalance()
    {
        // With only 42 coins the whole balance becomes the stake, so the balance drops to 0 and
        // the prize shown is 42 times the multiplier.
        User.coin = 42;
        Assert.Equal(42, OpenAndPay());
        Assert.Equal(0, User.coin);
        Assert.Equal(Defines.Amount(42 * Multiplier), Lotto.lb_rewardValue.Text);
    }

    [Fact]
    public void EveryOpeningDealsAfresh()
    {
        OpenAndPay();
        TurnCards(isLucky: false, 1);
        Game.Click(Lotto.btn_close);
        Game.Run(0.5);

        // Opens the popup by signal, without a ticket. The cards must be back in view but locked
        // until a stake is paid, with three tries and each number from 1 to 5 dealt once.
        GameManager.Signals.PopupOpen.Send(GameManager.POPUP_LIST.LOTTO);
        Game.Run(0.5);
        Assert.True(Lotto.goTry.IsActiveInScene);
        Assert.All(Lotto.buttonList, card => Assert.True(card.IsActiveInScene && !card.IsTouchable));
        Assert.Contains("3", Lotto.lb_remainCount.Text, StringComparison.Ordinal);
        Assert.Equal(["1", "2", "3", "4", "5"], Lotto.numberList.Select(number => number.Text).Order());
    }

    private void WatchVideo(bool toTheEnd)
    {
        Game.Click(Lotto.btn_retry);
        EndVideo(toTheEnd);
    }

    /// <summary>
    /// Holds only for a round that began with StartingCoins. A stake of 100 at X3 must leave the
    /// player 200 up: 100 paid, 300 won.
    /// </summary>
    private void AssertWon(long stake)
    {
        Game.Run(FlightSeconds);
        Assert.True(Lotto.goSuccess.IsActiveInScene);
        Assert.Equal(StartingCoins - stake + (stake * Multiplier), User.coin);
        Assert.Contains(Mission.EVENT_LOTTO_1, Reports);

        Game.Click(Lotto.btn_closeSuccess);
        AssertStageReady();
    }

    /// <summary>Catches a ticket, and pays the stake of the deal that it brings.</summary>
    private long OpenAndPay()
    {
        TapWhenOffered(Bring<ItemEventLotto>(ItemEvent.KIND.LOTTO));
        Game.Run(0.5);
        Assert.True(Lotto.goTry.IsActiveInScene);

        // The stake is measured as the drop in the balance, so a test need not know how it is set.
        // No other coins may land during this short run.
        var before = User.coin;
        Game.Click(Lotto.btn_try);
        Game.Run(0.2);
        return before - User.coin;
    }

    private void TurnCards(bool isLucky, int count)
    {
        // Card i carries number i, so the two lists must keep the same order. Cards no longer in
        // view are skipped, which lets a fourth miss find the one unlucky card that is left.
        var cards = Lotto.buttonList.Where((card, i) =>
            card.IsActiveInScene && isLucky == (Lotto.numberList[i].Text == Lotto.lb_luckyNum.Text));
        // The query is lazy, so ToList fixes the choice before the first click can change which
        // cards are in view.
        foreach (var card in cards.Take(count).ToList())
        {
            Game.Click(card);
            Game.Run(0.3);
        }
    }
}
