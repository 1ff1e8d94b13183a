/*
 * Checks how a player's state is created, merged from a stored record, saved and reset by a
 * rebirth. Each test starts from the new player that the base class loads at the title screen.
 * Assertions read either the live Player or StoredRecord, which parses the saved text again and so
 * shows what a later load would get. The language tests relaunch the game or call the culture
 * mapping directly.
 */
namespace Munvel.Tests;

public sealed class PlayerStateTests : DataTest
{
    [Fact]
    public void AFirstRunStoresANewGame()
    {
        SaveData stored = StoredRecord;
        Assert.Equal([1, 0, 0, 0, 0, 0], stored.skillList.Select(skill => skill.level));
        Assert.Equal([11, 12, 13, 14, 15], stored.allyList.Where(ally => ally.isLock).Select(ally => ally.ID));
        Assert.Equal([3, 4, 5, 6], stored.fieldList.Where(field => field.isLock).Select(field => field.ID));
        Assert.Equal((10, 1, 20, 1), (stored.costumeList.Count, stored.buildList.Count, stored.achievement.Count, Player.mapNo));
        // Creating the game is not counted as a login: the count is still 0 and the last save
        // equals the start time.
        Assert.Equal((0, stored.statistics.StartTime), (stored.statistics.LoginCount, stored.statistics.LastSave));
    }

    [Fact]
    public void AnOldRecordIsMergedWithTheDefaults()
    {
        Load("""
            {"isBGM":0,"statistics":{"TotalCoin":"123456789012345678901234567890"},
             "skillList":[{"ID":9,"level":999},{"ID":1,"level":20,"power":777},{"ID":3,"level":2,"remainTime":8}],
             "allyList":[{"ID":12,"level":3,"isLive":true,"isLock":false,"remainTime":1.5}],
             "buffList":[{"ID":3,"level":1,"power":777,"skilltime":4}],
             "costumeList":[{"ID":6,"isEquip":true,"isBuy":true}],"fieldList":[{"ID":2,"isHere":true}],
             "buildList":[{"ID":9,"level":3},{"ID":11,"level":3}],"achievement":[{"Id":"munvel.a7","kind":"ALLY_1"}]}
            """);
        Player.UpdateCostumeEquip();

        Assert.Equal([20, 0, 2, 0, 0, 0], Player.skillList.Select(skill => skill.level));
        // The 777 stored as the skill's power is ignored: power comes from the balance table at
        // the stored level 20, plus 60. The buff's stored 777, checked next, is kept.
        Assert.Equal(BalanceManager.GetSkillData(BalanceManager.Skill_Key.Skill1, 20).power + 60, Player.coinPower);
        Assert.Equal((8f, 777, 4f), (Player.skillList[2].remainTime, Player.buffList[0].power, Player.buffList[0].skilltime));
        Assert.True(Player.allyList[11] is { level: 3, isLive: true, isLock: false, remainTime: 1.5f });
        Assert.Equal((10, 5, "character_costume_006"), (Player.costumeList.Count, Player.bonus, Player.GetDress()));
        // Fields and missions come from the record alone, one of each, while skills and costumes
        // are filled up to the full set. The id "munvel.a7" is shortened to "7".
        Assert.Equal((2, "7"), (Assert.Single(Player.fieldList).ID, Assert.Single(Player.achievement).Id));
        Assert.Equal(58, new BuildBase { cooltime = 60 }.cooltime);
        Assert.Equal(0, App.Sound.MusicVolume);

        Player.Save(flush: false);
        // Thirty digits are more than a long can hold or a double can keep exactly, so this total
        // must survive without passing through either.
        Assert.Equal("123456789012345678901234567890", StoredRecord.statistics.TotalCoin);
    }

    [Fact]
    public void EachDayWithASaveCountsOnce()
    {
        Player.Save(flush: false);
        Player.Save(flush: false);
        Assert.Equal(1, StoredRecord.statistics.LoginCount);

        // Three days back, yet the next save adds one: days with a save are counted, not the days
        // between them.
        Player.statistics.LastSave -= TimeSpan.FromDays(3).TotalSeconds;
        Player.Save(flush: false);
        Assert.Equal(2, StoredRecord.statistics.LoginCount);
    }

    [Fact]
    public void ARebirthPaysForWhatWasBoughtAndStartsOver()
    {
        Player.skillList.ForEach(skill => skill.SetData(skill.ID, BalanceManager.GetSkillLevelCount(KeyOf(skill))));
        Player.allyList.ForEach(ally => ally.SetData(ally.ID, BalanceManager.GetAllyLevelCount(KeyOf(ally))));
        Assert.Equal(200, Player.GetRebirthPointNow());
        Player.allyList.ForEach(ally => ally.isPoison = true);
        (Player.coin, Player.ruby, Player.rebirthPoint) = (Player.level, 9, 5);
        // A leftover reward key, which the rebirth has to clear.
        App.Prefs.SetInt("RESUME_REWARD", 60);

        Player.Rebirth();
        Player.Save(flush: true);
        // Loading again makes the assertions below test what was stored, not what was left in
        // memory.
        Player.Load();

        // Rubies stay at 9 while coins and levels start over. The points end at 100, not at the
        // plain sum of the 5 held and the 200 read earlier.
        Assert.Equal((100, 1, 0L, 9, 1), (Player.rebirthPoint, Player.rebirth, Player.coin, Player.ruby, Player.level));
        Assert.DoesNotContain(Player.allyList, ally => ally.level > 0);
        Assert.False(App.Prefs.Has("RESUME_REWARD"));
    }

    [Fact]
    public void AChosenLanguageIsRememberedAndAnUnknownStoredOneIsNot()
    {
        GlobalOption.Instance!.selectLanguage = GlobalOption.Language.Japanese;
        Game.Host.Step();
        Game.Relaunch();
        Assert.Equal("Japanese", App.Texts.Language);

        // No language has the number 99, so the launch falls back to English.
        App.Prefs.SetInt("Localization", 99);
        Game.Relaunch();
        Assert.Equal("English", App.Texts.Language);
    }

    /// <summary>
    /// Chinese needs a script or a region to be told apart, so a bare "zh" gives English. "fry"
    /// begins like "fr" but is another language, so matching on the first two letters would fail
    /// here.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", GlobalOption.Language.Portuguese)]
    [InlineData("zh-Hans-HK", GlobalOption.Language.ChineseSimplified)]
    [InlineData("zh_TW.UTF-8", GlobalOption.Language.ChineseTraditional)]
    [InlineData("zh", GlobalOption.Language.English)]
    [InlineData("fry", GlobalOption.Language.English)]
    public void TheSystemLanguageIsFollowed(string culture, GlobalOption.Language expected) =>
        Assert.Equal(expected, GlobalOption.LanguageOf(culture));

    /// <summary>
    /// Ids count from 1 and keys from 0, so id 1 becomes key 0.
    /// </summary>
    private static BalanceManager.Skill_Key KeyOf(Skill skill) => (BalanceManager.Skill_Key)(skill.ID - 1);

    private static BalanceManager.Ally_Key KeyOf(Ally ally) => (BalanceManager.Ally_Key)(ally.ID - 1);

    private static void Load(string record)
    {
        Player.Save(record, flush: false);
        Player.Load();
    }
}
