namespace Munvel.Engine;

// Reading a file that must give something to go on, whatever the disk holds.
public static partial class AtomicFile
{
    /// <summary>
    /// Reads a file and never throws. <paramref name="parse"/> answers null for a text it cannot use at all. A file that
    /// does not read, is longer than <paramref name="maxBytes"/> or is no file at all is set aside under
    /// <see cref="DamagedPath"/>, and so is such a last good copy. A whole copy takes the file's place; otherwise what
    /// could be read of the two is answered as <see cref="Recovery.Repaired"/>, and the caller writes it back.
    /// Null when nothing usable is stored.
    /// </summary>
    public static T? Salvage<T>(string path, long maxBytes, Func<string, Salvaged<T>?> parse, out Recovery recovery)
        where T : class
    {
        recovery = Recovery.None;
        string copyPath = CopyPath(path);
        if (!Path.Exists(path) && !Path.Exists(copyPath))
        {
            return null;
        }

        Salvaged<T>? main = ParseWithin(path, maxBytes, parse);
        if (main is { IsWhole: true } sound)
        {
            return sound.Content;
        }

        Salvaged<T>? copy = ParseWithin(copyPath, maxBytes, parse);
        if (copy is { IsWhole: true } good)
        {
            SetAside(path, keepInPlace: false);
            recovery = Recovery.Restored;
            Try(() => File.Move(copyPath, path));
            return good.Content;
        }

        // What is read in part stays where it is until its mended text has replaced it: should that write fail, the
        // next launch reads it again rather than finding nothing.
        SetAside(path, keepInPlace: main is not null);
        SetAside(copyPath, keepInPlace: main is null && copy is not null);
        T? kept = (main ?? copy)?.Content;
        recovery = kept is null ? Recovery.Lost : Recovery.Repaired;
        return kept;
    }

    // Null for a file that is missing, too long, not a file or unreadable, as much as for one that does not parse.
    private static Salvaged<T>? ParseWithin<T>(string path, long maxBytes, Func<string, Salvaged<T>?> parse)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists && file.Length <= maxBytes ? parse(File.ReadAllText(path)) : null;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            return null;
        }
    }

    /// <summary>
    /// Keeps what stands in a file under <see cref="DamagedPath"/> and leaves the file as it is, if the disk lets it.
    /// </summary>
    public static void KeepCopyAside(string path) => Try(() => File.Copy(path, DamagedPath(path)));

    private static void SetAside(string path, bool keepInPlace)
    {
        if (keepInPlace)
        {
            KeepCopyAside(path);
        }
        else if (Path.Exists(path))
        {
            Try(() => PutAside(path));
        }
    }
}
