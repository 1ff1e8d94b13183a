/*
 * The wardrobe tests buy, wear, swap and take off costumes, and the store tests spend rubies on a
 * coin pack and three boosts. Both go through the rows of their tab, found anew by ID or kind at
 * each step, so the same lines work after a relaunch. What a press did is read from the row's
 * state, the player's data and, for costumes, the hero's sprite. Balances start at the exact total
 * of the prices, which makes a wrong charge show.
 */
using Look = Munvel.UI.ListItemCostume.BUTTON_STATE;

namespace Munvel.Tests;

public sealed class WardrobeAndStoreTests : PurchaseTest
{
    private const int Bathrobe = 7;
    private const int BusDriver = 1;
    private const int BathrobePrice = 5_000;
    private const int BusDriverPrice = 60_000;
    private const int CoinPackPrice = 100;
    private const int BoostPrice = 30;
    /// <summary>
    /// The least a coin pack gives, however low the income; the income test below uses it as the
    /// lower bound.
    /// </summary>
    private const int SmallestCoinPack = 100_000;

    private ListItemCostume Costume(int ID) => Row<ListItemCostume>(row => row.data?.ID == ID);

    private ListItemStore Item(StoreBase.KIND kind) => Row<ListItemStore>(row => row.baseData?.Kind == kind);

    /// <summary>
    /// Read from the figure on the stage, so it shows what the hero really wears and not only what
    /// the data says.
    /// </summary>
    private string HeroLook => Game.Find<CharController>().Hero.spr_char.SpriteName;

    [Fact]
    public void BuyWearSwapAndTakeOffCostumesThenWearOneThroughARelaunch()
    {
        // 65,000 coins pay for both costumes: 60,000 are left after the bathrobe and none after
        // the second.
        Play(user => user.coin = BathrobePrice + BusDriverPrice);
        Open(BotUI.TAB_LIST.COSTUME);
        // Kept before anything is worn, to compare with once the last costume comes off.
        var everyday = HeroLook;
        Assert.Equal((Look.BUY, true), (Costume(Bathrobe).State, Costume(Bathrobe).bg.IsGray));

        Press(Costume(Bathrobe).btn_action);
        Answer("Game_Buy_Detail");
        // Buying does not put the costume on: the row now offers to dress, and no costume is worn
        // yet.
        Assert.Equal((BusDriverPrice, Look.DRESS, UserData.NoCostume), (User.coin, Costume(Bathrobe).State, User.equipCostumeID));

        Press(Costume(Bathrobe).btn_action);
        Assert.Equal((Look.UNDRESS, Bathrobe, "character_costume_007"), (Costume(Bathrobe).State, User.equipCostumeID, HeroLook));
        Assert.Equal(Defines.GetLocalization("Detail_Costume7"), Game.Find<TextNotice>().lb_text.Text);

        Press(Costume(BusDriver).btn_action);
        Answer("Game_Buy_Detail");
        Press(Costume(BusDriver).btn_action);
        // Only one costume ID is held as worn, so putting on the second takes the bathrobe off
        // without a press on its row.
        Assert.Equal((0L, BusDriver, Look.DRESS, Look.UNDRESS),
            (User.coin, User.equipCostumeID, Costume(Bathrobe).State, Costume(BusDriver).State));
        Assert.Equal(2, User.bonus);

        Press(Costume(BusDriver).btn_action);
        Assert.Equal((UserData.NoCostume, everyday), (User.equipCostumeID, HeroLook));

        // Worn again without a new question or price, so that the relaunch has a costume to bring
        // back.
        Press(Costume(Bathrobe).btn_action);
        Relaunch();
        Assert.Equal((Bathrobe, "character_costume_007"), (User.equipCostumeID, HeroLook));
        Assert.True(User.costumeList.Single(costume => costume.ID == BusDriver).isBuy);
        Open(BotUI.TAB_LIST.COSTUME);
        Assert.Equal((Look.UNDRESS, Look.DRESS), (Costume(Bathrobe).State, Costume(BusDriver).State));
    }

    [Fact]
    public void TheWardrobeShowsItsCostumesInTheCataloguesOwnOrder()
    {
        Play();
        Open(BotUI.TAB_LIST.COSTUME);
        // Y grows upwards, so the highest row comes first when sorted downwards.
        var fromTheTop = Game.FindAll<ListItemCostume>().OrderByDescending(row => row.Node.Y).Select(row => row.baseData!.ID);
        var catalogue = User.costumeBaseList.OrderBy(entry => entry.index).Select(entry => entry.ID);
        Assert.Equal(catalogue, fromTheTop);
        // The bathrobe has ID 7 and still leads the list, which shows that the order follows index
        // and not ID.
        Assert.Equal(Bathrobe, fromTheTop.First());
    }

    [Fact]
    public void EveryRubyItemOfTheStoreActsAtOnceAndOutlastsARelaunch()
    {
        Play(user =>
        {
            // 100 + 3 * 30 = 190 rubies, which the four purchases below use up.
            user.ruby = CoinPackPrice + (3 * BoostPrice);
            user.skillList[1].SetData(2, 1);
            // Gives the second boost a waiting skill to act on; its button takes no touch once
            // that wait is zero.
            user.skillList[1].remainTime = 100;
        });
        Open(BotUI.TAB_LIST.STORE);
        Assert.Equal(SmallestCoinPack, Item(StoreBase.KIND.Coin).baseData!.Count);

        Press(Item(StoreBase.KIND.Coin).btn_buy);
        // The bought coins fly to the counter, so the balance is right only once they have landed.
        Game.Run(FlightSeconds);
        Assert.Equal((SmallestCoinPack, 3 * BoostPrice), (User.coin, User.ruby));

        Press(Item(StoreBase.KIND.Skill1).btn_buy);
        // Press runs the game for a tenth of a second, so a little of the 300 seconds has already
        // gone; the tolerance covers that.
        Assert.Equal(300, User.buffList.Single(buff => buff.ID == (int)Buff.KIND.AUTO).skilltime, 0.5);

        Assert.True(Item(StoreBase.KIND.Skill2).btn_buy.IsTouchable);
        Press(Item(StoreBase.KIND.Skill2).btn_buy);
        Assert.Equal(0, User.skillList[1].remainTime);
        Assert.False(Item(StoreBase.KIND.Skill2).btn_buy.IsTouchable);

        Press(Item(StoreBase.KIND.Skill3).btn_buy);
        // 10,800 seconds are three hours.
        Assert.Equal(10_800, User.buffList.Single(buff => buff.ID == (int)Buff.KIND.POLICE).skilltime, 0.5);
        Assert.Equal(0, User.ruby);

        Relaunch();
        Assert.Equal((SmallestCoinPack, 0), (User.coin, User.ruby));
        Assert.True(Game.FindAll<Buff>().Single(buff => buff.kind == Buff.KIND.POLICE).isBuff);
        Assert.True(Game.FindAll<Buff>().Single(buff => buff.kind == Buff.KIND.AUTO).isBuff);
    }

    [Fact]
    public void TheCoinPackFollowsTheIncomeUpToTheLargestItCanHold()
    {
        Play(user => Hire(user, 2, 30));
        // What member 2 earns in an hour, cut to whole coins: a payment of 10 every 4 seconds
        // would make 10 * 3600 / 4 = 9,000.
        var wages = (int)(Record(2).coinPower * 3600 / (double)Record(2).cooltime);
        Open(BotUI.TAB_LIST.STORE);
        Assert.Equal(Math.Max(SmallestCoinPack, (User.coinPower * 3600) + wages), Item(StoreBase.KIND.Coin).baseData!.Count);

        // An hour at this power is far more than an int can hold, so the pack must stop at
        // int.MaxValue instead of wrapping round to a negative count.
        User.skillList[0].power = int.MaxValue;
        // The store is left and opened again, so that its row is shown anew with the higher
        // income.
        Open(BotUI.TAB_LIST.SKILL);
        Open(BotUI.TAB_LIST.STORE);
        Assert.Equal(int.MaxValue, Item(StoreBase.KIND.Coin).baseData!.Count);
        Assert.Contains("2,147,483,647", Item(StoreBase.KIND.Coin).lb_detail.Text, StringComparison.Ordinal);
    }
}
