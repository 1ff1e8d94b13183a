/*
 * Puts damaged files or obstacles where the profile, the shop and the backup slot are stored, and
 * checks what the game makes of them. Put writes a case's text or obstacle, a relaunch makes the
 * services read it, Kept sums up the state as one string and Told gives the message on screen.
 * WriteOnce makes a single change that is saved at once, and Block makes such saves fail until its
 * returned action is called. A message is dismissed before the next click, so Told has to be read
 * before Escape is pressed.
 */
using System.Text.Json;
using Munvel.Engine.Tests;
using Munvel.LocalServices;

namespace Munvel.Tests;

/// <summary>
/// Each file of the local services, damaged in the ways a disk or a hand can damage it, with its last good copy beside it
/// or not. The game must keep what can be kept, tell the player once, and play on.
/// </summary>
public sealed class ServiceFileRepairTests : GameServiceTest
{
    private const string ProfileFile = "profile";
    private const string ShopFile = "shop";
    private const string BackupFile = "backup";

    // Stand-ins in a case for what a table cannot hold.
    private const string Folder = "<folder>";
    private const string Huge = "<huge>";
    private const string Pipe = "<pipe>";
    private const string EndlessLink = "<link to /dev/zero>";
    private const string NoCopy = "<no copy>";
    private const string Record = "RECORD";

    private const string GoodProfile =
        """{"signsInAtOnce":true,"unlocked":{"achievement_explorer":5},"best"""
        + """Scores":{"leaderboard_top_combo_streak":40},"knownStamps":{}}""";

    private const string GoodShop = """["ruby_pack_1"]""";

    private const string GoodBackup =
        """{"Name":"SaveSlot","Description":"01/02/2025 8:00:00","Data":"RECORD","Played"""
        + """Seconds":60,"Cover":"","LastModified":0}""";

    // Beyond anything the services write, so its length alone is damage.
    private const int HugeLength = 17 << 20;

    private const string Leaderboard = "leaderboard_top_combo_streak";

    private const long RecordCoins = 777;
    private const int RubiesOfFirstPack = 100;

    private readonly string record;

    public ServiceFileRepairTests() : base(user => user.coin = RecordCoins)
    {
        // The save is taken with 777 coins and 9000 are added afterwards, so finding 777 in PlayOn
        // shows that this record was loaded.
        record = User.GetSaveData();
        GameCoin.Signals.AddLong.Send(9_000);
    }

    /// <summary>The file, what its text and its copy are, what of it is kept, and the text that tells of the repair.</summary>
    public static TheoryData<string, string, string, string, string?> Cases => new()
    {
        {
            ProfileFile, """{"signsInAtOnce":true,"unlocked":{"achievement_ex""", GoodProfile, "achievement_explorer|40",
            "Local_Profile_Restored"
        },
        { ProfileFile, "{}", "{}", "|", null },
        { ProfileFile, """{"signsInAtOnce":null,"unlocked":null,"bestScores":null,"knownStamps":null}""", NoCopy, "|", null },
        {
            ProfileFile,
            """{"signsInAtOnce":"yes","unlocked":{"achievement_explorer":5,"achievement_monopoly":"today"},"best"""
                + """Scores":[40],"knownStamps":7}""",
            NoCopy, "achievement_explorer|", "Local_Profile_Repaired"
        },
        { ProfileFile, """{"bestScores":{"leaderboard_top_combo_streak":1e400}}""", NoCopy, "|", "Local_Profile_Repaired" },
        { ProfileFile, Folder, GoodProfile, "achievement_explorer|40", "Local_Profile_Restored" },
        { ProfileFile, "", "", "|", "Local_Profile_Lost" },
        { ProfileFile, Huge, NoCopy, "|", "Local_Profile_Lost" },
        { ProfileFile, Pipe, GoodProfile, "achievement_explorer|40", "Local_Profile_Restored" },
        { ProfileFile, EndlessLink, NoCopy, "|", "Local_Profile_Lost" },
        { ShopFile, """["ruby_pack_1""", GoodShop, "ruby_pack_1", "Local_Shop_Restored" },
        { ShopFile, "{}", "{}", "", "Local_Shop_Lost" },
        { ShopFile, """[null,"ruby_pack_1",null]""", NoCopy, "ruby_pack_1", null },
        { ShopFile, """[7,"ruby_pack_1",{"id":"ruby_pack_2"}]""", NoCopy, "ruby_pack_1", "Local_Shop_Repaired" },
        { ShopFile, Folder, NoCopy, "", "Local_Shop_Lost" },
        { ShopFile, "", GoodShop, "ruby_pack_1", "Local_Shop_Restored" },
        { ShopFile, Huge, GoodShop, "ruby_pack_1", "Local_Shop_Restored" },
        { ShopFile, EndlessLink, GoodShop, "ruby_pack_1", "Local_Shop_Restored" },
        { ShopFile, Pipe, NoCopy, "", "Local_Shop_Lost" },
        { BackupFile, """{"Name":"SaveSlot","Descrip""", GoodBackup, "01/02/2025 8:00:00|60|record", "Local_Saves_Restored" },
        { BackupFile, "{}", "{}", "none", "Local_Saves_Lost" },
        {
            BackupFile,
                """{"Name":null,"Description":null,"Data":"RECORD","PlayedSeconds":null,"Cover":null,"LastModified":null}""",
                NoCopy,
            "|0|record", null
        },
        {
            BackupFile, """{"Name":1,"Description":2,"Data":"RECORD","PlayedSeconds":"long","Cover":[],"LastModified":{}}""",
                NoCopy,
            "|0|record", "Local_Saves_Repaired"
        },
        { BackupFile, """{"Name":"SaveSlot","Description":"x","Data":5}""", GoodBackup, "01/02/2025 8:00:00|60|record",
            "Local_Saves_Restored" },
        { BackupFile, """{"Name":"SaveSlot","Data":null}""", NoCopy, "none", "Local_Saves_Lost" },
        { BackupFile, """{"\ud800":1,"Data":"RECORD"}""", GoodBackup, "01/02/2025 8:00:00|60|record", "Local_Saves_Restored" },
        { BackupFile, Folder, NoCopy, "none", "Local_Saves_Lost" },
        { BackupFile, "", GoodBackup, "01/02/2025 8:00:00|60|record", "Local_Saves_Restored" },
        { BackupFile, Huge, NoCopy, "none", "Local_Saves_Lost" },
        { BackupFile, Pipe, GoodBackup, "01/02/2025 8:00:00|60|record", "Local_Saves_Restored" },
        { BackupFile, EndlessLink, NoCopy, "none", "Local_Saves_Lost" },
    };

    /// <summary>
    /// Text that does not parse gives way to a good copy (Restored). Text that parses but has
    /// members of the wrong type keeps the rest (Repaired): with "achievement_monopoly":"today"
    /// only achievement_explorer stays. With neither a usable text nor a usable copy, nothing is
    /// kept (Lost). Null members count as absent, not as damage, so nothing is told. A backup
    /// cannot do without its Data: with a 5 there, the copy is taken.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ADamagedFileKeepsWhatItCanTellsThePlayerOnceAndTheGamePlaysOn(
        string file, string text, string copy, string kept, string? told)
    {
        var path = PathOf(file);
        Put(path, text);
        Put(AtomicFile.CopyPath(path), copy);

        Assert.Equal(kept, Pipes.Unwaited(
            () =>
            {
                Game.Relaunch();
                return Kept(file);
            },
            path));
        Game.Run(0.2);
        Assert.Equal(told is null ? null : App.Texts.Get(told), Told());
        // A damaged file is set aside in its folder, under a name with "damaged" in it, exactly
        // when the player is told, so a silent case must leave none.
        Assert.Equal(told is not null, Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, "*damaged*").Length > 0);
        if (told is not null)
        {
            Game.Host.PressKey(Key.Escape);
            Game.Run(0.2);
        }

        // Both flags come from the kept text: "01/02/2025 8:00:00|60|record" ends in record, so
        // the backup loads, and "ruby_pack_1" means that a restore pays out.
        PlayOn(loads: kept.EndsWith("record", StringComparison.Ordinal), restores: kept.Contains("ruby_pack_1"));
        Game.Relaunch();
        Game.Run(0.2);
        // The second launch reads what the repair and PlayOn left behind, and must find nothing
        // more to tell.
        Assert.Null(Told());
    }

    [Theory]
    [InlineData(ProfileFile, Folder)]
    [InlineData(ShopFile, Pipe)]
    public void WhatIsPutAtAFileWhileTheGameRunsIsMovedAsideByItsNextWrite(string file, string obstacle)
    {
        // For the shop this must come before the obstacle: it relaunches, and a relaunch after Put
        // would meet the obstacle at launch and not at a write.
        OwnPacks(file);
        var path = PathOf(file);
        Put(path, obstacle);
        Put(AtomicFile.CopyPath(path), obstacle);

        Assert.Null(WriteOnce(file));
        var kept = Kept(file);
        Game.Relaunch();
        Game.Run(0.2);
        Assert.Equal((kept, null), (Kept(file), Told()));
        Assert.Equal(2, Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, "*damaged*").Length);
    }

    [Theory]
    [InlineData(ProfileFile, "Local_Profile_Unwritten")]
    [InlineData(ShopFile, "Local_Shop_Unwritten")]
    public void AFileThatCannotBeWrittenIsToldOnceForEachSpellAndEveryWriteTriesAgain(string file, string told)
    {
        OwnPacks(file);
        // A spell runs from the first failed write to the next that succeeds. The first failure is
        // told, the second is silent, and the write after unblock ends the spell, so the second
        // round must tell again.
        for (var spell = 1; spell <= 2; spell++)
        {
            var unblock = Block(file);
            Assert.Equal(App.Texts.Get(told), WriteOnce(file));
            Assert.Null(WriteOnce(file));
            unblock();
            Assert.Null(WriteOnce(file));

            var kept = Kept(file);
            Game.Relaunch();
            // Changes made while blocked must be on disk too, since the state held in memory is
            // compared with what a new launch reads.
            Assert.Equal(kept, Kept(file));
        }
    }

    [Theory]
    [InlineData(ProfileFile)]
    [InlineData(ShopFile)]
    public void AWriteThatFailedIsTriedAgainAtTheQuitWhichNamesTheFileWhenItStillFails(string file)
    {
        OwnPacks(file);
        var unblock = Block(file);
        WriteOnce(file);
        var kept = Kept(file);
        unblock();
        // The test makes no write of its own after unblock, so the state survives only if the way
        // out tries the failed write again.
        Game.Relaunch();
        Assert.Equal(kept, Kept(file));

        var before = Kept(file);
        unblock = Block(file);
        WriteOnce(file);
        App.Shutdown();
        // This time the folder is still blocked at the quit: the file is listed with a reason, and
        // the next launch finds the state from before the failed write.
        var (unwritten, why) = Assert.Single(App.UnwrittenFiles);
        Assert.Equal((PathOf(file), true), (unwritten, why.Length > 0));
        unblock();
        Game.Launch();
        Game.WaitForGame();
        Assert.Equal(before, Kept(file));
    }

    // Packs bought before the launch, which restores hand over and write off one at a time.
    private void OwnPacks(string file)
    {
        // Each shop write uses up one pack. The test with two spells makes 2 x 3 = 6 writes, so 8
        // leaves some over; with none left, a restore would put up a message of its own and Told
        // would not be null.
        const int Packs = 8;
        if (file == ShopFile)
        {
            Put(PathOf(file), JsonSerializer.Serialize(Enumerable.Repeat("ruby_pack_1", Packs)));
            Game.Relaunch();
        }
    }

    /// <summary>
    /// Makes the file's folder a file, which no write can mend. The shop's folder holds the saved game too, whose writes
    /// then fail as well. Answers the mending.
    /// </summary>
    private Action Block(string file) => Blocked.Folder(Path.GetDirectoryName(PathOf(file))!);

    private string PathOf(string file) => file switch
    {
        ProfileFile => Path.Combine(Game.DataFolder, "game service", "profile.json"),
        ShopFile => Path.Combine(Game.DataFolder, "shop.json"),
        _ => SlotPath,
    };

    private void Put(string path, string text)
    {
        // File.Delete ignores a missing file but throws on a missing folder, so the folder comes
        // first. It takes away a link itself, not what the link points to.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(path);
        switch (text)
        {
            case NoCopy:
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case Huge:
                // Well-formed JSON: brackets around 17 << 20 = 17,825,792 spaces, so a parser
                // alone would not object.
                File.WriteAllText(path, "[" + new string(' ', HugeLength) + "]");
                break;
            case Pipe:
                Pipes.Make(path);
                break;
            case EndlessLink:
                // Reading /dev/zero never reaches an end, so a reader without a limit would not
                // come back.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // The save is itself JSON, so its quotes must be escaped to sit inside the Data
                // string; text without the word is written as it is.
                File.WriteAllText(path, text.Replace(Record, System.Text.Json.JsonEncodedText.Encode(record).Value));
                break;
        }
    }

    /// <summary>
    /// Gives one comparable line for a file. An empty profile is "|", one with an achievement and a
    /// best score is "achievement_explorer|40", and an absent backup is "none". An intact save
    /// shortens to "record"; a changed one is shown whole, so a failed comparison shows what
    /// differs.
    /// </summary>
    private string Kept(string file) => file switch
    {
        ProfileFile =>
            string.Join(",", Service.Profile.Unlocked.Keys) + "|" + string.Join(",", Service.Profile.BestScores.Values),
        ShopFile => string.Join(",", Game.Platform.OwnedProducts),
        _ => Service.Stored(ZelkAOS_GooglePlay.SlotName) is { } snapshot
            ? $"{snapshot.Description}|{snapshot.PlayedSeconds}|{(snapshot.Data == record ? "record" : snapshot.Data)}"
            : "none",
    };

    // A best score beaten, or a pack collected from the shop: each is written down at once. What the player is told.
    private string? WriteOnce(string file)
    {
        if (file == ProfileFile)
        {
            // A missing score reads as 0, so 1 is sent; 40 becomes 41. Either beats the old best
            // and so causes a write.
            var best = Service.Profile.BestScores.GetValueOrDefault(Leaderboard);
            Service.Profile.Submit(Leaderboard, best + 1);
            Game.Run(0.2);
        }
        else
        {
            // The saved game's own notice of a failure comes up in place of the settings.
            for (var tries = 0; tries < 2 && !Game.Find<PopupOption>().Node.IsActiveInScene; tries++)
            {
                Click(Game.Find<TopUI>().btn_option);
                AnswerSaveFailure();
            }

            Click(Game.Find<PopupOption>().btn_restore);
            Game.Run(Settle);
        }

        var told = Told();
        if (told is not null)
        {
            Game.Host.PressKey(Key.Escape);
            Game.Run(0.2);
        }

        AnswerSaveFailure();
        return told;
    }

    // A blocked shop blocks the saved game beside it, whose failure has its own notice, told once the write is over.
    private void AnswerSaveFailure()
    {
        // Waiting for the flush makes a failed save show now, and not in the middle of a later
        // step.
        App.Prefs.FlushAndWait();
        Game.Run(0.2);
        if (Game.Notice == "Base_SaveFailed")
        {
            Game.Answer();
            Game.Run(0.2);
        }
    }

    /// <summary>What the game service's note or the shop's notice says, or null while neither is up.</summary>
    private string? Told() => Screens.Note.IsOpen ? Screens.Note.Text.Text : Game.ServiceNoticeLine("message");

    // A mission reaches the profile, the best scores are posted, the backup loads what it holds and saves anew, and a
    // pack that was bought is collected.
    private void PlayOn(bool loads, bool restores)
    {
        GameService.Report(ZelkCommon.ACHIEVEMENT_KIND.COIN_1000);
        Click(Game.Find<TopUI>().btn_ranking);
        Game.Host.PressKey(Key.Escape);
        Assert.Contains("achievement_coin_collector", Service.Profile.Unlocked);
        Assert.Equal(3, Service.Profile.BestScores.Count);

        OpenBackup();
        Confirm(Backup.btn_load);
        if (loads)
        {
            // A load that works leaves the backup screen, so it is opened again before saving;
            // after a failed one only the notice has to be answered.
            Game.WaitForGame();
            Assert.Equal(RecordCoins, User.coin);
            OpenBackup();
        }
        else
        {
            Assert.Equal("Base_CloudSave_Fail", Game.Notice);
            Game.Answer();
        }

        Confirm(Backup.btn_save);
        Assert.Equal("Base_CloudSave_Complete", Game.Notice);
        Game.Answer();

        // Counted after the load, which may have replaced the rubies.
        var rubies = User.ruby;
        Game.Host.PressKey(Key.Escape);
        Click(Game.Find<PopupOption>().btn_restore);
        Game.Run(Settle);
        Assert.Equal(restores ? rubies + RubiesOfFirstPack : rubies, User.ruby);
        // A restore that pays out is silent; one that finds nothing says so.
        Assert.Equal(!restores, Game.ServiceNoticeLine("message") is not null);
    }
}
