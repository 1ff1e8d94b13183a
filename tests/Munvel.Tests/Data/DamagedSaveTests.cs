using System.Globalization;
using System.Text.Json.Nodes;
using Munvel.Engine.Tests;

namespace Munvel.Tests;

/// <summary>A played game whose stored files are damaged between two launches.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string Repaired = "Base_SaveDamaged_Repaired";
    private const string Restored = "Base_SaveDamaged_Restored";
    private const string NewGame = "Base_SaveDamaged_NewGame";

    // Where a row's damage goes: the record in both files (as a faulty write or a download leaves it), the file alone
    // beside a whole copy, the same when the copy missed the file's last write (555 coins), the file beside a copy whose
    // rubies do not read, the file beside a copy that a later build wrote with a member of its own, or the file with no
    // copy beside it.
    private const string Both = "both";
    private const string FileAlone = "file";
    private const string FileAhead = "file ahead of its copy";
    private const string BesideDamagedCopy = "file, copy damaged elsewhere";
    private const string BesideLaterCopy = "file, copy of a later build";
    private const string NoCopy = "no copy";

    private const string Missing = "<missing>";
    private const string Folder = "<folder>";
    private const string Pipe = "<pipe>";
    private const string EndlessLink = "<link to /dev/zero>";
    private const string Marked = "<after a byte-order mark>";

    private static readonly Dictionary<string, Func<UserData, object?>> Facts = new()
    {
        ["ruby"] = user => user.ruby,
        ["coin"] = user => user.coin,
        ["hero"] = user => user.level == BalanceManager.GetSkillLevelCount(BalanceManager.Skill_Key.Skill1) ? "top" : user.level,
        ["staff3"] = user => user.allyList[2].level,
        ["gym"] = user => user.GetBuildLevel(BuildID.Gym),
        ["albums"] = user => user.albumList.Count,
        ["missions"] = user => user.achievement.Count,
        ["field"] = user => user.mapNo,
        ["worn"] = user => user.equipCostumeID,
        ["buffs"] = user => user.buffList.Count,
        ["mission5"] = user => user.achievement[4].kind,
        ["mission5id"] = user => user.achievement[4].Id,
        ["mission5pays"] = user => user.achievement[4].GetRewardCount(),
        ["mission5kind"] = user => JsonNode.Parse(user.GetSaveData())?["achievement"]?[4]?["kind"]?.ToJsonString(),
        ["fields"] = user => user.fieldList.Count,
        ["draw"] = user => user.buildList.Count(build => build.ID == BuildID.Draw),
        ["totalCoin"] = user => user.TotalCoin,
        ["started"] = user => user.statistics.StartTime,
        ["lastUpdate"] = user => user.lastUpdate?.Length,
    };

    // What the played game holds, and what a new game holds in its place.
    private static readonly Dictionary<string, string> Played = new()
    {
        ["ruby"] = "7",
        ["coin"] = "42",
        ["hero"] = "5",
        ["staff3"] = "2",
        ["gym"] = "3",
        ["albums"] = "1",
        ["missions"] = "20",
    };

    private static readonly Dictionary<string, string> Fresh = new()
    {
        ["ruby"] = "0",
        ["coin"] = "0",
        ["hero"] = "1",
        ["staff3"] = "0",
        ["gym"] = "0",
        ["albums"] = "0",
        ["missions"] = "20",
    };

    private readonly GameDriver game = GameDriver.Play(user =>
    {
        user.coin = 42;
        user.ruby = 7;
        user.skillList[0].SetData(1, 5);
        user.allyList[2].SetData(3, 2);
        user.buildList.Add(new Build { ID = BuildID.Gym, level = 3 });
        user.albumList.Add(new Album { ID = 1, isComplete = true });
        user.TotalCoin = 203_984;
    });

    /// <summary>
    /// Where, what (a member of the file, or of the record under USER_DATA/), the value, the notice, what changes.
    /// </summary>
    public static TheoryData<string, string, string, string?, string> Damages => new()
    {
        // A member that does not read, or lies beyond what the game holds, is mended; the rest of the record is kept.
        { Both, "USER_DATA/ruby", "\"many\"", Repaired, "ruby=0" },
        { Both, "USER_DATA/ruby", "3000000000", Repaired, "ruby=2147483647" },
        { Both, "USER_DATA/coin", "-5", Repaired, "coin=0" },
        { Both, "USER_DATA/coin", "1.5E+300", Repaired, "coin=9223372036854775807" },
        { Both, "USER_DATA/isReview", "\"yes\"", Repaired, "" },
        { Both, "USER_DATA/homeName", "5", Repaired, "" },
        { Both, "USER_DATA/allyList", "null", Repaired, "staff3=0" },
        { Both, "USER_DATA/allyList/2/level", "-1", Repaired, "staff3=0" },
        { Both, "USER_DATA/skillList/0/level", "9999", Repaired, "hero=top" },
        { Both, "USER_DATA/skillList/0/level", "{}", Repaired, "hero=1" },
        { Both, "USER_DATA/buffList", """[{"ID":7},{"ID":100,"skilltime":5}]""", Repaired, "buffs=1" },
        { Both, "USER_DATA/costumeList/0", """{"ID":99,"isEquip":true}""", Repaired, "worn=-1" },
        { Both, "USER_DATA/fieldList/0/ID", "7", Repaired, "field=2" },
        { Both, "USER_DATA/fieldList/0/isHere", "false", Repaired, "field=1" },
        { Both, "USER_DATA/buildList/1/ID", "17", Repaired, "gym=0" },
        { Both, "USER_DATA/buildList/1/level", "11", Repaired, "gym=10" },
        { Both, "USER_DATA/albumList/0", "null", Repaired, "albums=0" },
        { Both, "USER_DATA/statistics", "[]", Repaired, "totalCoin=0" },
        { Both, "USER_DATA/statistics/TotalCoin", "\"1.5\"", Repaired, "totalCoin=0" },
        { Both, "USER_DATA/statistics/StartTime", "1E+300", Repaired, "started=253402214400" },

        // Lists and texts far beyond what play makes are cut to their first entries, so that what is saved is read again.
        { Both, "USER_DATA/achievement", $"[{string.Join(',', Enumerable.Repeat("""{"Id":"m"}""", 10_000))}]", Repaired,
            "missions=2000;mission5id=m" },
        { Both, "USER_DATA/achievement/4/Id", $"\"{new string('7', 40)}\"", Repaired, $"mission5id={new string('7', 32)}" },
        { Both, "USER_DATA/lastUpdate", $"\"{new string('<', 1_000)}\"", Repaired, "lastUpdate=100" },
        { Both, "USER_DATA/statistics/TotalCoin", $"\"{new string('1', 101)}\"", Repaired, $"totalCoin={new string('9', 100)}" },

        // A stray value beside the record costs only itself: the switch or the language takes its default.
        { Both, "bgm", "true", Repaired, "" },
        { Both, "Localization", "{}", Repaired, "" },
        { FileAlone, "sfx", "[]", Restored, "" },

        // Null is how a fraction that is no number is written, and nowhere else: in a whole number, a text, a switch
        // or a list it is damage.
        { Both, "USER_DATA/skillList/0/remainTime", "null", null, "" },
        { Both, "USER_DATA/coin", "null", Repaired, "coin=0" },
        { Both, "USER_DATA/homeName", "null", Repaired, "" },
        { Both, "USER_DATA/isIntro", "null", Repaired, "" },
        { FileAlone, "USER_DATA/coin", "null", Repaired, "" },

        // A member that does not read takes what the copy holds for it, where that reads, though the copy is damaged too.
        { BesideDamagedCopy, "USER_DATA/coin", "null", Repaired, "" },
        { BesideDamagedCopy, "USER_DATA/skillList/0/level", "\"five\"", Repaired, "" },
        { BesideDamagedCopy, "USER_DATA/allyList", "null", Repaired, "" },
        { BesideDamagedCopy, "USER_DATA/albumList/0", "5", Repaired, "" },
        { BesideDamagedCopy, "USER_DATA/achievement/4/kind", "true", Repaired, "" },
        { BesideDamagedCopy, "USER_DATA/ruby", "3000000000", Repaired, "ruby=2147483647" },

        // Records of other ids than the game's skills and staff are dropped, and missions kept whatever their id, as the
        // record's own rules say: no damage.
        { Both, "USER_DATA/allyList/2/ID", "16", null, "staff3=0" },
        { Both, "USER_DATA/skillList", """[{"ID":1,"level":5},{"ID":7,"level":3}]""", null, "" },
        { Both, "USER_DATA/achievement/4/Id", "\"99\"", null, "mission5id=99" },
        { Both, "USER_DATA/achievement/4/kind", "\"COIN_1000\"", null, "mission5=COIN_1000" },

        // A mission without an id is kept, and a kind that the game lacks is kept as it was stored and pays nothing.
        { Both, "USER_DATA/achievement/4/Id", "null", null, "mission5id=;missions=20" },
        { Both, "USER_DATA/achievement/4/kind", "\"FOO\"", null, "mission5kind=\"FOO\";mission5pays=0" },
        { Both, "USER_DATA/achievement/4/kind", "20", null, "mission5kind=20;mission5pays=0" },
        {
            Both, "USER_DATA/achievement/4/kind", "\"COIN_1000, LEVEL_10\"", null,
            "mission5kind=\"COIN_1000, LEVEL_10\";mission5pays=0"
        },

        // A record from an older build lacks members or has others, and so does its copy. Only the record's own members
        // tell whether the file has lost any: one that a later build left in the copy does not.
        { Both, "USER_DATA/statistics", Missing, null, "totalCoin=0" },
        { Both, "USER_DATA/allyList/2/level", Missing, null, "staff3=0" },
        { Both, "USER_DATA/later", "[1]", null, "" },
        { BesideLaterCopy, "USER_DATA/coin", "555", null, "coin=555" },

        // What a record inside the record lost, or an entry that the game never drops, comes from the copy's entry of the
        // same id. A building may go: a sale takes it off the list.
        { FileAlone, "USER_DATA/statistics", "{}", Repaired, "totalCoin=203984" },
        { FileAlone, "USER_DATA/skillList/0", "{}", Repaired, "" },
        { FileAlone, "USER_DATA/skillList/0", """{"level":46}""", Repaired, "hero=46" },
        { FileAlone, "USER_DATA/allyList/2/level", Missing, Repaired, "" },
        { FileAlone, "USER_DATA/allyList/2", Missing, Repaired, "" },
        { FileAlone, "USER_DATA/fieldList/3", Missing, Repaired, "fields=6" },
        { FileAlone, "USER_DATA/buildList/0", Missing, Repaired, "draw=1" },
        { FileAlone, "USER_DATA/buildList/1", Missing, null, "gym=0" },
        { FileAlone, "USER_DATA/achievement/4", Missing, Repaired, "missions=20" },

        // The game never writes a byte-order mark; one before the record is read past.
        { Both, "USER_DATA", Marked, null, "" },

        // A file that lost the record, or cannot be read, gives way to its copy; one whose members do not all read, or lie
        // beyond what the game holds, keeps the others, which are as new as the copy's or newer.
        { FileAlone, "", "{}", Restored, "" },
        { FileAlone, "", Folder, Restored, "" },
        { FileAlone, "", Pipe, Restored, "" },
        { FileAlone, "USER_DATA", Missing, Restored, "" },
        { FileAlone, "USER_DATA", "\"\"", Restored, "" },
        { FileAlone, "USER_DATA", "5", Restored, "" },
        { FileAlone, "USER_DATA", "\"{}\"", Restored, "" },
        { FileAlone, "USER_DATA", "\"{\\\"statistics\\\":{}}\"", Restored, "" },
        { FileAlone, "USER_DATA/ruby", "\"many\"", Repaired, "" },
        { FileAhead, "USER_DATA/ruby", "\"many\"", Repaired, "coin=555" },
        { FileAlone, "USER_DATA/coin", "-5", Repaired, "" },
        { FileAlone, "USER_DATA/buildList/1/level", "11", Repaired, "" },
        { FileAlone, "USER_DATA/fieldList/0/ID", "7", Repaired, "field=1" },

        // With no copy to fall back on, a new game, said so; only a first launch or a reset is silent. A launch that ends
        // before a game begins has stored the settings alone.
        { NoCopy, "", """{"Localization":1,"bgm":1,"sfx":1}""", null, "new" },
        { Both, "", """{"Localization":1,"bgm":1,"sfx":1}""", null, "new" },
        { NoCopy, "", "{}", NewGame, "new" },
        { NoCopy, "", Folder, NewGame, "new" },
        { NoCopy, "", EndlessLink, NewGame, "new" },
        { NoCopy, "USER_DATA", "5", NewGame, "new" },
        { NoCopy, "USER_DATA", "\"{}\"", NewGame, "new" },
        { Both, "USER_DATA", Missing, null, "new" },
        { NoCopy, "", Missing, null, "new" },
    };

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedSaveEndsInAGameThatPlaysWithAllThatReadsAndOneNotice(
        string where, string member, string value, string? notice, string changes)
    {
        App.Shutdown();
        Damage(where, member, value);
        string file = Preferences.PathIn(game.DataFolder);
        Pipes.Unwaited(
            () =>
            {
                game.Launch();
                game.WaitForGame();
            },
            file,
            AtomicFile.CopyPath(file));
        Dictionary<string, string> expected = Expect(changes);
        Assert.Equal((notice, Show(expected)), (game.Notice, Show(Observe(expected.Keys))));
        Assert.Equal(notice is not null, Directory.GetFileSystemEntries(game.DataFolder, "*damaged*").Length > 0);

        // What was mended is stored at once: the next launch finds nothing to tell.
        game.Relaunch();
        Assert.Equal(((string?)null, Show(expected)), (game.Notice, Show(Observe(expected.Keys))));
    }

    private static Dictionary<string, string> Expect(string changes)
    {
        if (changes == "new")
        {
            return new(Fresh);
        }

        Dictionary<string, string> expected = new(Played);
        foreach (string[] change in changes.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(c => c.Split('=')))
        {
            expected[change[0]] = change[1];
        }

        return expected;
    }

    private static string Show(Dictionary<string, string> facts) =>
        string.Join(" ", facts.Select(fact => $"{fact.Key}={fact.Value}"));

    private Dictionary<string, string> Observe(IEnumerable<string> facts) => facts.ToDictionary(
        fact => fact, fact => Convert.ToString(Facts[fact](game.User), CultureInfo.InvariantCulture) ?? "null");

    private void Damage(string where, string member, string value)
    {
        string file = Preferences.PathIn(game.DataFolder);
        string copy = AtomicFile.CopyPath(file);
        if (where == NoCopy)
        {
            File.Delete(copy);
        }
        else if (where == BesideDamagedCopy)
        {
            Edit(copy, "USER_DATA/ruby", "\"many\"");
        }
        else if (where == FileAhead)
        {
            Edit(file, "USER_DATA/coin", "555");
        }
        else if (where == BesideLaterCopy)
        {
            Edit(copy, "USER_DATA/later", "1");
        }

        foreach (string target in where == Both ? [file, copy] : new[] { file })
        {
            Edit(target, member, value);
        }
    }

    private static void Edit(string target, string member, string value)
    {
        if (member.Length == 0)
        {
            File.Delete(target);
            if (value == Folder)
            {
                Directory.CreateDirectory(target);
            }
            else if (value == Pipe)
            {
                Pipes.Make(target);
            }
            else if (value == EndlessLink)
            {
                File.CreateSymbolicLink(target, "/dev/zero");
            }
            else if (value != Missing)
            {
                File.WriteAllText(target, value);
            }

            return;
        }

        JsonObject prefs = JsonNode.Parse(File.ReadAllText(target))!.AsObject();
        string[] steps = member.Split('/');
        if (value == Marked)
        {
            prefs[member] = "\uFEFF" + (string)prefs[member]!;
        }
        else if (steps.Length == 1)
        {
            Put(prefs, steps[0], value);
        }
        else
        {
            JsonNode record = JsonNode.Parse((string)prefs[steps[0]]!)!;
            JsonNode parent = steps[1..^1].Aggregate(
                record, (node, step) => int.TryParse(step, out int at) ? node[at]! : node[step]!);
            Put(parent, steps[^1], value);
            prefs[steps[0]] = record.ToJsonString();
        }

        File.WriteAllText(target, prefs.ToJsonString());
    }

    private static void Put(JsonNode parent, string step, string value)
    {
        JsonNode? node = value == Missing ? null : JsonNode.Parse(value);
        if (parent is JsonArray list && value == Missing)
        {
            list.RemoveAt(int.Parse(step, CultureInfo.InvariantCulture));
        }
        else if (parent is JsonArray entries)
        {
            entries[int.Parse(step, CultureInfo.InvariantCulture)] = node;
        }
        else if (value == Missing)
        {
            parent.AsObject().Remove(step);
        }
        else
        {
            parent[step] = node;
        }
    }
}
