/*
 * Plays through the building tab: drawing, levelling, collecting and selling a building, and what
 * the draw does when nothing can be raised. Each test prepares a save through Play, opens the tab,
 * and then acts through the rows and lots on screen while checking both the user data and what is
 * drawn. With all buildings but one at the top level, the random draw has a single possible
 * result, which makes the long test repeatable.
 */
namespace Munvel.Tests;

public sealed class BuildingTests : PurchaseTest
{
    /// <summary>The one building left to draw: every other one stands at the top level.</summary>
    private const int Drawn = BuildID.NetLoft;

    /// <summary>
    /// The draw's price grows by 2 for each level owned, from a base of 2. The first draw adds one
    /// level, so the second costs 2 more.
    /// </summary>
    private const int LevelsOfTheOthers = (BuildID.Last - 1) * BuildListController.maxLevel;
    private const int FirstPrice = 2 + (2 * LevelsOfTheOthers);
    private const int SecondPrice = FirstPrice + 2;

    /// <summary>
    /// Both the owned entry and the base entry must match, so only the row of a building the user
    /// has is found. The draw row is looked up by its base entry alone.
    /// </summary>
    private ListItemBuild RowOf(int ID) => Row<ListItemBuild>(row => row.data?.ID == ID && row.baseData?.ID == ID);

    /// <summary>
    /// Lots lie in ID order from ID 1, so ID 1 is at index 0.
    /// </summary>
    private BuildObject Lot(int ID) => Game.Find<BuildController>().buildList[ID - 1];

    private ListItemBuild Draw => Row<ListItemBuild>(row => row.baseData?.ID == BuildID.Draw);

    private void Buy()
    {
        Press(Draw.btnBuy);
        Answer("Game_Buy_Detail");
    }

    [Fact]
    public void DrawLevelCollectAndSellThenFindItAllAfterARelaunch()
    {
        Play(user =>
        {
            // Exactly enough for two draws: SecondPrice is left after the first and 0 after the
            // second.
            user.contract = FirstPrice + SecondPrice;
            user.buildList.AddRange(Enumerable.Range(1, BuildID.Last)
                .Where(ID => ID != Drawn)
                .Select(ID => new Build { ID = ID, level = BuildListController.maxLevel, remainTime = 1_000 }));
        });
        Open(BotUI.TAB_LIST.BUILD);
        // Measured while the other buildings already stand, so the later differences come from the
        // drawn one alone.
        var zoneBefore = Game.Find<TargetController>().GetZoneSize;

        Buy();
        // This reference is kept to the end: the second draw has to raise this same object to
        // level 2, and after the sale no timer may still hold it.
        var build = User.buildList.Single(owned => owned.ID == Drawn);
        Assert.Equal((1, SecondPrice), (build.level, User.contract));
        var cooltime = User.buildBaseList.Single(entry => entry.ID == Drawn).cooltime;
        // The countdown already runs while the question is answered, so up to half a second may be
        // gone.
        Assert.InRange(build.remainTime, cooltime - 0.5f, cooltime);
        Assert.True(Lot(Drawn).Node.IsActive);
        Assert.StartsWith("Lv.1 ", Plain(RowOf(Drawn).lb_name.Text), StringComparison.Ordinal);
        Assert.True(Game.Find<TargetController>().GetZoneSize > zoneBefore);

        // The first draw of a building ever shows its newspaper page once the wall is down.
        Game.Run(0.6);
        var news = Game.Find<PopupAlbumNews>();
        Assert.True(news.Node.IsActive);
        Game.Run(1.5);
        Game.Click(news.btn_close);
        Game.Host.RunUntil(() => !news.Node.IsActive);

        Buy();
        // The row's own price is 2 at level 2, the same amount the sale refunds further down.
        Assert.Equal((2, 0, 2), (build.level, User.contract, RowOf(Drawn).baseData!.priceValue));
        // Two levels more than at the start put the next draw at FirstPrice + 4.
        Assert.Equal(FirstDrawPriceWith(User), Draw.baseData!.priceValue);

        // A whole cool time in one long frame: the coin marker shows, and a tap pays the level times the yield.
        Game.Host.Step(build.remainTime + 1);
        Game.Run(0.1);
        Assert.True(Lot(Drawn).go_coin.IsActive);
        Press(Lot(Drawn).btn_build);
        // The coins are counted only after their flight, so the sum is read once that time has
        // passed.
        Game.Run(FlightSeconds);
        Assert.Equal(2L * User.buildBaseList.Single(entry => entry.ID == Drawn).coinPower, User.coin);
        Assert.False(Lot(Drawn).go_coin.IsActive);

        var zoneWithIt = Game.Find<TargetController>().GetZoneSize;
        Press(RowOf(Drawn).btnSell);
        Answer("Game_Sell_Detail");
        Assert.Equal(2, User.contract);
        Assert.DoesNotContain(User.buildList, owned => owned.ID == Drawn);
        Assert.Equal(zoneBefore, Game.Find<TargetController>().GetZoneSize);
        Assert.True(zoneWithIt > zoneBefore);
        Assert.False(Lot(Drawn).Node.IsActive);
        Assert.DoesNotContain(Game.FindAll<ListItemBuildTimer>(), timer => timer.data == build);
        Assert.DoesNotContain(Game.FindAll<ListItemBuild>(), row => row.baseData?.ID == Drawn);

        // What the sale stored holds the refund and not the building, without any later save.
        var stored = SaveData.FromJson(App.Prefs.GetString(nameof(UserData.PREFS.USER_DATA)))!;
        Assert.Equal(2, stored.contract);
        Assert.DoesNotContain(stored.buildList, owned => owned.ID == Drawn);

        Relaunch();
        Assert.Equal(2, User.contract);
        Assert.DoesNotContain(User.buildList, owned => owned.ID == Drawn);
        // The draw has an ID of its own that may be in the list, so it is left out of the count.
        Assert.Equal(BuildID.Last - 1, User.buildList.Count(owned => owned.ID != BuildID.Draw));
        Assert.False(Lot(Drawn).Node.IsActive);
        Assert.True(Lot(BuildID.ChiliStand).Node.IsActive);
    }

    [Fact]
    public void ATopLevelBuildingSaysMaxOnceHoweverOftenItIsRedrawn()
    {
        Play(user => user.buildList.Add(new Build { ID = BuildID.Windmill, level = BuildListController.maxLevel }));
        Open(BotUI.TAB_LIST.BUILD);
        var row = RowOf(BuildID.Windmill);
        // Redraws the name by each route in turn; if one put "Max" before the text already shown,
        // the word would pile up. The language is set to English because the expected name is
        // English.
        for (var i = 0; i < 3; i++)
        {
            row.Refresh();
            Game.Find<BuildListController>().Refresh();
            GlobalOption.Instance!.ChangeLocalize(GlobalOption.Language.English);
            Game.Run(0.1);
        }

        Open(BotUI.TAB_LIST.SKILL);
        Open(BotUI.TAB_LIST.BUILD);
        Assert.Equal("Max Windmill", Plain(row.lb_name.Text));
    }

    [Fact]
    public void WithEveryBuildingAtTheTopTheDrawTakesNothing()
    {
        Play(user =>
        {
            user.contract = 10_000;
            user.buildList.AddRange(Enumerable.Range(1, BuildID.Last)
                .Select(ID => new Build { ID = ID, level = BuildListController.maxLevel }));
        });
        Open(BotUI.TAB_LIST.BUILD);
        Buy();
        // The question is still asked and answered yes; the refusal comes after it, and the
        // contracts stay whole.
        Assert.Equal("Game_Build_LevelMaxAll", Game.Notice);
        Assert.Equal(10_000, User.contract);
    }

    [Fact]
    public void BuildingsTwelveToSixteenAreDrawnAsOftenAsBuildingEleven()
    {
        Play();
        var list = Game.Find<BuildListController>();
        var draws = Enumerable.Range(0, 20_000).Select(_ => list.GetPickNum()).CountBy(ID => ID).ToDictionary();
        // Equal key sets mean that each ID came up at least once and none outside the range did.
        Assert.Equal(Enumerable.Range(1, BuildID.Last), draws.Keys.Order());
        foreach (var ID in Enumerable.Range(BuildID.SkyClock + 1, BuildID.Last - BuildID.SkyClock))
        {
            // The picks are random, so a fifth either way is allowed: 1,000 draws of SkyClock
            // would admit 800 to 1,200.
            Assert.InRange(draws[ID], draws[BuildID.SkyClock] * 0.8, draws[BuildID.SkyClock] * 1.2);
        }
    }

    /// <summary>
    /// Works the price out from the owned levels, apart from the game's own sum: levels 3 and 2
    /// give 2 + 2 * 5 = 12.
    /// </summary>
    private static int FirstDrawPriceWith(UserData user) =>
        2 + (2 * user.buildList.Where(owned => owned.ID != BuildID.Draw).Sum(owned => owned.level));

    /// <summary>
    /// Drops colour tags only, so "[ff0000]Max[-] Windmill" reads "Max Windmill".
    /// </summary>
    private static string Plain(string text) =>
        System.Text.RegularExpressions.Regex.Replace(text, @"\[[0-9a-fA-F]{6}\]|\[-\]", "");
}
