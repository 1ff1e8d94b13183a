/*
 * Plays shop purchases through the game's own buttons and compares rubies, advert flags and owned
 * products before and after. ClickPack asks for a pack, a button on the purchase screen settles
 * it, and Game.Run(Settle) lets the result come through. A product stays owned until its rubies
 * are granted; Own sets up such a leftover by writing shop.json, and Restore collects it from the
 * options popup.
 */
using System.Text.Json;

namespace Munvel.Tests;

public sealed class PurchaseTests : ServiceTest
{
    private string ShopFile => Path.Combine(Game.DataFolder, "shop.json");

    [Fact]
    public void ABoughtPackPaysItsRubiesAndCanBeBoughtAgain()
    {
        var rubies = User.ruby;
        ClickPack(3);
        Assert.True(LoadingUI.isActive);
        Assert.Equal("600 Rubies",
            Game.FindAll<Label>().First(label => label.IsActiveInScene && label.Text.Contains("Rubies")).Text);

        Press("Game_Buy_Button");
        Game.Run(Settle);

        Assert.Equal(rubies + 600, User.ruby);
        Assert.True(User.isNoAds && User.isNoAds1);
        Assert.False(LoadingUI.isActive || Game.Platform.IsScreenOpen);
        // Granting the pack uses the product up; were it still owned, the second purchase below
        // would be refused.
        Assert.Empty(Game.Platform.OwnedProducts);

        ClickPack(3);
        Press("Game_Buy_Button");
        Game.Run(Settle);
        Assert.Equal(rubies + 1200, User.ruby);
    }

    /// <summary>
    /// Pack 1 removes no adverts, pack 2 the full-screen ones alone, pack 5 both.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(5, true, true)]
    public void TheLargerPacksBuyOffTheAdverts(int pack, bool noBanner, bool noFullScreen)
    {
        ClickPack(pack);
        Press("Game_Buy_Button");
        Game.Run(Settle);

        Assert.Equal((noBanner, noFullScreen), (User.isNoAds, User.isNoAds1));
        // Reads the flags back from the save text as well, since they must outlast this session.
        var stored = SaveData.FromJson(User.GetSaveData())!;
        Assert.Equal((noBanner, noFullScreen), (stored.isNoAds, stored.isNoAds1));
    }

    [Theory]
    [InlineData("Local_Cancel")]
    [InlineData("close")]
    [InlineData(null)]
    public void ACancelledPurchaseChangesNothing(string? way)
    {
        var rubies = User.ruby;
        ClickPack(2);
        // Null stands for the back key, which has no button to name.
        if (way is null)
        {
            PressBack();
        }
        else
        {
            Press(way);
        }

        Game.Run(Settle);
        Assert.Equal(rubies, User.ruby);
        Assert.False(User.isNoAds || User.isNoAds1);
        Assert.False(LoadingUI.isActive || Game.Platform.IsScreenOpen);
        Assert.Empty(Game.Platform.OwnedProducts);
        Assert.Null(Game.Notice);
    }

    [Fact]
    public void ARestoreGrantsOneOwnedPackAtATime()
    {
        Own("ruby_pack_1", "ruby_pack_4");
        var rubies = User.ruby;

        Restore();
        // Owned products are granted in order, one for each restore: 100 for the first pack, then
        // 1300 for the fourth, 1400 in all.
        Assert.Equal(rubies + 100, User.ruby);
        Assert.Equal(["ruby_pack_4"], Game.Platform.OwnedProducts);
        Restore();
        Assert.Equal(rubies + 1400, User.ruby);

        Restore();
        Assert.Equal(rubies + 1400, User.ruby);
        Assert.Contains("Nothing to restore", ServiceNotice);
        PressBack();
        Assert.False(LoadingUI.isActive || Game.Platform.IsScreenOpen);
    }

    [Fact]
    public void AProductTheStoreNoLongerListsIsNeitherGrantedNorUsedUp()
    {
        Own("ruby_pack_retired");
        var rubies = User.ruby;

        Restore();

        Assert.Equal(rubies, User.ruby);
        Assert.Equal(["ruby_pack_retired"], Game.Platform.OwnedProducts);
        // The file still holds it too, so a later launch would find it again.
        Assert.Equal(["ruby_pack_retired"], JsonSerializer.Deserialize<string[]>(File.ReadAllText(ShopFile))!);
        Assert.False(LoadingUI.isActive);
        Assert.Contains("Nothing to restore", ServiceNotice);
    }

    [Fact]
    public void AProductTheStoreNoLongerListsDoesNotHoldUpThePacksBehindIt()
    {
        // The retired product comes first in the list and is passed over: only ruby_pack_1 is
        // granted and removed.
        Own("ruby_pack_retired", "ruby_pack_1");
        var rubies = User.ruby;

        Restore();

        Assert.Equal(rubies + 100, User.ruby);
        Assert.Equal(["ruby_pack_retired"], Game.Platform.OwnedProducts);
    }

    [Fact]
    public void APackThatIsStillOwnedIsNotSoldTwice()
    {
        Own("ruby_pack_1");
        var rubies = User.ruby;

        ClickPack(1);
        Game.Run(Settle);

        Assert.Equal(rubies, User.ruby);
        Assert.Contains("already", ServiceNotice);
        Assert.False(LoadingUI.isActive || Shows("Game_Buy_Button"));
    }

    private void ClickPack(int id)
    {
        var bar = Game.Find<BotUI>();
        Game.Click(bar[BotUI.TAB_LIST.STORE].toggle);
        Game.Run(0.5);
        // A row without baseData matches no id.
        Game.Click(Game.Find<ListItemStore>(row => row.baseData?.ID == id).btn_buy);
        Game.Run(0.1);
    }

    // The shop keeps what was bought across launches, so a purchase left over from an earlier run is owned.
    private void Own(params string[] products)
    {
        File.WriteAllText(ShopFile, JsonSerializer.Serialize(products));
        Game.Relaunch();
    }

    private void Restore()
    {
        var options = Game.Find<PopupOption>();
        // The popup may still be open from an earlier restore, and then the option button must not
        // be pressed again.
        if (!options.Node.IsActiveInScene)
        {
            Game.Click(Game.Find<TopUI>().btn_option);
            Game.Run(0.5);
        }

        Game.Click(options.btn_restore);
        // Checked before any time runs: loading must be up from the click itself.
        Assert.True(LoadingUI.isActive);
        Game.Run(Settle);
    }
}
