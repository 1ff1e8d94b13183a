/*
 * Each named case arranges a new player's state, tries one purchase through the real tabs and
 * names the notice that must answer it. Some cases can pay when the question opens; their Steal
 * step then takes one coin or ruby, and Confirm goes on with the purchase. Holdings turns what the
 * player owns into one text, and the test compares that text from before and after. A theft is
 * followed by a new snapshot, so that only what the purchase itself does counts as a change.
 */
namespace Munvel.Tests;

/// <summary>A purchase that the balance does not cover says what is lacking and changes nothing.</summary>
public sealed class ShortfallTests : PurchaseTest
{
    /// <summary>
    /// Only the names go to xUnit, because a Case is made of delegates; the test looks its case up
    /// again by name.
    /// </summary>
    public static TheoryData<string> Purchases => [.. Cases.Keys];

    /// <summary>
    /// What the player has, what is tried, and the notice that should answer it. Where coins or rubies go while the
    /// question is open, the case takes them between the question and its answer.
    /// </summary>
    private static Dictionary<string, Case> Cases => new()
    {
        ["costume for contracts"] = new(user => user.contract = 11, test => test.Costume(5), "Game_WantContract"),
        ["costume for rubies"] = new(user => user.ruby = 99, test => test.Costume(3), "Game_WantRuby"),
        ["costume whose coins went while the question was open"] =
            new(user => user.coin = 5_000, test => test.Costume(7), "Game_WantCoin", StealCoin, YesToTheQuestion),
        ["cure"] = new(user => Trouble(user).isPoison = true, test => test.StaffButton(), "Game_WantRuby"),
        ["cure whose rubies went while the question was open"] = new(
            user => (user.ruby, Trouble(user).isPoison) = (3, true),
            test => test.StaffButton(),
            "Game_WantRuby",
            () => GameRuby.Signals.Add.Send(-1),
            YesToTheQuestion),
        ["rescue"] = new(user => Trouble(user).isSpace = true, test => test.StaffButton(), "Game_WantCoin"),
        ["building draw"] = new(user => user.contract = 1, test => test.Draw(), "Game_WantContract"),
        ["coin pack"] = new(user => user.ruby = 99, test => test.StoreItem(StoreBase.KIND.Coin), "Game_WantRuby"),
        ["thief stop"] = new(user => user.ruby = 29, test => test.StoreItem(StoreBase.KIND.Skill3), "Game_WantRuby"),
        ["boss battle whose ticket money went before the fight"] = new(
            user => user.coin = 15_000,
            test => test.Ticket(),
            "Game_WantCoin",
            StealCoin,
            test => test.Press(test.Game.Find<BossManager>().btn_start)),
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void AShortfallChangesNothing(string purchase)
    {
        var attempt = Cases[purchase];
        Play(attempt.Arrange);
        // Taken after Play, so that what Arrange gave the player is part of the snapshot.
        var before = Holdings();
        attempt.Ask(this);
        // A case with a Steal must also bring a Confirm, which is called here without a null
        // check.
        if (attempt.Steal is not null)
        {
            attempt.Steal();
            // The theft is meant to change the balance: 5,000 coins become 4,999, and that is what
            // must still be there at the end.
            before = Holdings();
            attempt.Confirm!(this);
        }

        Assert.Equal(attempt.Notice, Game.Notice);
        Game.Answer();
        // Coins and rubies land only after a flight, so a wrong payout would show in the balance
        // only after this wait.
        Game.Run(FlightSeconds);
        Assert.Equal(before, Holdings());
        // Holdings says nothing of a battle, so a fight that began without being paid for has to
        // be looked for here.
        Assert.False(Game.Find<BossManager>().isBattle);
    }

    /// <summary>
    /// One coin is enough, as the cases that use it start with exactly the price: 15,000 coins open
    /// the boss screen and 14,999 do not start the fight.
    /// </summary>
    private static void StealCoin() => GameCoin.Signals.Add.Send(-1);

    private static void YesToTheQuestion(ShortfallTests test)
    {
        test.Game.Answer();
        test.Game.Run(0.1);
    }

    /// <summary>A staff member whose trouble lasts long enough for the question.</summary>
    private static Ally Trouble(UserData user)
    {
        // The ID must stay the one that StaffButton presses. The poison time is set for the
        // abducted member too, where isPoison stays false and it has no effect on the case.
        var ally = Hire(user, 4, 30);
        ally.poisonTime = 1_800;
        return ally;
    }

    /// <summary>The balances and everything that can be bought, as one text.</summary>
    private string Holdings() => string.Join(
        " | ",
        [
            $"{User.coin} coins, {User.ruby} rubies, {User.contract} contracts",
            .. User.allyList.Select(ally => $"{ally.ID}:{ally.level} {ally.isPoison} {ally.isSpace} {ally.isSleep}"),
            .. User.costumeList.Select(costume => $"costume {costume.ID} {costume.isBuy} {costume.isEquip}"),
            .. User.buildList.Select(build => $"building {build.ID}:{build.level}"),
            .. User.fieldList.Select(field => $"field {field.ID} {field.isClear} {field.isHere}"),
        ]);

    private void Costume(int ID)
    {
        Open(BotUI.TAB_LIST.COSTUME);
        Press(Row<ListItemCostume>(row => row.data?.ID == ID).btn_action);
    }

    /// <summary>
    /// The same button cures or rescues, depending on the trouble that Arrange gave the member, so
    /// both kinds of case share this step.
    /// </summary>
    private void StaffButton()
    {
        Open(BotUI.TAB_LIST.ALLY);
        Press(Staff(4).btn_levelup);
    }

    private void Draw()
    {
        Open(BotUI.TAB_LIST.BUILD);
        Press(Row<ListItemBuild>(row => row.baseData?.ID == BuildID.Draw).btnBuy);
    }

    /// <summary>
    /// The longer wait lets the boss screen come up, since the case's Confirm step presses its
    /// start button next.
    /// </summary>
    private void Ticket()
    {
        Open(BotUI.TAB_LIST.FIELD);
        Press(Row<ListItemField>(row => row.data?.ID == 2).btn_action);
        Game.Run(0.5);
    }

    private void StoreItem(StoreBase.KIND kind)
    {
        Open(BotUI.TAB_LIST.STORE);
        Press(Row<ListItemStore>(row => row.baseData?.Kind == kind).btn_buy);
    }

    private sealed record Case(
        Action<UserData> Arrange,
        Action<ShortfallTests> Ask,
        string Notice,
        Action? Steal = null,
        Action<ShortfallTests>? Confirm = null);
}
