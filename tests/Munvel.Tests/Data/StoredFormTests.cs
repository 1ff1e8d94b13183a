/*
 * Holds the save record to its stored JSON: the exact text, the greatest size, and how awkward or
 * foreign texts are read. ToJson and FromJson are checked against a fixed text and against each
 * other, and ToStoredJson against the size a launch can read. Read shows what is ignored,
 * defaulted or refused, while ReadPlayable asks the stricter question of whether a downloaded
 * record can be played.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Munvel.Tests;

public sealed class StoredFormTests : DataTest
{
    private const string Stored = """
        {"homeName":"\"\\\u003C>\t\u0001\u007F\uC655\uD83D\uDE00/","ruby":-1,"coin":"1234567890123456","contract":0,"rebirth":0,
        "rebirthPoint":0,"clientVersion":1.1,"serverTime":1700000000.1234567,"isFBLike":false,"isReview":false,"isNoAds":false,
        "isNoAds1":false,"isNotification":true,"isIntro":false,"cps":0,"combo":0,"playTime":0,"lastUpdate":null,"isBGM":1,
        "isSFX":1,"buffList":[{"cooltime":1E+07,"levelLock":0,"levelUpCost":0,"power":3,"skilltime":0.333333343,"ID":100,
        "level":0,"remainTime":1E-06}],"allyList":[{"cooltime":2.5,"coinPower":0,"levelUpCost":0,"ID":1,"level":0,
        "isLive":false,"isLock":false,"isPoison":true,"isSpace":false,"isSleep":false,"remainTime":0,"poisonTime":0}],
        "skillList":[],"costumeList":[{"ID":1,"isEquip":false,"isBuy":true},{"ID":2,"isEquip":false,"isBuy":false}],
        "fieldList":[{"ID":1,"isClear":false,"isHere":true,"isLock":true}],"buildList":[{"ID":0,"level":1,"remainTime":0}],
        "albumList":[{"ID":1,"isComplete":true,"isReward":false}],
        "achievement":[{"Id":"1","isComplete":true,"isReward":false,"kind":"COIN_1000"}],
        "statistics":{"TotalCoin":"0","TotalGetRuby":0,"TotalContract":0,"TotalRebirth":0,"TotalNewsPaper":0,"TotalGiftBox":0,
        "TotalRich":0,"TotalLuckyBus":0,"TotalThief":0,"TotalLotto":0,"TotalCat":0,"TotalBoost":0,"TotalFever":0,
        "TotalPoison":0,"TotalBomb":0,"TopCombo":0,"TopLevel":1,"CoinPerSec":1230000000000000000,"StartTime":0.1,
        "TotalPlayTime":0,"LastSave":0,"LoginCount":0}}
        """;

    /// <summary>
    /// The cultures differ where formatting could leak into the text: German writes a decimal
    /// comma, Turkish changes the case of i in its own way, and Swedish may use a minus sign other
    /// than the ASCII hyphen, which ruby = -1 would show.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("sv-SE")]
    public void TheTextIsFixedToTheByte(string cultureName)
    {
        using var culture = new SystemCulture(cultureName);
        // Members left unset must still appear with their defaults, such as isBGM 1, TopLevel 1
        // and an empty skillList, so adding, renaming or moving a stored member fails this test.
        var record = new SaveData
        {
            homeName = "\"\\<>\t\u0001\u007F왕😀/",
            ruby = -1,
            coin = 1_234_567_890_123_456,
            clientVersion = 1.1f,
            serverTime = 1700000000.1234567,
            lastUpdate = null,
            buffList = [new() { ID = 100, cooltime = 1e7f, power = 3, skilltime = 1 / 3f, remainTime = 1e-6f }],
            allyList = [new() { ID = 1, cooltime = 2.5f, isPoison = true }],
            costumeList = [new() { ID = 1, isBuy = true }, new() { ID = 2 }],
            fieldList = [new() { ID = 1, isHere = true }],
            buildList = [new() { level = 1 }],
            albumList = [new() { ID = 1, isComplete = true }],
            achievement = [new("1", ZelkCommon.ACHIEVEMENT_KIND.COIN_1000, isComplete: true)],
            statistics = new() { CoinPerSec = 1_230_000_000_000_000_000, StartTime = 0.1 },
        };

        string expected = Stored.ReplaceLineEndings("");
        Assert.Equal(expected, record.ToJson());
        // Reading the text and writing it again must lose nothing. A refused read gives null,
        // which fails the comparison instead of throwing.
        Assert.Equal(expected, SaveData.FromJson(expected)?.ToJson());
    }

    [Fact]
    public void TheLongestRecordThatTheGameStoresIsReadAtTheNextLaunch()
    {
        // A launch reads no file longer than this, and the record is stored in it as a JSON text, escaped once more.
        const int LongestFileRead = 64 << 20;
        const int FarBeyondAnyList = 10_000;

        // Every letter stacked with marks as far as the game keeps them, each of which is stored as an escape.
        string longest = string.Concat(Enumerable.Repeat("\u00E9" + new string('\u0301', 31), 5_000));
        // Chosen for their length as text: a sign, every significant digit and a negative exponent
        // make 15 characters for the float and 24 for the double.
        const float LongFloat = -1.17549435E-38f;
        const double LongDouble = -2.2250738585072014E-308;
        List<T> Many<T>(Func<int, T> entry) => [.. Enumerable.Range(0, FarBeyondAnyList).Select(entry)];
        var record = new SaveData
        {
            homeName = longest,
            lastUpdate = longest,
            serverTime = LongDouble,
            buffList = Many(_ => new Skill { ID = 100, cooltime = LongFloat, power = int.MaxValue, skilltime = LongFloat }),
            allyList = Many(_ => new Ally { ID = 1, cooltime = LongFloat, remainTime = LongFloat, poisonTime = LongFloat }),
            skillList = Many(_ => new Skill { ID = 2, remainTime = LongFloat }),
            costumeList = Many(_ => new Costume { ID = int.MinValue, isEquip = false, isBuy = false }),
            fieldList = Many(_ => new Field { ID = 1, isHere = true }),
            buildList = Many(_ => new Build { ID = 1, remainTime = LongFloat }),
            albumList = Many(_ => new Album { ID = 1, isComplete = false }),
            achievement = Many(_ => new Achievement(longest, ZelkCommon.ACHIEVEMENT_KIND.COIN_100000000, false)),
            statistics = new()
            {
                TotalCoin = new string('9', FarBeyondAnyList),
                StartTime = LongDouble,
                CoinPerSec = long.MaxValue,
            },
        };

        // The record as built is far over the limit: 10,000 mission ids of 160,000 characters each
        // are 1.6 billion characters before any escaping. The test can therefore pass only if long
        // texts or lists are cut before they reach the stored text.
        string stored = record.ToStoredJson();
        int bytes = JsonEncodedText.Encode(stored, JavaScriptEncoder.UnsafeRelaxedJsonEscaping).EncodedUtf8Bytes.Length;
        // Half of the limit is 33,554,432 bytes, which leaves as much again for whatever else the
        // file holds.
        Assert.InRange(bytes, 0, LongestFileRead / 2);
    }

    [Fact]
    public void AwkwardValuesReadBack()
    {
        // Half of a surrogate pair has no UTF-8 form, so it survives only if it is written as an
        // escape. The largest long is beyond what a double holds exactly, so a coin read through
        // one would come back changed.
        var record = new SaveData { homeName = "cut \uD83D\b", coin = long.MaxValue };
        record.skillList.Add(new Skill { remainTime = float.NaN });
        // JSON has no NaN. It is written as null, which the read below turns into 0.
        Assert.Contains("\"remainTime\":null", record.ToJson());

        SaveData read = SaveData.FromJson(record.ToJson())!;
        Assert.Equal((record.homeName, long.MaxValue, 0f), (read.homeName, read.coin, read.skillList[0].remainTime));
    }

    [Fact]
    public void UnknownMembersAreIgnoredAndMissingOnesKeepTheirDefaults()
    {
        SaveData read = SaveData.Read(
            """{ "Ruby": 5, "later": [{}], "serverTime": null, "statistics": {} }""", out bool repaired)!;
        // Names match by case, so "Ruby" is an unknown member and ruby stays 0. The empty
        // statistics object still gets its default TopLevel of 1.
        Assert.Equal((0, 1, 1, true, 1), (read.ruby, read.isBGM, read.isSFX, read.isNotification, read.statistics.TopLevel));
        // Neither unknown members nor missing ones count as a repair.
        Assert.False(repaired);
    }

    /// <summary>A text from elsewhere, and whether the game takes it up as it stands.</summary>
    public static TheoryData<string, bool> Downloads => new()
    {
        // What the record's own rules drop, keep or default (null as 0, unknown skills and staff, any mission id), and a
        // count below its least, which the load mends.
        { """{"coin":7}""", true },
        { """{"coin":-5}""", true },
        { """{"coin":null,"isSFX":null,"homeName":null}""", true },
        { """{"skillList":[{"ID":1,"level":3},{"ID":7,"level":2}],"allyList":[{"ID":16,"level":1}]}""", true },
        { """{"achievement":[{"Id":"99","kind":"COIN_1000"},{"Id":"munvel.a2"},{"Id":"3","kind":"EVENT_CAT_10"}]}""", true },

        // What the game could not play as it stands.
        { """{"skillList":[{"ID":1,"level":9999}]}""", false },
        { """{"ruby":"many"}""", false },
        { """{"fieldList":[{"ID":9,"isHere":true}]}""", false },
    };

    /// <summary>
    /// Only whether a record comes back is compared, not its contents. Level 2 of the unknown skill
    /// 7 passes, for example, while level 9999 of skill 1 refuses the whole text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Downloads))]
    public void ADownloadIsRefusedOnlyWhereTheGameCouldNotPlayIt(string text, bool taken) =>
        Assert.Equal(taken, SaveData.ReadPlayable(text) is not null);

    /// <summary>
    /// An object cut short, a JSON null, an array, a bare number and an empty text must each give
    /// null; an exception from Read would fail the test.
    /// </summary>
    [Theory]
    [InlineData("""{"coin":5""")]
    [InlineData("null")]
    [InlineData("[{}]")]
    [InlineData("5")]
    [InlineData("")]
    public void OnlyATextThatIsNoRecordIsRefused(string text) => Assert.Null(SaveData.Read(text, out _));
}
