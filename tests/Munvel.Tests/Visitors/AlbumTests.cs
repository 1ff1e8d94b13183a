using static Munvel.Data.AlbumBase.KIND;

namespace Munvel.Tests;

/// <summary>Every page of the album is earned by what happens on the stage, one page at a time.</summary>
public sealed class AlbumTests : VisitorTest
{
    private const int FirstGuardedField = 2;
    private const int LastField = 6;

    public static TheoryData<string, AlbumBase.KIND[]> Pages => new()
    {
        { "bosses", [BOSS1, BOSS2, BOSS3, BOSS4, BOSS5] },
        { "buildings", [.. Range(BUILD1, BUILD10), .. Range(BUILD11, BUILD16)] },
        { "cats", [CAT5, CAT10] },
        { "combos", [COMBO100, COMBO500, COMBO1000] },
        { "visitors", [RICH, THIEF] },
        { "abductions", Range(SPACE1, SPACE15) },
        { "costume", [COSTUME10] },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void EachPageIsEarnedInPlayAndShownOnce(string group, AlbumBase.KIND[] pages)
    {
        switch (group)
        {
            case "bosses":
                BeatEveryBoss();
                break;
            case "buildings":
                for (var building = 1; building <= 16; building++)
                {
                    GameManager.Signals.BuildGet.Send(building);
                    ClosePages();
                }

                break;
            case "cats":
                // All ten come out at once: the fifth and the tenth each earn a page, shown one after the other.
                for (var cat = 0; cat < CatController.MaxCat; cat++)
                {
                    CatController.Signals.Make.Send(1);
                }

                Assert.Equal(CAT5, Game.Find<PopupAlbumNews>().baseData?.kind);
                break;
            case "combos":
                for (var catch_ = 0; catch_ < 1000; catch_++)
                {
                    ComboController.Signals.ComboSuccess.Send();
                }

                // So long a streak also fills the fever gauge, which holds the stage for a while.
                ClosePages();
                Game.Host.RunUntil(() => FeverController.status == FeverController.STATUS.NORMAL, 15);
                break;
            case "visitors":
                foreach (var kind in new[] { ItemEvent.KIND.RICH, ItemEvent.KIND.THIEF })
                {
                    var visitor = Bring<ItemEvent>(kind);
                    Game.Run(1.5);
                    Game.Click(visitor.btn_item);
                    WaitUntilGone();
                    ClosePages();
                }

                break;
            case "abductions":
                // Each ship takes one of those left, until all fifteen are gone.
                foreach (var _ in pages)
                {
                    Bring<ItemEventSpaceShip>(ItemEvent.KIND.SPACE_SHIP);
                    WaitUntilGone();
                    ClosePages();
                }

                break;
            case "costume":
                var king = Game.FindAll<ListItemCostume>().Single(row => row.baseData?.ID == 10);
                king.data!.isBuy = true;
                ListItemCostume.Signals.Dress.Send(king);
                break;
        }

        ClosePages();
        Assert.Equal(pages.Order(), User.albumList.Select(page => (AlbumBase.KIND)page.ID).Order());
        Assert.All(User.albumList, page => Assert.True(page.isComplete));
        AssertStageReady();
    }

    [Fact]
    public void APageEarnedAgainIsNotShownAgain()
    {
        GameManager.Signals.AlbumNewGet.Send(CAT5);
        ClosePages();
        GameManager.Signals.AlbumNewGet.Send(CAT5);
        Game.Run(0.5);

        Assert.False(Game.Find<PopupAlbumNews>().Node.IsActiveInScene);
        Assert.Single(User.albumList);
    }

    [Fact]
    public void ANewPageFliesIntoTheAlbumButton()
    {
        GameManager.Signals.AlbumNewGet.Send(CAT5);
        Game.Run(1);
        var flight = Game.Find<PopupAlbumNews>().anim;
        flight.Play("NewsInAlbum");

        // The flight's last frame, short of the event with which the page closes and springs back.
        flight.PlayFrom(flight.Clip!.Length);
        Assert.Equal(Game.Find<TopUI>().btn_album.WorldPosition, flight.Node.WorldPosition);
        ClosePages();
    }

    protected override void Arrange(UserData user)
    {
        base.Arrange(user);
        user.coin = 100_000_000;
    }

    private static AlbumBase.KIND[] Range(AlbumBase.KIND first, AlbumBase.KIND last) =>
        [.. Enumerable.Range((int)first, last - first + 1).Select(page => (AlbumBase.KIND)page)];

    /// <summary>Fights each boss with a hero strong enough to win with one blow.</summary>
    private void BeatEveryBoss()
    {
        User.skillList.Find(skill => skill.kind == Skill.KIND.SKILL)!.power = 1_000_000;
        User.coin = int.MaxValue * 10L; // enough for every price
        var battle = Game.Find<BossManager>();
        for (var field = FirstGuardedField; field <= LastField; field++)
        {
            MenuStage.Signals.Battle.Send(field);
            Game.Host.RunUntil(() => IsWithinReach(battle.btn_start), 5);
            Game.Click(battle.btn_start);
            Game.Host.RunUntil(() => IsWithinReach(battle.btn_attack), 5);
            Game.Click(battle.btn_attack);
            Game.Host.RunUntil(() => Game.Find<PopupAlbumNews>().Node.IsActiveInScene, 10);
            ClosePages();
            Game.Host.RunUntil(() => GameManager.CheckReady, 10);
        }
    }
}
