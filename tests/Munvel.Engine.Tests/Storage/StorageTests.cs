/*
 * Puts the game's saved data through faults on a real disk: failed and interrupted writes, damaged
 * text, and folders, links, pipes or sockets standing where a file belongs. Store saves one value
 * through a short-lived Preferences, Place then sets an obstacle at a path, and a new Preferences
 * on the same folder shows what a next launch would find. Steps that might meet a pipe run inside
 * Pipes.Unwaited, so that waiting on one fails the test instead of hanging it. A second folder,
 * outside the data folder, shows whether a link was written through.
 */
namespace Munvel.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    // Stand-ins in a case for what is no file.
    private const string Folder = "<folder>";
    private const string Pipe = "<pipe>";
    private const string Socket = "<socket>";
    private const string EndlessLink = "<link to /dev/zero>";
    private const string DanglingLink = "<dangling link>";
    private const string LinkOut = "<link to a file elsewhere>";
    private const string FolderLinkOut = "<link to a folder elsewhere>";
    private const string Leftover = "<file left by a killed write>";

    private const string OutsideText = "not the game's";

    // Where something is put in the way of a write.
    private const string AtTemporary = "the file's temporary name";
    private const string AtCopyTemporary = "the copy's temporary name";
    private const string AtFile = "the file, after the launch";
    private const string AtCopy = "the copy, after the launch";

    /// <summary>
    /// The test framework makes a new instance for each case, so a case starts with two empty
    /// folders of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("munvel-").FullName;

    // Beside the data folder, where the game has no business writing.
    private readonly string outside = Directory.CreateTempSubdirectory("munvel-outside-").FullName;

    /// <summary>
    /// Keeps bound sockets open and reachable until the case is over; Dispose closes them before it
    /// deletes the folders.
    /// </summary>
    private readonly List<IDisposable> sockets = [];

    /// <summary>
    /// Has to be the name that Preferences itself uses in its folder, since the tests damage, move
    /// and read the file behind its back.
    /// </summary>
    private string MainFile => Path.Combine(folder, "preferences.json");

    private string OutsideFile => Path.Combine(outside, "theirs.txt");

    public void Dispose()
    {
        sockets.ForEach(socket => socket.Dispose());
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void ValuesOutliveTheProcessAsOneFlatObject()
    {
        using (var prefs = new Preferences(folder))
        {
            prefs.SetInt("count", -7);
            prefs.SetString("name", "\"왕\"\n");
            prefs.SetInt("gone", 1);
            prefs.Flush();
            // The value has already been handed over for writing and is deleted with no flush
            // after it, so its absence later shows that Dispose saves the last state.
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
        // A long text makes a write take longer, which gives the reader below a better chance of
        // meeting one under way.
        prefs.SetString("filler", new string('x', 200_000));
        prefs.FlushAndWait();

        Task writing = Task.Run(() =>
        {
            for (int n = 1; n <= Flushes; n++)
            {
                // The negative value is flushed without waiting and the positive one follows at
                // once. Were an older state to land last, the file would end up with a negative
                // number.
                prefs.SetInt("n", -n);
                prefs.Flush();
                prefs.SetInt("n", n);
                prefs.FlushAndWait();
            }
        });
        while (!writing.IsCompleted)
        {
            // Reading throws if the file is missing even for a moment, so this catches a gap
            // between old and new as well as half a text.
            Assert.NotNull(PreferenceFile.Parse(File.ReadAllText(MainFile)));
        }

        await writing;
        // A second instance reads the disk, so the number cannot come from the memory of the
        // first.
        Assert.Equal(Flushes, new Preferences(folder).GetInt("n"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileIsToldOnceAndIsTriedAgain()
    {
        using var prefs = new Preferences(folder);
        prefs.SetInt("n", 1);
        prefs.FlushAndWait();

        // Whatever stands at the file's own name gives way; a folder that is no longer one is what a write cannot mend.
        string away = folder + "-away";
        // Two spells, because a write that succeeds must make the next failure one to be told
        // again.
        for (int spell = 2; spell <= 3; spell++)
        {
            // With the folder moved off and an empty file at its name, no path below it can be
            // created.
            Directory.Move(folder, away);
            File.WriteAllText(folder, "");
            prefs.SetInt("n", spell);
            prefs.FlushAndWait();
            Assert.True(prefs.TakeWriteFailure());
            prefs.FlushAndWait();
            // The second flush fails as well but is not told again, while SaveWithin still returns
            // a message that names the folder.
            Assert.False(prefs.TakeWriteFailure());
            Assert.Contains(folder, prefs.SaveWithin(TimeSpan.Zero), StringComparison.Ordinal);

            File.Delete(folder);
            Directory.Move(away, folder);
            // The copy holds the state before the failed write: 1 in the first spell, and in the
            // second the 2 that the first got through in the end. Numbers are parsed as doubles,
            // hence 1d.
            Assert.Equal(spell - 1d, PreferenceFile.Parse(File.ReadAllText(AtomicFile.CopyPath(MainFile)))!["n"]);
            // No value is set again here; the change that failed to be written is still pending,
            // and this flush saves it.
            prefs.FlushAndWait();
            Assert.Equal(spell, new Preferences(folder).GetInt("n"));
        }
    }

    /// <summary>What stands in the way of a write, where, and whether it is kept aside.</summary>
    public static TheoryData<string, string, bool> InTheWayOfAWrite => new()
    {
        { Folder, AtTemporary, true },
        { Folder, AtCopyTemporary, true },
        { LinkOut, AtTemporary, true },
        { LinkOut, AtCopyTemporary, true },
        { FolderLinkOut, AtTemporary, true },
        { DanglingLink, AtTemporary, true },
        { EndlessLink, AtCopyTemporary, true },
        { Pipe, AtTemporary, true },
        { Socket, AtCopyTemporary, true },
        { Leftover, AtTemporary, false },
        { Folder, AtFile, true },
        { Folder, AtCopy, true },
        { Pipe, AtFile, true },
        { Socket, AtCopy, true },
    };

    /// <summary>
    /// Covers the temporary names and the final names of both the file and its copy. In each case
    /// the save must succeed, leave regular files at both final names and nothing at the temporary
    /// ones, and touch nothing outside the folder.
    /// </summary>
    [Theory]
    [MemberData(nameof(InTheWayOfAWrite))]
    public void WhateverStandsInTheWayOfAWriteGivesWayAndIsNeverWrittenThrough(string obstacle, string where, bool isKept)
    {
        Store("n", "old");
        string copy = AtomicFile.CopyPath(MainFile);
        string at = where switch
        {
            AtTemporary => AtomicFile.TemporaryPath(MainFile),
            AtCopyTemporary => AtomicFile.TemporaryPath(copy),
            AtFile => MainFile,
            _ => copy,
        };

        string? failure = Pipes.Unwaited(
            () =>
            {
                using var prefs = new Preferences(folder);
                // Placed after the launch has read its files, so that it is the write and not the
                // load that meets the obstacle.
                Place(at, obstacle);
                prefs.SetString("n", "new");
                // The result is null when the save went through, and otherwise a text saying what
                // failed.
                return prefs.SaveWithin(TimeSpan.Zero);
            },
            at);

        Assert.Null(failure);
        using var again = new Preferences(folder);
        Assert.Equal(("new", Recovery.None), (again.GetString("n"), again.TakeRecovery()));
        Assert.Contains("new", File.ReadAllText(copy), StringComparison.Ordinal);
        // EntryAt tells a link from what it leads to, so Regular also shows that no link was left
        // at either name.
        Assert.All([MainFile, copy], path => Assert.Equal(AtomicFile.Entry.Regular, AtomicFile.EntryAt(path)));
        string[] temporaries = [AtomicFile.TemporaryPath(MainFile), AtomicFile.TemporaryPath(copy)];
        Assert.All(temporaries, temporary => Assert.Equal(AtomicFile.Entry.Missing, AtomicFile.EntryAt(temporary)));
        string[] kept = Directory.GetFileSystemEntries(folder, "*damaged*");
        // What was moved aside has "damaged" in its name. The leftover of a killed write is of no
        // use to anyone, so it leaves no such entry.
        Assert.Equal(isKept ? 1 : 0, kept.Length);
        if (obstacle == Folder)
        {
            Assert.Equal(OutsideText, File.ReadAllText(Path.Combine(Assert.Single(kept), "inside")));
        }

        Assert.Equal(OutsideText, File.ReadAllText(OutsideFile));
        // A write through the dangling link would have created its target here, so the list of
        // entries is checked as well as the text.
        Assert.Equal([OutsideFile], Directory.GetFileSystemEntries(outside));
    }

    [Fact]
    public void AReplaceThatFailsLeavesNoHalfWrittenCopyBehindAndNamesWhatIsInTheWay()
    {
        // A folder that cannot be moved aside, as the name beside it is longer than a name may be.
        const int LongestName = 255;
        // The name has 246 + 5 = 251 characters, so with ".tmp" it comes to exactly 255: the
        // temporary file can be written, but the longer name for moving the folder aside cannot be
        // made.
        string path = Path.Combine(folder, new string('n', LongestName - ".json.tmp".Length) + ".json");
        Directory.CreateDirectory(path);
        IOException error = Assert.ThrowsAny<IOException>(() => AtomicFile.Replace(path, "{}"u8));
        Assert.Contains("is a folder where a file belongs, and it cannot be moved aside", error.Message);
        Assert.Equal([path], Directory.GetFileSystemEntries(folder));
    }

    /// <summary>
    /// Damage is more than text that breaks off: a list as a value and an object with nothing in it
    /// also make the launch turn to the copy. With no copy to turn to, the data is reported as
    /// lost.
    /// </summary>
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
            // Taking the recovery also clears it, so the player can be told once.
            Assert.Equal(Recovery.None, prefs.TakeRecovery());
        }

        File.WriteAllText(MainFile, "again");
        new Preferences(folder).Dispose();
        // The second damaged file must not replace the first; both are kept, under names that sort
        // in the order they came.
        Assert.Equal([damage, "again"], Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Theory]
    [InlineData(Folder)]
    [InlineData(Pipe)]
    [InlineData(Socket)]
    [InlineData(EndlessLink)]
    [InlineData(FolderLinkOut)]
    [InlineData(DanglingLink)]
    public void WhatIsNoFileWhereTheFileOrItsCopyBelongsIsMovedAside(string obstacle)
    {
        string copy = AtomicFile.CopyPath(MainFile);
        Store("n", "good");
        // First the main file is blocked, and the copy steps in with a report. Later the copy is
        // blocked while the main file is whole, and that is put right without one.
        Place(MainFile, obstacle);
        using (var prefs = Pipes.Unwaited(() => new Preferences(folder), MainFile))
        {
            Assert.Equal(("good", Recovery.Restored), (prefs.GetString("n"), prefs.TakeRecovery()));
        }

        Place(copy, obstacle);
        using (var prefs = Pipes.Unwaited(() => new Preferences(folder), copy))
        {
            prefs.SetInt("m", 1);
            prefs.FlushAndWait();
            Assert.Equal((Recovery.None, false), (prefs.TakeRecovery(), prefs.TakeWriteFailure()));
        }

        Assert.Equal(1, new Preferences(folder).GetInt("m"));
        // One entry from each of the two obstacles.
        Assert.Equal(2, Directory.GetFileSystemEntries(folder, "*damaged*").Length);
        Assert.All([MainFile, copy], path => Assert.Null(new FileInfo(path).LinkTarget));
        Assert.Equal([OutsideFile], Directory.GetFileSystemEntries(outside));
    }

    [Fact]
    public void AFileThatIsALinkToAFileElsewhereIsReadThereAndWrittenInItsPlace()
    {
        string theirs = Path.Combine(outside, "kept elsewhere.json");
        Store("n", "good");
        File.Move(MainFile, theirs);
        // A link to a regular file is good to read from, unlike the links in the test above, so
        // the launch reports no recovery.
        File.CreateSymbolicLink(MainFile, theirs);
        using (var prefs = new Preferences(folder))
        {
            Assert.Equal(("good", Recovery.None), (prefs.GetString("n"), prefs.TakeRecovery()));
            prefs.SetString("n", "better");
        }

        Assert.All([MainFile, AtomicFile.CopyPath(MainFile)], path => Assert.Null(new FileInfo(path).LinkTarget));
        Assert.Equal("better", PreferenceFile.Parse(File.ReadAllText(MainFile))!["n"]);
        // The save took the place of the link itself, so the file it led to keeps its old value.
        Assert.Equal("good", PreferenceFile.Parse(File.ReadAllText(theirs))!["n"]);
        Assert.Equal([theirs], Directory.GetFileSystemEntries(outside));
    }

    [Fact]
    public void ALastGoodCopyTooLongToBeTheGamesIsNotTakenIntoMemory()
    {
        Store("n", "good");
        // 65 << 20 is 68,157,440 characters. The main file stays whole, so the launch has to
        // succeed whatever becomes of the copy.
        File.WriteAllText(AtomicFile.CopyPath(MainFile), $"{{\"n\":\"{new string('a', 65 << 20)}\"}}");
        using (var prefs = new Preferences(folder))
        {
            Assert.Equal(("good", Recovery.None), (prefs.GetString("n"), prefs.TakeRecovery()));
            prefs.SetString("m", "more");
        }

        // A copy of at most 1024 bytes shows that the oversized one was replaced by the save, not
        // carried along.
        Assert.InRange(new FileInfo(AtomicFile.CopyPath(MainFile)).Length, 1, 1 << 10);
    }

    [Fact]
    public void ARecoveryKilledBetweenItsRenamesIsFinishedByTheNextLaunch()
    {
        Store("n", "good");
        // Sets up the moment between the two renames: the main file already has its damaged name,
        // and the copy has not yet taken its place.
        File.Move(MainFile, AtomicFile.DamagedPath(MainFile));

        using var prefs = new Preferences(folder);
        Assert.Equal(("good", Recovery.Restored), (prefs.GetString("n"), prefs.TakeRecovery()));
        // Checked while the preferences are still open, so the file was put back by the launch and
        // not by the save on Dispose.
        Assert.True(File.Exists(MainFile));
    }

    [Fact]
    public void AValueDamagedOnDiskNeverReachesTheCopy()
    {
        Store("record", "good");
        // This is sound JSON, so the launch cannot tell that the value is wrong; that comes out
        // when KeepDamaged is called for the key.
        File.WriteAllText(MainFile, "{\"record\": \"bad\"}");
        // A whole launch and save with the bad value in the main file, which would be the chance
        // for it to overwrite the good one in the copy.
        Store("other", "written in between");

        using var prefs = new Preferences(folder);
        prefs.KeepDamaged("record");
        Assert.Equal("good", prefs.GetLastGoodString("record"));
        // The file kept aside holds the bare value, not the JSON around it.
        Assert.Equal("bad", File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*damaged*"))));
    }

    [Fact]
    public void WhatIsReadInPartStaysInPlaceUntilItsMendedTextIsWritten()
    {
        // Each line that reads is kept; a line that does not marks the text as read in part.
        static Salvaged<string>? Lines(string text) =>
            new(string.Join(",", text.Split('\n').Where(line => line.StartsWith('+'))), !text.Contains('!'));

        File.WriteAllText(MainFile, "+a\n!\n+b");
        // The lines "+a" and "+b" are kept and joined with a comma; the "!" makes the second
        // argument false, which is reported as Repaired.
        Assert.Equal("+a,+b", AtomicFile.Salvage<string>(MainFile, 1024, Lines, out var first));
        Assert.Equal(Recovery.Repaired, first);
        Assert.Single(Directory.GetFiles(folder, "*damaged-1*"));

        // The mended text was never written back (a full disk, a kill): the next read finds the same again.
        Assert.Equal("+a,+b", AtomicFile.Salvage<string>(MainFile, 1024, Lines, out var second));
        // Salvage left the main file as it was, so the same text is mended again. Had it been
        // moved aside at the first read, "+a" and "+b" would be gone by now.
        Assert.Equal(Recovery.Repaired, second);
    }

    [Fact]
    public void AFolderServesOneGameAtATimeAndABadOneIsNamed()
    {
        // Neither of the two levels exists yet, so opening has to create both.
        string path = Path.Combine(folder, "new", "data");
        using (DataFolder.Open(path))
        {
            Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolder.Open(path)).Message);
        }

        // Opens without an error, which shows that disposing the first holder gave the folder
        // free.
        DataFolder.Open(path).Dispose();

        File.WriteAllText(MainFile, "a file, not a folder");
        Assert.Contains("cannot be used", Assert.Throws<DataFolderException>(() => DataFolder.Open(MainFile)).Message);

        // What stands in the way is named, not taken for a folder that "already exists".
        string dangling = Path.Combine(folder, "dangling");
        File.CreateSymbolicLink(dangling, Path.Combine(folder, "gone"));
        // The full stop is added to the expected text so that the reason is the last thing the
        // message says.
        Assert.All(
            new[] { (MainFile, "is a file, not a folder"), (Path.Combine(dangling, "data"), "which does not exist") },
            bad => Assert.EndsWith(bad.Item2 + ".",
                Assert.Throws<DataFolderException>(() => DataFolder.Open(bad.Item1)).Message));
    }

    // Where the system offers no look at an entry's kind, the guess from its attributes and length must agree.
    [Theory]
    [InlineData(Leftover, "Regular")]
    [InlineData(Folder, "Folder")]
    [InlineData(Pipe, "Other")]
    [InlineData(Socket, "Other")]
    [InlineData(EndlessLink, "Link")]
    [InlineData(DanglingLink, "Link")]
    public void WhatStandsAtANameIsToldWithoutOpeningIt(string what, string kind)
    {
        string path = Path.Combine(folder, "entry");
        Place(path, what);
        // A link is reported as a link whatever it leads to, be it a device without end or
        // nothing. The path is handed to Unwaited because opening a pipe to find out its kind
        // would wait.
        Assert.Equal((kind, kind), Pipes.Unwaited(
            () => (AtomicFile.EntryAt(path).ToString(), AtomicFile.GuessedEntryAt(path).ToString()), path));
        string nothing = Path.Combine(folder, "nothing");
        Assert.Equal(
            ("Missing", "Missing"), (AtomicFile.EntryAt(nothing).ToString(), AtomicFile.GuessedEntryAt(nothing).ToString()));
    }

    [Theory]
    [InlineData(Pipe)]
    [InlineData(LinkOut)]
    public void AFolderIsReservedPastWhatIsNoFileAtItsLockAndALinkAtItsProbe(string obstacle)
    {
        string lockFile = Path.Combine(folder, "running.lock");
        Place(lockFile, obstacle);
        // The probe's name holds the process id, so the test can foresee it: the folder is opened
        // by this same process.
        Place(Path.Combine(folder, $"probe-{Environment.ProcessId}.tmp"), LinkOut);

        using (Pipes.Unwaited(() => DataFolder.Open(folder), lockFile))
        {
            Assert.Equal(AtomicFile.Entry.Regular, AtomicFile.EntryAt(lockFile));

            // What a link at the lock leads to is not held locked for the session.
            new FileStream(OutsideFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
        }

        Assert.Equal(OutsideText, File.ReadAllText(OutsideFile));
        Assert.Equal([OutsideFile], Directory.GetFileSystemEntries(outside));
        // One entry is what stood at the lock, the other the link at the probe's name.
        Assert.Equal(2, Directory.GetFileSystemEntries(folder, "*damaged*").Length);
    }

    // Puts what a case names where a file belongs, in place of whatever stood there.
    private void Place(string path, string obstacle)
    {
        // Written afresh each time, so that a later look at this file can tell whether something
        // wrote through a link.
        File.WriteAllText(OutsideFile, OutsideText);
        // Does nothing where nothing stands, and removes a link without touching its target. It
        // would throw on a folder, so a case must not place something over one.
        File.Delete(path);
        switch (obstacle)
        {
            case Folder:
                // The file inside lets a test recognise the folder after it has been moved and see
                // that its contents came along.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), OutsideText);
                break;
            case Pipe:
                Pipes.Make(path);
                break;
            case Socket:
                var socket = new System.Net.Sockets.Socket(
                    System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream,
                    System.Net.Sockets.ProtocolType.Unspecified);
                sockets.Add(socket);
                // Binding is what creates the entry at the path.
                socket.Bind(new System.Net.Sockets.UnixDomainSocketEndPoint(path));
                break;
            case EndlessLink:
                // A read through this link would find no end, so it must be recognised as a link
                // before it is opened.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case DanglingLink:
                File.CreateSymbolicLink(path, Path.Combine(outside, "gone"));
                break;
            case LinkOut:
                File.CreateSymbolicLink(path, OutsideFile);
                break;
            case FolderLinkOut:
                File.CreateSymbolicLink(path, outside);
                break;
            default:
                // The text breaks off in the middle of a value, as a write cut short would leave
                // it.
                File.WriteAllText(path, "{\"n\": \"half-writ");
                break;
        }
    }

    /// <summary>
    /// Saves on Dispose and leaves the value in both the main file and its copy, which is why tests
    /// can damage or move the main file straight afterwards and expect the value back.
    /// </summary>
    private void Store(string key, string value)
    {
        using var prefs = new Preferences(folder);
        prefs.SetString(key, value);
    }
}
