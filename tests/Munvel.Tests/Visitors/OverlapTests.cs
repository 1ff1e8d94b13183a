/*
 * Upsets a visit, or earns an album page at an awkward moment, and checks that the game comes back
 * to a playable stage. A test brings in its visitor or sends a signal, moves game time on with
 * Game.Run or RunUntil, disturbs the scene, and ends in AssertStageReady. Where the visitor has to
 * leave first, WaitUntilGone comes before ClosePages, since a visit's end can itself open a page.
 */
using static Munvel.Game.ItemEvent;

namespace Munvel.Tests;

/// <summary>Visits that meet the rest of the game: the home view, fever, a new page, a battle and a rebirth.</summary>
public sealed class OverlapTests : VisitorTest
{
    public static TheoryData<KIND> Kinds => new(Enum.GetValues<KIND>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AVisitCutShortByTheHomeViewGoesOnWhenTheStageIsBack(KIND kind)
    {
        // The kind is known only at run time, so the base type is asked for; Bring then finds the
        // one active visitor whatever its subclass.
        Bring<ItemEvent>(kind);
        Game.Run(0.8);
        ShowHomeFor(5);
        // Read right after the stage is called back, before another frame runs: the visit must
        // have outlasted five seconds of the home view.
        Assert.Equal(EventController.STATUS.EVENT, EventController.status);

        WaitUntilGone();
        ClosePages();
        AssertStageReady();
    }

    [Fact]
    public void TheFieldStaysDarkUntilBothTheBusAndTheFeverAreGone()
    {
        var bus = Bring<ItemEventBus>(KIND.BUS);
        TapWhenOffered(bus);
        FeverController.Signals.GaugeUp.Send(100f);
        Game.Run(0.2);
        Assert.Equal(FeverController.STATUS.FEVER, FeverController.status);

        WaitUntilGone();
        // WaitUntilGone watches the visitor alone, so the fever, started during the bus ride, is
        // still on here and must keep the field dimmed.
        Assert.False(IsFieldLight);
        Game.Host.RunUntil(() => FeverController.status == FeverController.STATUS.NORMAL, 15);
        AssertStageReady();
    }

    [Fact]
    public void APageEarnedInTheMiddleOfAVisitHoldsTheStageWithoutEndingTheVisit()
    {
        var rich = Bring<ItemEventRich>(KIND.RICH);
        TapWhenOffered(rich);
        // Ninety-nine successes leave the streak one short, so that the press on the rich man's
        // button completes it.
        for (var i = 0; i < 99; i++)
        {
            ComboController.Signals.ComboSuccess.Send();
        }

        // The hundredth catch of the streak earns a page, which stops the game while the rich man waits.
        Game.Click(rich.btn_buttonPos);
        var page = Game.Find<PopupAlbumNews>();
        Assert.True(page.Node.IsActiveInScene);
        // Eight seconds is more than the five a tapped rich man stays, so he is still here only
        // because the open page holds his clock.
        Game.Run(8);
        Assert.True(rich.Node.IsActive);

        ClosePages();
        Assert.True(rich.Node.IsActive);
        Assert.False(GameManager.CheckReady);

        WaitUntilGone();
        ClosePages();
        // One page is for the streak of a hundred and the other for the rich man himself.
        Assert.Equal(2, User.albumList.Count);
        AssertStageReady();
    }

    [Fact]
    public void APageEarnedAsAVisitEndsHoldsTheStageUntilItIsClosed()
    {
        var thief = Bring<ItemEventThief>(KIND.THIEF);
        Game.Run(1.5);
        Game.Click(thief.btn_item);
        Game.Run(0.5);

        Assert.True(Game.Find<PopupAlbumNews>().Node.IsActiveInScene);
        Assert.False(GameManager.CheckReady);
        ClosePages();
        AssertStageReady();
    }

    [Fact]
    public void OneTapThatEarnsTwoPagesShowsThemOneAfterTheOther()
    {
        for (var cat = 0; cat < 4; cat++)
        {
            CatController.Signals.Make.Send(1);
        }

        for (var i = 0; i < 99; i++)
        {
            ComboController.Signals.ComboSuccess.Send();
        }

        // The fifth cat, caught as the hundredth of the streak.
        Belt.MakeTarget(GameTarget.KIND.CAT).Node.X = Belt.spr_zone.X;
        Game.Host.Click(Belt.spr_zone.WorldPosition);
        Game.Run(0.5);
        var page = Game.Find<PopupAlbumNews>();
        // The same popup shows both pages in turn, so the first kind is kept before closing; the
        // wait below looks for a different one.
        var first = page.baseData?.kind;
        Game.Click(page.btn_close);
        Game.Host.RunUntil(() => page.Node.IsActiveInScene && page.baseData?.kind != first, 5);

        // Sorting both kinds makes the check indifferent to which page came first; the expected
        // list must stay in enum order.
        Assert.Equal([AlbumBase.KIND.CAT5, AlbumBase.KIND.COMBO100], new[] { first, page.baseData?.kind }.Order());
        ClosePages();
        // A fever dims the field, so AssertStageReady would fail if one were still running.
        Game.Host.RunUntil(() => FeverController.status == FeverController.STATUS.NORMAL, 15);
        AssertStageReady();
    }

    [Fact]
    public void APageEarnedInABattleWaitsForItsEnd()
    {
        MenuStage.Signals.Battle.Send(2);
        Game.Run(0.5);
        GameManager.Signals.AlbumNewGet.Send(AlbumBase.KIND.CAT5);
        Game.Run(0.5);
        var page = Game.Find<PopupAlbumNews>();
        Assert.False(page.Node.IsActiveInScene);

        Game.Click(Game.Find<BossManager>().btn_giveup);
        Game.Host.RunUntil(() => page.Node.IsActiveInScene, 5);
        ClosePages();
        AssertStageReady();
    }

    [Fact]
    public void ARebirthInTheMiddleOfAVisitStartsTheNewLifeReady()
    {
        var ship = Bring<ItemEventSpaceShip>(KIND.SPACE_SHIP);
        Game.Run(2);
        User.rebirthPoint = 0;
        GameManager.Signals.Rebirth.Send();
        var reward = () => Game.FindAll<PopupRebirthReward>().FirstOrDefault() is { Node.IsActiveInScene: true };
        // The first wait ends when the ship is destroyed or the reward shows; the second insists
        // on the reward and passes at once if it is already up.
        Game.Host.RunUntil(() => ship.IsDestroyed || reward(), 15);
        Game.Host.RunUntil(reward, 15);

        Game.Click(Game.Find<PopupRebirthReward>().btn_close);
        Game.Run(FlightSeconds);
        AssertStageReady();
    }
}
