/*
 * Plays each kind of visitor both tapped and ignored, then checks coins, statistics, missions and
 * album pages; further tests pin down the timing and amounts of the bus, the rich man, the thief
 * and the space ship. Tap holds what differs in how each visitor is played, and the switch in the
 * main test what differs in its result. Coins are compared with StartingCoins, which works because
 * the base class stops the belt's items and the staff's earnings. They are read only after
 * FlightSeconds, when those in flight have landed.
 */
using static Munvel.Game.ItemEvent;
using Mission = Munvel.Services.ZelkCommon.ACHIEVEMENT_KIND;

namespace Munvel.Tests;

/// <summary>Each visitor in its own scene, tapped and left alone.</summary>
public sealed class VisitTests : VisitorTest
{
    /// <summary>
    /// A kind added to the enum joins by itself, but until it has a case in the switch it is held
    /// only to leaving the coins unchanged.
    /// </summary>
    public static TheoryData<KIND, bool> Visits()
    {
        var visits = new TheoryData<KIND, bool>();
        foreach (var kind in Enum.GetValues<KIND>())
        {
            visits.Add(kind, true);
            visits.Add(kind, false);
        }

        return visits;
    }

    [Theory]
    [MemberData(nameof(Visits))]
    public void AVisitPaysWhatItShouldAndLeavesTheStageReady(KIND kind, bool isTapped)
    {
        var visitor = Bring<ItemEvent>(kind);
        Assert.Equal(EventController.STATUS.EVENT, EventController.status);
        if (isTapped)
        {
            Tap(visitor);
        }

        WaitUntilGone();
        ClosePages();
        Game.Run(FlightSeconds);
        AssertStageReady();

        var figures = User.statistics;
        var abducted = User.allyList.Where(ally => ally.isSpace).ToList();
        var coins = User.coin - StartingCoins;
        switch (kind)
        {
            case KIND.NEWS_PAPER:
                Assert.Equal(isTapped ? 1 : 0, figures.TotalNewsPaper);
                break;
            case KIND.LOTTO:
                Assert.Equal(isTapped ? 1 : 0, figures.TotalLotto);
                break;
            case KIND.GIFT_BOX:
                Assert.Equal(isTapped ? 1 : 0, figures.TotalGiftBox);
                // Any buff with an ID from 2 to 5 will do, as the test does not fix which one the
                // box gives.
                Assert.Equal(isTapped, User.buffList.Exists(buff => buff.ID is >= 2 and <= 5));
                break;
            case KIND.BUS:
                Assert.Equal(isTapped ? 1 : 0, figures.TotalLuckyBus);
                break;
            case KIND.RICH:
                // Tap presses his button three times, and each press pays coinPower once.
                Assert.Equal(isTapped ? (3 * User.coinPower, 1) : (0, 0), (coins, figures.TotalRich));
                Assert.Equal(isTapped, Reports.Contains(Mission.EVENT_RICH_1));
                Assert.Equal(isTapped, HasPage(AlbumBase.KIND.RICH));
                break;
            // His first take is a hundredth of 250,000, or 2,500 coins. Left alone he must cost
            // more than that, so a single take is not enough to pass.
            case KIND.THIEF:
                // Caught, he gives back all he took and a bounty; gone, he keeps it.
                Assert.True(isTapped ? coins == 100 * User.coinPower : coins < -StartingCoins / 100, $"{coins} coins");
                Assert.Equal(isTapped ? 1 : 0, figures.TotalThief);
                Assert.Equal(isTapped, Reports.Contains(Mission.EVENT_THIEF_1));
                Assert.Equal(isTapped, HasPage(AlbumBase.KIND.THIEF));
                break;
            case KIND.SPACE_SHIP:
                Assert.Equal(isTapped ? 1000 : 0, coins);
                Assert.Equal(isTapped ? 0 : 1, abducted.Count);
                // Each of the staff has a page of their own: ID 1 gives SPACE1, ID 3 gives SPACE1
                // + 2. The count is tested first, so abducted[0] is read only when it exists.
                Assert.Equal(!isTapped, abducted.Count == 1 && HasPage(AlbumBase.KIND.SPACE1 + (abducted[0].ID - 1)));
                break;
        }

        // The thief, the rich man and the ship have their coins checked above; no other visit may
        // change the balance.
        if (kind != KIND.THIEF && kind != KIND.RICH && kind != KIND.SPACE_SHIP)
        {
            Assert.Equal(0, coins);
        }
    }

    [Fact]
    public void ABusTappedAtTheLastMomentStillGivesThreeFullSecondsOfLuck()
    {
        var bus = Bring<ItemEventBus>(KIND.BUS);
        Game.Run(2.8);
        Game.Click(bus.btn_item);
        // Luck still holds 2.9 seconds after the tap and is over at 3.1, so the three seconds run
        // from the tap and not from the bus's arrival.
        Game.Run(2.9);
        Assert.True(Belt.isLuckyBus);
        Game.Run(0.2);
        Assert.False(Belt.isLuckyBus);
        Assert.True(Belt.speedValue < 150);
    }

    [Fact]
    public void ATappedRichManStaysFiveSecondsFromTheTapAndLeavesOnce()
    {
        var rich = Bring<ItemEventRich>(KIND.RICH);
        TapWhenOffered(rich);
        Game.Run(4.8);
        Assert.True(rich.btn_buttonPos.IsActiveInScene);
        Game.Click(rich.btn_buttonPos);
        // The first press comes 4.8 seconds after the tap and pays; this one comes at 5.2, past
        // his five seconds.
        Game.Run(0.4);
        Game.Click(rich.btn_buttonPos);
        WaitUntilGone();
        ClosePages();
        Game.Run(FlightSeconds);

        // The press after the coin time pays nothing.
        Assert.Equal(User.coinPower, User.coin - StartingCoins);
        Assert.Equal(1, User.statistics.TotalRich);
        AssertStageReady();
    }

    [Theory]
    [InlineData("costume")]
    [InlineData("police")]
    public void APolicedThiefIsCaughtBeforeHeTakesAnything(string police)
    {
        // Either the costume or the buff must be enough by itself, and both must be in place
        // before the thief arrives.
        if (police == "costume")
        {
            User.equipCostumeID = 3;
        }
        else
        {
            Buff.Signals.BuffOn.Send(Buff.KIND.POLICE, new Skill { ID = (int)Buff.KIND.POLICE, skilltime = 60 });
        }

        Bring<ItemEventThief>(KIND.THIEF);
        // Nobody taps him, so leaving within two seconds means that the police caught him.
        WaitUntilGone(withinSeconds: 2);
        ClosePages();
        Game.Run(FlightSeconds);

        // Exactly the bounty: a coin stolen and not returned would show up as a difference.
        Assert.Equal(100 * User.coinPower, User.coin - StartingCoins);
        Assert.Equal(1, User.statistics.TotalThief);
        AssertStageReady();
    }

    /// <summary>
    /// The take is balance / 100, held between 1 and 100,000. A balance of 50 gives 0 and is raised
    /// to 1; 1,000,000 gives 10,000; 10,000,000 just reaches the upper bound; the last would give
    /// 10,000,000,000, too much for an int, and is cut to 100,000.
    /// </summary>
    [Theory]
    [InlineData(50, 1)]
    [InlineData(1_000_000, 10_000)]
    [InlineData(10_000_000, 100_000)]
    [InlineData(1_000_000_000_000, 100_000)]
    public void EachTakeOfTheThiefIsAHundredthOfTheBalanceWithinItsBounds(long balance, int take)
    {
        User.coin = balance;
        var takes = new List<int>();
        // Listening starts before the thief arrives, so that his first take is not missed. The
        // signal carries the loss as a negative value.
        GameCoin.Signals.ThiefCoin.Listen((Vector2 _, int value, GameCoin.KIND _) => takes.Add(value));

        Bring<ItemEventThief>(KIND.THIEF);
        Game.Host.RunUntil(() => takes.Count > 0, 5);

        Assert.Equal(-take, takes[0]);
    }

    [Fact]
    public void AShipWithNobodyToTakeLeavesAtOnce()
    {
        User.allyList.ForEach(ally => ally.isLive = false);
        // Sent directly, because Bring expects one active visitor and would throw when the ship
        // does not stay.
        ItemEvent.Signals.Make.Send(KIND.SPACE_SHIP);
        Assert.Equal(EventController.STATUS.NORMAL, EventController.status);

        Assert.Equal(StartingCoins, User.coin);
        AssertStageReady();
    }

    [Fact]
    public void AShipTappedAfterTheBeamGivesItsVictimBack()
    {
        var ship = Bring<ItemEventSpaceShip>(KIND.SPACE_SHIP);
        // isSpace turns true when the beam has taken someone, so the tap below comes after the
        // abduction and must undo it.
        Game.Host.RunUntil(() => User.allyList.Exists(ally => ally.isSpace), 5);
        var victim = User.allyList.Single(ally => ally.isSpace);
        Game.Run(0.5);
        Game.Click(ship.btn_item);
        WaitUntilGone();
        Game.Run(FlightSeconds);

        Assert.False(victim.isSpace);
        Assert.True(Game.FindAll<CharAlly>().Single(figure => figure.data == victim).Node.IsActiveInScene);
        Assert.Equal(1000, User.coin - StartingCoins);
        // A space page is earned only by losing someone for good, so the rescue leaves the album
        // empty.
        Assert.Empty(User.albumList);
        AssertStageReady();
    }

    /// <summary>
    /// An album entry stores the page's enum value as its ID.
    /// </summary>
    private bool HasPage(AlbumBase.KIND page) => User.albumList.Exists(album => album.ID == (int)page);

    /// <summary>Taps the visitor as a player would, and plays what follows the tap.</summary>
    private void Tap(ItemEvent visitor)
    {
        switch (visitor)
        {
            case ItemEventThief:
                Game.Run(1.5); // well into his stealing
                Game.Click(visitor.btn_item);
                break;
            case ItemEventRich rich:
                TapWhenOffered(rich);
                for (var press = 0; press < 3; press++)
                {
                    Game.Click(rich.btn_buttonPos);
                }

                break;
            default:
                TapWhenOffered(visitor);
                break;
        }

        Game.Run(0.5);
        // The newspaper and the lottery open a popup when tapped, and the visit lasts until it is
        // closed; the others give null. The cast gives the switch the common type VisitorPopup.
        var popup = visitor switch
        {
            ItemEventNewPaper => Game.Find<PopupVideo>(),
            ItemEventLotto => (VisitorPopup)Game.Find<PopupLotto>(),
            _ => null,
        };
        if (popup is not null)
        {
            Assert.True(popup.Node.IsActiveInScene);
            Assert.Equal(EventController.STATUS.EVENT, EventController.status);
            Game.Click(popup.btn_close);
        }

        // Checked here because the luck has run out by the time the visit is over.
        if (visitor is ItemEventBus)
        {
            Assert.True(Belt.isLuckyBus);
        }
    }
}
