/*
 * Drives the cloud backup through the game's own popup: a test presses save or load, says yes,
 * lets the game run, and then compares the notice, the live user, the stored record and the
 * snapshot held by the local service. The constructor starts the game with 500 coins and listens
 * for save results, which gather in one list. Some tests write or damage the snapshot's files
 * themselves to stage a loss or a conflict. The last theory skips the popup and asks the conflict
 * rule directly.
 */
using Munvel.LocalServices;

namespace Munvel.Tests;

public sealed class GameServiceCloudTests : GameServiceTest
{
    private const long Coins = 500;

    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty and its count is
    /// the number of saves answered in that case.
    /// </summary>
    private readonly List<(bool Success, string Description)> results = [];

    public GameServiceCloudTests() : base(user => user.coin = Coins) =>
        ZelkAOS_GooglePlay.Signals.SaveGameResult.Listen(CountResult);

    [Fact]
    public void ABackupBringsTheEarlierGameBack()
    {
        OpenBackup();
        Assert.Equal("Last Update : Empty", Backup.lb_lastUpdate.Text);
        Game.Click(Backup.btn_save);
        // The clock moves between the press and the yes, so the 9:05:07 expected below must come
        // from a time read after the player agreed.
        Game.Host.Now = new DateTimeOffset(2024, 7, 3, 9, 5, 7, TimeSpan.Zero);
        Game.Answer(yes: true);
        Game.Run(Settle);

        Assert.Equal("Base_CloudSave_Complete", Game.Notice);
        Assert.Equal([(true, "07/03/2024 9:05:07")], results);
        Assert.Equal(("07/03/2024 9:05:07", "07/03/2024 9:05:07"), (User.lastUpdate, Stored.lastUpdate));
        Assert.Equal("Last Update : 07/03/2024 9:05:07", Backup.lb_lastUpdate.Text);
        Assert.Equal(1, App.Prefs.GetInt(ZelkAOS_GooglePlay.SavedKey));
        Game.Answer();

        // The live game now holds 500 + 9,000 = 9,500 coins, so finding 500 later proves that the
        // load replaced them.
        GameCoin.Signals.AddLong.Send(9_000L);
        var outgoing = Game.Find<GameManager>();
        Confirm(Backup.btn_load);
        Game.WaitForGame();
        Assert.NotSame(outgoing, Game.Find<GameManager>());
        Assert.Equal((Coins, false, (string?)null), (User.coin, LoadingUI.isActive, Game.Notice));

        // A relaunch reads the record again, which shows that the loaded game was stored and not
        // just held in memory.
        Game.Relaunch();
        Assert.Equal((Coins, "07/03/2024 9:05:07"), (User.coin, User.lastUpdate));
    }

    [Fact]
    public void EachSaveAnswersOnceWithANoticeOfItsOwn()
    {
        OpenBackup();
        for (var save = 1; save <= 2; save++)
        {
            Confirm(Backup.btn_save);
            Assert.Equal("Base_CloudSave_Complete", Game.Notice);
            Game.Answer();
            Game.Run(Settle);
            Assert.Null(Game.Notice);
            // A save that reported twice would already make the count 2 in the first round.
            Assert.Equal(save, results.Count);
        }
    }

    [Fact]
    public void AFailedSaveKeepsTheDateOfTheLastOneThatArrived()
    {
        OpenBackup();
        Confirm(Backup.btn_save);
        Game.Answer();
        var arrived = User.lastUpdate;

        // With the clock a day on, a date written by the failed save would differ from the one
        // that arrived.
        Game.Host.Now = Game.Host.Now.AddDays(1);

        // A folder or a link at the snapshot's own names gives way to the write; a file where its folder belongs does not.
        var shelf = Path.GetDirectoryName(SlotPath)!;
        // The folder is moved aside instead of deleted, so that the first snapshot can be put back
        // and read again below.
        Directory.Move(shelf, shelf + " aside");
        File.WriteAllText(shelf, "");
        Confirm(Backup.btn_save);
        Assert.Equal("Base_CloudSave_Fail", Game.Notice);
        Assert.Equal((false, ""), results[^1]);
        Assert.Equal((arrived, arrived), (User.lastUpdate, Stored.lastUpdate));
        Assert.Equal("Last Update : " + arrived, Backup.lb_lastUpdate.Text);
        // The blocking file has to go first, because the folder returns to the same name.
        File.Delete(shelf);
        Directory.Move(shelf + " aside", shelf);
        Assert.Equal(arrived, Service.Stored(ZelkAOS_GooglePlay.SlotName)?.Description);
        Assert.False(LoadingUI.isActive);

        Game.Answer();
        Game.Relaunch();
        Assert.Equal(arrived, User.lastUpdate);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    [InlineData("not a record")]
    public void ALoadThatCannotBeUsedChangesNothing(string snapshot)
    {
        // "missing" has no case: nothing is written, so the load finds no snapshot at all.
        switch (snapshot)
        {
            case "damaged":
                // The last good copy is broken too, which leaves the load nothing to fall back on.
                PutFile("{broken");
                break;
            case "not a record":
                // Here the snapshot itself is well formed, and it is the saved game inside, with
                // its level of 9999, that must be refused.
                PutSnapshot("""{"skillList":[{"ID":1,"level":9999}]}""", lastModified: 1);
                break;
        }

        OpenBackup();
        var before = User.GetSaveData();
        var scene = Game.Find<GameManager>();
        Confirm(Backup.btn_load);

        Assert.Equal("Base_CloudSave_Fail", Game.Notice);
        Assert.Equal((before, false, false), (User.GetSaveData(), User.IsSavingSuspended, LoadingUI.isActive));
        Assert.Same(scene, Game.Find<GameManager>());
        Assert.Equal(Coins, User.coin);
    }

    [Fact]
    public void ADamagedSnapshotGivesWayToItsLastGoodCopy()
    {
        OpenBackup();
        Confirm(Backup.btn_save);
        Game.Answer();
        // Only the main file is broken; its last good copy stays whole, so the load can still
        // bring back the 500 coins.
        File.WriteAllText(SlotPath, "{broken");
        GameCoin.Signals.AddLong.Send(9_000L);

        Confirm(Backup.btn_load);
        Game.WaitForGame();
        Assert.Equal(Coins, User.coin);
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(SlotPath)!, "*damaged*"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoSnapshotsOfOneNameLeaveTheNewer(bool isOtherNewer)
    {
        // The other snapshot is dated one hour after or before the game's clock, which decides the
        // winner.
        var hour = TimeSpan.FromHours(isOtherNewer ? 1 : -1);
        PutSnapshot("""{"coin":7}""", Game.Host.Now.Add(hour).ToUnixTimeMilliseconds());
        OpenBackup();
        Confirm(Backup.btn_save);

        // A conflict is told by a note sheet alone: no save result is sent and no notice comes up,
        // whichever side wins.
        Assert.Empty(results);
        Assert.Null(Game.Notice);
        Assert.IsType<NoteSheet>(Sheet);
        var kept = Service.Stored(ZelkAOS_GooglePlay.SlotName)!;
        Assert.Equal(isOtherNewer, kept.Data == """{"coin":7}""");
        // The user's date follows the winner: it stays empty when the other snapshot is kept, and
        // takes the description of the game's own when that one is.
        Assert.Equal(isOtherNewer ? "" : kept.Description, Stored.lastUpdate);

        Game.Host.PressKey(Key.Escape);
        Assert.Null(Sheet);
        Assert.True(Backup.isActive);
    }

    [Theory]
    [InlineData(1_000, 1_001, false)]
    [InlineData(1_001, 1_001, true)]
    [InlineData(1_001, 1_000, true)]
    public void TheOwnSnapshotWinsUnlessTheOtherIsNewer(long own, long other, bool ownWins)
    {
        // Equal times go to the own snapshot, so at 1,001 against 1,001 it wins, and it loses only
        // from 1,000 against 1,001 on.
        var conflict = new SnapshotConflict(
            new Snapshot("SaveSlot", "own", "", 0) { LastModified = own },
            new Snapshot("SaveSlot", "other", "", 0) { LastModified = other });
        Assert.Equal(ownWins ? conflict.Own : conflict.Conflicting, ZelkAOS_GooglePlay.Winner(conflict));
    }

    private void CountResult(bool success, string description) => results.Add((success, description));
}
