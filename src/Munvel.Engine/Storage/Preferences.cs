using System.Text;

namespace Munvel.Engine;

/// <summary>The key-value store. Changes are seen at once and reach the disk at the next flush.</summary>
public sealed class Preferences : IDisposable
{
    // Far beyond what the game stores, so a longer file is damage, and it is not taken into memory.
    private const long MaxBytes = 64 << 20;

    private readonly string? folder;
    private readonly BackgroundWriter writer = new();
    private readonly Dictionary<string, object> values = [];

    // The copy takes values only as they are set, never from the main file. A value that was damaged
    // on disk therefore cannot spread to it, however many flushes come before the game looks at that value.
    private readonly Dictionary<string, object> lastGood = [];

    private Recovery recovery;
    private bool changed;

    // Counts the deletions, and how many of them are on disk. See Flush.
    private int deletions;
    private int deletionsWritten;

    /// <param name="folder">Where the file is kept; null keeps everything in memory.</param>
    /// <exception cref="DataFolderException">The file is there but cannot be read.</exception>
    public Preferences(string? folder)
    {
        this.folder = folder;
        if (folder is null)
        {
            return;
        }

        try
        {
            string path = PathIn(folder);
            Dictionary<string, object>? copy = AtomicFile.ReadCopy(path, MaxBytes, PreferenceFile.Parse);

            // Every value is set in the file and in its copy alike, so a file that lacks a key of the copy has lost it.
            Dictionary<string, object>? stored = AtomicFile.Salvage<Dictionary<string, object>>(
                path,
                MaxBytes,
                text => PreferenceFile.Parse(text, out bool isWhole) is { } read && copy?.Keys.All(read.ContainsKey) != false
                    ? new(read, isWhole)
                    : null,
                out recovery);
            if (stored is not null)
            {
                values = stored;
                lastGood = recovery == Recovery.None && copy is not null ? copy : new(stored);
                IsFoundBare = recovery == Recovery.None && copy is null && stored.Count == 0;
            }

            changed = recovery != Recovery.None;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            throw DataFolder.Unusable(folder, error);
        }
    }

    /// <summary>
    /// True when the file was found holding nothing, without a readable last good copy beside it: nothing written by a
    /// launch looks so, as the settings are stored before anything else.
    /// </summary>
    public bool IsFoundBare { get; }

    /// <summary>The file that holds the preferences kept in a folder.</summary>
    public static string PathIn(string folder) => Path.Combine(folder, PreferenceFile.Name);

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key) | lastGood.Remove(key))
        {
            changed = true;
            deletions++;
        }
    }

    /// <summary>Starts writing the present state and returns at once.</summary>
    public void Flush()
    {
        if (folder is null || !(changed || writer.IsFailing))
        {
            return;
        }

        changed = false;
        string path = PathIn(folder);
        KeyValuePair<string, object>[] state = [.. values];
        KeyValuePair<string, object>[] copy = [.. lastGood];
        int deleted = deletions;

        // A file that lacks a key of its copy has lost it, and the copy takes its place at the next launch. So a key
        // leaves the copy first, and a kill between the two writes leaves the old state, never the deleted key
        // brought back in place of the new one.
        bool copyFirst = deleted != Volatile.Read(ref deletionsWritten);
        (string Path, KeyValuePair<string, object>[] Values)[] writes = [(path, state), (AtomicFile.CopyPath(path), copy)];
        if (copyFirst)
        {
            Array.Reverse(writes);
        }

        writer.Submit(() =>
        {
            foreach ((string file, KeyValuePair<string, object>[] content) in writes)
            {
                PreferenceFile.Write(file, content);
            }

            Volatile.Write(ref deletionsWritten, deleted);
        });
    }

    /// <summary>Returns when the present state is on disk, or writing it has failed.</summary>
    public void FlushAndWait()
    {
        // A write under way may yet fail, and is then owed another try.
        writer.WaitUntilIdle();
        Flush();
        writer.WaitUntilIdle();
    }

    /// <summary>
    /// Waits until the present state is on disk, trying again for up to <paramref name="patience"/> while the disk
    /// refuses it, as a disk that a moment ago was full may have room again.
    /// </summary>
    /// <returns>Null once the state is on disk; else why the last try failed.</returns>
    public string? SaveWithin(TimeSpan patience) => Patience.Retry(FlushedState, Patience.Until(patience));

    // Null once the present state is on disk; else why the write failed.
    private string? FlushedState()
    {
        FlushAndWait();
        return writer.Failure;
    }

    /// <summary>True once for each spell of failed writes. Every later flush tries again.</summary>
    public bool TakeWriteFailure() => writer.TakeFailure();

    /// <summary>What became of a damaged preference file at start-up. It is told once; after that the answer is None.</summary>
    public Recovery TakeRecovery()
    {
        Recovery told = recovery;
        recovery = Recovery.None;
        return told;
    }

    /// <summary>What the last good copy holds under a key: empty when nothing.</summary>
    public string GetLastGoodString(string key) => lastGood.GetValueOrDefault(key) as string ?? "";

    /// <summary>
    /// Keeps what the game cannot use under a key: a text in a file of its own, so that its key may be written again;
    /// anything else (a number, or nothing at all) in a copy of the whole file, which shows what stood in its place.
    /// </summary>
    public void KeepDamaged(string key)
    {
        string text = GetString(key);
        if (text.Length == 0)
        {
            TryKeepFile();
        }
        else if (!TryKeepInFile(key, text))
        {
            // Under a spare key it reaches the disk in the same write that replaces it.
            SetString(Enumerable.Range(1, int.MaxValue).Select(n => $"{key}.damaged-{n}").First(name => !Has(name)), text);
        }
    }

    public void Dispose() => FlushAndWait();

    private void TryKeepFile()
    {
        try
        {
            if (folder is not null)
            {
                PreferenceFile.Write(AtomicFile.DamagedPath(PathIn(folder)), [.. values]);
            }
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            // Nothing of value is lost: the file held no text under the key.
        }
    }

    private bool TryKeepInFile(string key, string text)
    {
        if (folder is null)
        {
            return false;
        }

        try
        {
            AtomicFile.Replace(AtomicFile.DamagedPath(Path.Combine(folder, key + ".txt")), Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            return false;
        }
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key)) || !value.Equals(lastGood.GetValueOrDefault(key));
        values[key] = value;
        lastGood[key] = value;
    }
}
