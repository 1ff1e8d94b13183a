/*
 * Holds the shipped balance tables and catalogs to the curves they come from and to the rules that
 * play depends on. One test regenerates the tables in memory and compares them with the asset
 * texts; the others read the loaded rows through BalanceManager and the player's lists. Only the
 * rebirth test changes the player, by setting levels on the first skill and the first staff
 * member.
 */
namespace Munvel.Tests;

public sealed class ShippedTableTests : DataTest
{
    [Fact]
    public void TheCommittedBalanceTablesAreWhatTheCurvesGive()
    {
        Dictionary<string, string> generated = BalanceTables.Generate();
        Assert.Equal(23, generated.Count);
        // The comparison is exact, so a table edited by hand without its curve fails, as does a
        // curve changed without committing its new table.
        Assert.All(generated, table => Assert.Equal(table.Value, App.Assets.Text(table.Key)));
    }

    [Fact]
    public void EveryLevelCanBeReachedAndThePriceSumsFit()
    {
        int heroTop = BalanceManager.GetSkillLevelCount(BalanceManager.Skill_Key.Skill1);
        Assert.All(BalanceManager.SkillDataList.Values, rows =>
        {
            // FindIndex gives the first match, so this asks both that the last row has a negative
            // cost and that no earlier row has one: five rows must give 4.
            Assert.Equal(rows.Length - 1, Array.FindIndex(rows, row => row.levelCost < 0));
            Assert.All(rows, row => Assert.True(row.coolTime < 3600 && row.levelLock <= heroTop));
        });
        Assert.All(BalanceManager.AllyDataList.Values, rows =>
        {
            // Here a cost of 0 ends the table too, so each row before the last needs a real price.
            Assert.Equal(rows.Length - 1, Array.FindIndex(rows, row => row.levelCost <= 0));
            Assert.All(rows, row => Assert.True(row.coolTime >= 1 && row.coinPower > 0));
        });

        // A sum that did not fit would stop at the largest value.
        Assert.InRange(Player.GetMaxSkillAllPrice(), 1, int.MaxValue - 1);
        Assert.InRange(Player.GetMaxAllyAllPrice(), 1, int.MaxValue - 1);
    }

    [Fact]
    public void EachTotalIsTheSumOfTheWeightsAsTheyAreRead()
    {
        BuildPickData pick = BalanceManager.GetBuilPickData();
        Assert.Equal(pick.Total, pick.Weights.Sum());
        Assert.All(Player.fieldBaseList.Select(field => BalanceManager.GetMapData(field.ID)), map => Assert.Equal(
            map.Total, map.Coin + map.Coin2 + map.Coin3 + map.Coin4 + map.Ruby + map.Booster + map.Cat + map.Bomb + map.Poison));
    }

    [Fact]
    public void TheEarliestRebirthIsFreeAndPaysFourContracts()
    {
        Skill rebirth = Player.skillList[^1];
        // Puts the hero at exactly the level that unlocks rebirth, the last skill in the list.
        Player.skillList[0].SetData(1, rebirth.levelLock);
        Player.allyList[0].SetData(1, 1);
        Assert.Equal(0, rebirth.levelUpCost);
        Assert.InRange(Player.GetRebirthPointNow(), 4, 10);
    }

    [Fact]
    public void TheTopHeroBeatsEveryBossAfterFiftyRebirths()
    {
        int top = BalanceManager.GetSkillLevelCount(BalanceManager.Skill_Key.Skill1);
        int power = BalanceManager.GetSkillData(BalanceManager.Skill_Key.Skill1, top).power;
        // The first field is left out, and the name key is the message, so a failure tells which
        // field's boss survived.
        Assert.All(Player.fieldBaseList.Skip(1), field =>
            Assert.True(Shopper.CanBeat(power, BossManager.GetBossToHP(BossManager.GetMapToBoss(field.ID), rebirths: 50)),
                field.nameKey));
    }

    [Fact]
    public void TheCatalogsAreInOrderAndTheirTextsExist()
    {
        Assert.Equal([10, 11, 12, 13, 1, 2, 3, 4, 5], Player.storeBaseList.Select(offer => offer.ID));
        Assert.Equal(Enumerable.Range(1, 44), Player.albumBaseList.Select(page => page.ID));
        // Ids run from 1, so index 42 is page 43.
        Assert.True(Player.albumBaseList[42] is { index: 315, detailName: "img_building016" });

        string[] keys =
        [
            .. Player.costumeBaseList.SelectMany(row => new[] { row.nameKey, row.detailKey }),
            .. Player.fieldBaseList.SelectMany(row => new[] { row.nameKey, row.detailKey }),
            .. Player.buildBaseList.SelectMany(row => new[] { row.nameKey, row.detailKey }),
            .. Player.albumBaseList.Select(page => page.titleKey),
            .. Player.achievement.SelectMany(mission => new[] { mission.GetName(), mission.GetDescription() }),
        ];
        Assert.All(keys, key => Assert.True(App.Texts.Has(key), key));
    }
}
