/*
 * Plays a game to 42 coins, then disturbs its storage through damaged files, cloud downloads,
 * resets and values at their limits. Tests that edit files shut the app down first and launch it
 * again afterwards, so the outcome is read from the next game's state and notice. Downloads are
 * delivered by raising the load-result signal directly. A second relaunch in several tests shows
 * whether the first one stored its result.
 */
namespace Munvel.Tests;

public sealed class SaveSafetyTests : IDisposable
{
    private const int Coins = 42;

    private readonly GameDriver game = GameDriver.Play(user => user.coin = Coins);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows cross two kinds of damage, a record that does not parse inside a readable file and
    /// a file that does not parse at all, with a copy present or absent.
    /// </summary>
    [Theory]
    [InlineData("""{"USER_DATA": "{broken"}""", true)]
    [InlineData("""{"USER_DATA": "{broken"}""", false)]
    [InlineData("{broken", true)]
    [InlineData("{broken", false)]
    public void ADamagedSaveIsKeptAsideAndThePlayerIsToldOnce(string preferenceFile, bool hasCopy)
    {
        string file = Path.Combine(game.DataFolder, "preferences.json");
        // The running game must be gone before the file is replaced, or its own writes could cover
        // the damage.
        App.Shutdown();
        File.WriteAllText(file, preferenceFile);
        if (!hasCopy)
        {
            File.Delete(AtomicFile.CopyPath(file));
        }

        game.Launch();
        game.WaitForGame();
        // With a copy the 42 coins return; without one a new game starts at 0.
        Assert.Equal(hasCopy ? Coins : 0, game.User.coin);
        Assert.Equal(hasCopy ? "Base_SaveDamaged_Restored" : "Base_SaveDamaged_NewGame", game.Notice);

        game.Relaunch();
        Assert.Null(game.Notice);

        // Beside a copy, a file that lost keys of the copy is damaged as a whole, and is kept whole.
        string kept = hasCopy ? preferenceFile : "{broken";
        // Exactly one file may be set aside. Without a copy both kinds of damage leave the same
        // text: the broken record taken out of its file, or the whole broken file.
        Assert.Equal(kept, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*damaged*"))));
    }

    [Fact]
    public void ABadDownloadChangesNothing()
    {
        string before = game.User.GetSaveData();
        Download("""{"skillList":[{"ID":1,"level":9999}]}""");
        Assert.Equal("Base_CloudSave_Fail", game.Notice);
        // The player's record is unchanged and saving is not left suspended, so play can go on
        // being stored.
        Assert.Equal((before, false), (game.User.GetSaveData(), game.User.IsSavingSuspended));
    }

    // Null where the game never writes it is taken as 0 or nothing, silently. What lies beyond what the game holds, but
    // what it could run on, the load mends as any load.
    [Theory]
    [InlineData("""{"coin":7,"skillList":[{"ID":1,"level":3},{"ID":7,"level":2}]}""", null)]
    [InlineData("""{"coin":7,"allyList":[{"ID":16,"level":1}],"achievement":[{"Id":"99","kind":"COIN_1000"}]}""", null)]
    [InlineData("""{"coin":7,"achievement":[{"Id":"1","kind":20},{"Id":"2","kind":"FOO"}]}""", null)]
    [InlineData("""{"coin":7,"ruby":null,"homeName":null}""", null)]
    [InlineData("""{"coin":7,"ruby":-5}""", "Base_SaveDamaged_Repaired")]
    [InlineData("""{"coin":7,"skillList":[{"ID":1,"level":0}]}""", "Base_SaveDamaged_Repaired")]
    public void ADownloadIsTakenWithWhatItsOwnRulesDropKeepOrDefault(string download, string? notice)
    {
        Download(download);
        game.Run(2);
        game.WaitForGame();
        Assert.Equal((notice, 7L), (game.Notice, game.User.coin));

        // A notice here would mean that the mended download was never written back.
        game.Relaunch();
        Assert.Equal(((string?)null, 7L), (game.Notice, game.User.coin));
    }

    /// <summary>
    /// A null download stands for a reset, which ends at 0 coins.
    /// </summary>
    [Theory]
    [InlineData("""{"coin":7}""", 7)]
    [InlineData(null, 0)]
    public void TheOutgoingSceneCannotUndoADownloadOrAReset(string? download, long expectedCoins)
    {
        if (download is null)
        {
            GameManager.Signals.Reset.Send();
        }
        else
        {
            Download(download);
        }

        // This save comes before the game has run on, when the old state could still overwrite
        // what was just downloaded or reset.
        game.User.Save(flush: true);
        game.Run(2);
        game.WaitForGame();
        Assert.Equal(expectedCoins, game.User.coin);

        // Saving must work again once the new game has begun, so these 99 rubies have to outlast a
        // relaunch.
        game.User.ruby = 99;
        game.User.Save(flush: true);
        game.Relaunch();
        Assert.Equal(99, game.User.ruby);
    }

    [Fact]
    public void AResetCutOffBetweenItsTwoWritesNeverBringsBackTheGameItLeft()
    {
        string file = Preferences.PathIn(game.DataFolder);
        string copy = AtomicFile.CopyPath(file);
        game.User.Save(flush: true);
        // The files are read directly below, so pending writes must have reached the disk first.
        App.Prefs.FlushAndWait();
        (string oldFile, string oldCopy) = (File.ReadAllText(file), File.ReadAllText(copy));

        GameManager.Signals.Reset.Send();
        App.Prefs.FlushAndWait();

        // A kill between the two writes leaves the one that was written first beside the other as it was.
        bool copyFirst = File.GetLastWriteTimeUtc(copy) < File.GetLastWriteTimeUtc(file);
        (string newFile, string newCopy) = (File.ReadAllText(file), File.ReadAllText(copy));
        Assert.DoesNotContain("USER_DATA", newFile, StringComparison.Ordinal);
        App.Shutdown();
        // Rebuilds the moment between the writes: if the copy was written first, the old file
        // stands beside the new copy, otherwise the new file beside the old copy.
        File.WriteAllText(file, copyFirst ? oldFile : newFile);
        File.WriteAllText(copy, copyFirst ? newCopy : oldCopy);

        game.Launch();
        game.WaitForGame();
        Assert.Equal(((string?)null, Coins), (game.Notice, game.User.coin));
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder, "*damaged*"));
    }

    [Fact]
    public void WhatTheGameWritesAtItsLimitsLoadsAgainUnchanged()
    {
        // Seconds from the Unix epoch to midnight on the last day of year 9999, which is
        // 253402214400.
        double longest = (DateTime.MaxValue.Date - DateTime.UnixEpoch).TotalSeconds;
        game.Host.Now = new DateTimeOffset(9000, 1, 1, 0, 0, 0, TimeSpan.Zero);
        // One second short of the limit, so the run below would carry the play time past it; the
        // stored value has to stop at the limit exactly.
        game.User.statistics.TotalPlayTime = longest - 1;
        game.User.ruby = int.MaxValue;
        game.Run(3);
        game.User.Save(flush: true);
        // Read also reports whether it had to mend anything. Values lying on the limit must not
        // count as damage.
        SaveData stored = SaveData.Read(game.User.GetSaveData(), out bool repaired)!;

        game.Relaunch();
        Assert.Equal((false, (string?)null), (repaired, game.Notice));
        Assert.Equal((longest, int.MaxValue), (stored.statistics.TotalPlayTime, game.User.ruby));
        Assert.Equal(stored.statistics.StartTime, game.User.statistics.StartTime);
        // The clock may move on during the relaunch, so the server time is held to a range and not
        // to equality.
        Assert.InRange(game.User.serverTime, stored.serverTime, longest);
    }

    private static void Download(string record) =>
        ZelkAOS_GooglePlay.Signals.LoadGameResult.Send(true, record, "saved yesterday");
}
