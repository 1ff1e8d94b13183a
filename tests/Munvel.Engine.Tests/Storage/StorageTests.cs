namespace Munvel.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("munvel-").FullName;

    private string MainFile => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesOutliveTheProcessAsOneFlatObject()
    {
        using (var prefs = new Preferences(folder))
        {
            prefs.SetInt("count", -7);
            prefs.SetString("name", "\"왕\"\n");
            prefs.SetInt("gone", 1);
            prefs.Flush();
            prefs.Delete("gone");
        }

        using var again = new Preferences(folder);
        Assert.Equal((-7, "\"왕\"\n", false), (again.GetInt("count"), again.GetString("name"), again.Has("gone")));
        Assert.Equal(Recovery.None, again.TakeRecovery());
        Assert.Contains("\"count\": -7", File.ReadAllText(MainFile));
    }

    [Fact]
    public async Task TheFileIsWholeAtEveryMomentAndTheNewestStateWins()
    {
        const int Flushes = 40;
        using var prefs = new Preferences(folder);
        prefs.SetString("filler", new string('x', 200_000));
        prefs.FlushAndWait();

        Task writing = Task.Run(() =>
        {
            for (int n = 1; n <= Flushes; n++)
            {
                prefs.SetInt("n", -n);
                prefs.Flush();
                prefs.SetInt("n", n);
                prefs.FlushAndWait();
            }
        });
        while (!writing.IsCompleted)
        {
            Assert.NotNull(PreferenceFile.Parse(File.ReadAllText(MainFile)));
        }

        await writing;
        Assert.Equal(Flushes, new Preferences(folder).GetInt("n"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileIsToldOnceAndIsTriedAgain()
    {
        using var prefs = new Preferences(folder);
        prefs.SetInt("n", 1);
        prefs.FlushAndWait();

        for (int spell = 2; spell <= 3; spell++)
        {
            DirectoryInfo obstacle = Directory.CreateDirectory(MainFile + ".tmp");
            prefs.SetInt("n", spell);
            prefs.FlushAndWait();
            Assert.True(prefs.TakeWriteFailure());
            prefs.FlushAndWait();
            Assert.False(prefs.TakeWriteFailure());
            Assert.Equal(spell - 1, new Preferences(folder).GetInt("n"));

            obstacle.Delete();
            prefs.FlushAndWait();
            Assert.Equal(spell, new Preferences(folder).GetInt("n"));
        }
    }

    [Fact]
    public void AReplaceThatFailsLeavesNoHalfWrittenCopyBehind()
    {
        Directory.CreateDirectory(MainFile);
        Assert.ThrowsAny<IOException>(() => AtomicFile.Replace(MainFile, "{}"u8));
        Assert.Equal([MainFile], Directory.GetFileSystemEntries(folder));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("{\"n\": 5", true)]
    [InlineData("{\"n\": [5]}", true)]
    [InlineData("{}", true)]
    [InlineData("[]", false)]
    public void ADamagedFileIsKeptAsideAndTheCopyTakesItsPlace(string damage, bool hasCopy)
    {
        if (hasCopy)
        {
            Store("n", "good");
        }

        File.WriteAllText(MainFile, damage);
        using (var prefs = new Preferences(folder))
        {
            Assert.Equal(hasCopy ? "good" : "", prefs.GetString("n"));
            Assert.Equal(hasCopy ? Recovery.Restored : Recovery.Lost, prefs.TakeRecovery());
            Assert.Equal(Recovery.None, prefs.TakeRecovery());
        }

        File.WriteAllText(MainFile, "again");
        new Preferences(folder).Dispose();
        Assert.Equal([damage, "again"], Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AFolderWhereTheFileOrItsCopyBelongsIsMovedAside()
    {
        Store("n", "good");
        File.Delete(MainFile);
        Directory.CreateDirectory(MainFile);
        using (var prefs = new Preferences(folder))
        {
            Assert.Equal(("good", Recovery.Restored), (prefs.GetString("n"), prefs.TakeRecovery()));
        }

        File.Delete(AtomicFile.CopyPath(MainFile));
        Directory.CreateDirectory(AtomicFile.CopyPath(MainFile));
        using (var prefs = new Preferences(folder))
        {
            prefs.SetInt("m", 1);
            prefs.FlushAndWait();
            Assert.Equal((Recovery.None, false), (prefs.TakeRecovery(), prefs.TakeWriteFailure()));
        }

        Assert.Equal(1, new Preferences(folder).GetInt("m"));
        Assert.Equal(2, Directory.GetDirectories(folder, "*damaged*").Length);

        // A link that leads nowhere is no file either, and still holds the name.
        File.Delete(MainFile);
        File.CreateSymbolicLink(MainFile, Path.Combine(folder, "gone"));
        using (var prefs = new Preferences(folder))
        {
            Assert.Equal(("good", Recovery.Restored), (prefs.GetString("n"), prefs.TakeRecovery()));
        }

        Assert.Null(new FileInfo(MainFile).LinkTarget);
    }

    [Fact]
    public void ARecoveryKilledBetweenItsRenamesIsFinishedByTheNextLaunch()
    {
        Store("n", "good");
        File.Move(MainFile, AtomicFile.DamagedPath(MainFile));

        using var prefs = new Preferences(folder);
        Assert.Equal(("good", Recovery.Restored), (prefs.GetString("n"), prefs.TakeRecovery()));
        Assert.True(File.Exists(MainFile));
    }

    [Fact]
    public void AValueDamagedOnDiskNeverReachesTheCopy()
    {
        Store("record", "good");
        File.WriteAllText(MainFile, "{\"record\": \"bad\"}");
        Store("other", "written in between");

        using var prefs = new Preferences(folder);
        prefs.KeepDamaged("record");
        Assert.Equal("good", prefs.GetLastGoodString("record"));
        Assert.Equal("bad", File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
    }

    [Fact]
    public void WhatIsReadInPartStaysInPlaceUntilItsMendedTextIsWritten()
    {
        // Each line that reads is kept; a line that does not marks the text as read in part.
        static Salvaged<string>? Lines(string text) =>
            new(string.Join(",", text.Split('\n').Where(line => line.StartsWith('+'))), !text.Contains('!'));

        File.WriteAllText(MainFile, "+a\n!\n+b");
        Assert.Equal("+a,+b", AtomicFile.Salvage<string>(MainFile, 1024, Lines, out var first));
        Assert.Equal(Recovery.Repaired, first);
        Assert.Single(Directory.GetFiles(folder, "*damaged-1*"));

        // The mended text was never written back (a full disk, a kill): the next read finds the same again.
        Assert.Equal("+a,+b", AtomicFile.Salvage<string>(MainFile, 1024, Lines, out var second));
        Assert.Equal(Recovery.Repaired, second);
    }

    [Fact]
    public void AFolderServesOneGameAtATimeAndABadOneIsNamed()
    {
        string path = Path.Combine(folder, "new", "data");
        using (DataFolder.Open(path))
        {
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolder.Open(path)).Message);
        }

        DataFolder.Open(path).Dispose();

        File.WriteAllText(MainFile, "a file, not a folder");
        Assert.Contains("cannot be used", Assert.Throws<DataFolderException>(() => DataFolder.Open(MainFile)).Message);

        // What stands in the way is named, not taken for a folder that "already exists".
        string dangling = Path.Combine(folder, "dangling");
        File.CreateSymbolicLink(dangling, Path.Combine(folder, "gone"));
        Assert.All(
            new[] { (MainFile, "is a file, not a folder"), (Path.Combine(dangling, "data"), "which does not exist") },
            bad => Assert.EndsWith(bad.Item2 + ".",
                Assert.Throws<DataFolderException>(() => DataFolder.Open(bad.Item1)).Message));
    }

    private void Store(string key, string value)
    {
        using var prefs = new Preferences(folder);
        prefs.SetString(key, value);
    }
}
