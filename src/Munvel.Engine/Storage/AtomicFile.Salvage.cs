namespace Munvel.Engine;

// Reading a file that must give something to go on, whatever the disk holds.
public static partial class AtomicFile
{
    /// <summary>
    /// Reads a file and never throws. <paramref name="parse"/> answers null for a text it cannot use at all. A file that
    /// does not read, is longer than <paramref name="maxBytes"/> or is no regular file at all (a folder, a pipe, a device,
    /// a link to one of those) is set aside under <see cref="DamagedPath"/>, and so is such a last good copy. A whole
    /// copy takes the file's place; otherwise what could be read of the two is answered as <see cref="Recovery.Repaired"/>,
    /// and the caller writes it back. Null when nothing usable is stored.
    /// </summary>
    public static T? Salvage<T>(string path, long maxBytes, Func<string, Salvaged<T>?> parse, out Recovery recovery)
        where T : class
    {
        recovery = Recovery.None;
        string copyPath = CopyPath(path);

        // A folder where the copy belongs would make every later write fail, and a pipe there every later read wait.
        Try(() => ClearUnreadable(copyPath));

        if (!IsTaken(path) && !File.Exists(copyPath))
        {
            return null;
        }

        Salvaged<T>? main = ParseWithin(path, maxBytes, parse);
        if (main is { IsWhole: true } sound)
        {
            return sound.Content;
        }

        // A copy without its file is a recovery that was killed between its two renames: the copy is all that is left.
        Salvaged<T>? copy = ParseWithin(copyPath, maxBytes, parse);
        if (copy is { IsWhole: true } good)
        {
            SetAside(path, keepInPlace: false);
            recovery = Recovery.Restored;

            // A rename needs no free space, and a full disk is a likely cause of the damage.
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

    // Null for a file that is missing, too long, not a regular file or unreadable, as much as for one that does not parse.
    private static Salvaged<T>? ParseWithin<T>(string path, long maxBytes, Func<string, Salvaged<T>?> parse) =>
        TryReadText(path, maxBytes) is { } text ? parse(text) : null;

    /// <summary>Moves aside whatever holds the name and is neither a regular file nor a link to one, so that it opens.</summary>
    internal static void ClearUnreadable(string path)
    {
        if (IsTaken(path) && ReadableFile(path) is null)
        {
            PutAside(path);
        }
    }

    private static void SetAside(string path, bool keepInPlace)
    {
        if (keepInPlace)
        {
            Try(() => File.Copy(path, DamagedPath(path)));
        }
        else if (IsTaken(path))
        {
            Try(() => PutAside(path));
        }
    }
}
