/*
 * Lets the scheduler draw visitors by itself and checks when they come, then checks what a
 * rewarded video pays. The base class sets coolTime so high that nobody comes, so a test must
 * relaunch the game or lower coolTime to see a drawn visitor. OnStage is how the tests watch for
 * one.
 */
using static Munvel.Game.ItemEvent;

namespace Munvel.Tests;

/// <summary>When visitors come of their own accord, and what the offer of the newspaper pays.</summary>
public sealed class SchedulerTests : VisitorTest
{
    /// <summary>
    /// SingleOrDefault throws when two visitors are active, so each reading also checks that they
    /// come one at a time.
    /// </summary>
    private ItemEvent? OnStage => Game.FindAll<ItemEvent>().SingleOrDefault(visitor => visitor.Node.IsActive);

    [Fact]
    public void AVisitorComesAfterHalfAMinuteOfCalmPlayAndFeverDoesNotCount()
    {
        // A new start draws the timer afresh.
        Game.Relaunch();
        Game.Run(20);
        FeverController.Signals.GaugeUp.Send(100f);
        Game.Run(0.2);
        Assert.Equal(FeverController.STATUS.FEVER, FeverController.status);
        Game.Host.RunUntil(() => FeverController.status == FeverController.STATUS.NORMAL, 15);
        // With the 20 seconds before the fever this makes 29.5 of calm play, just short of the
        // half minute; the wait below allows 11 more.
        Game.Run(9.5);
        Assert.Null(OnStage);

        Game.Host.RunUntil(() => OnStage is not null, 11);
        Assert.Equal(EventController.STATUS.EVENT, EventController.status);
    }

    [Fact]
    public void InTheBusDriversSuitADrawnBusIsFollowedByOneMore()
    {
        User.equipCostumeID = 1;
        var buses = 0;
        // The draw is random, so up to 40 visitors are let through until a bus comes; if none
        // does, the count below fails.
        for (var draw = 0; draw < 40 && buses == 0; draw++)
        {
            Scheduler.coolTime = 0.01f;
            Game.Host.RunUntil(() => OnStage is not null, 1);
            // Noted before the wait, because OnStage is null once the visitor has gone.
            buses = OnStage is ItemEventBus ? 1 : 0;
            WaitUntilGone();
            ClosePopupsAndPages();
            // With the timer out of the way again, the next bus can only be the one the suit adds.
            Scheduler.coolTime = NoVisitorSoon;
        }

        Assert.Equal(1, buses);
        Game.Host.RunUntil(() => OnStage is not null, 2.5);
        Assert.IsType<ItemEventBus>(OnStage);
        WaitUntilGone();
        Game.Run(3);
        Assert.Null(OnStage);
        AssertStageReady();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNewspapersOfferPaysAFewRubiesForAVideoWatched(bool isWatched)
    {
        TapWhenOffered(Bring<ItemEventNewPaper>(KIND.NEWS_PAPER));
        Game.Run(0.5);
        var offer = Game.Find<PopupVideo>();
        Assert.Equal("(2~10)", offer.lb_ruby_count.Text);

        Game.Click(offer.btn_show);
        Assert.False(offer.Node.IsActiveInScene);
        EndVideo(isWatched);
        Game.Run(FlightSeconds);
        // A skipped video narrows the range to 0 to 0, so nothing at all may be paid.
        Assert.InRange(User.ruby, isWatched ? 2 : 0, isWatched ? 7 : 0);
        AssertStageReady();
    }

    [Fact]
    public void HalfOfAllVideosPayTwoRubiesAndOneInAHundredSeven()
    {
        // Of 20,000 draws about 10,000 should give 2 and about 200 give 7; the bounds allow 9,600
        // to 10,400 and 100 to 300, wide enough that chance alone will hardly ever fail the test.
        var rubies = Enumerable.Range(0, 20_000).Select(_ => PopupVideo.GetRuby()).ToList();
        Assert.Equal([2, 3, 4, 5, 6, 7], rubies.Distinct().Order());
        Assert.InRange(rubies.Count(count => count == 2) / 20_000.0, 0.48, 0.52);
        Assert.InRange(rubies.Count(count => count == 7) / 20_000.0, 0.005, 0.015);
    }

    private void ClosePopupsAndPages()
    {
        foreach (var popup in Game.FindAll<VisitorPopup>().Where(popup => popup.Node.IsActiveInScene))
        {
            Game.Click(popup.btn_close);
        }

        ClosePages();
        Game.Run(0.5);
    }
}
