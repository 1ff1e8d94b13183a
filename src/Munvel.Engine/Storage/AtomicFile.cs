using System.Text;

namespace Munvel.Engine;

/// <summary>Files that are whole at every moment, even when the process is killed in the middle of a write.</summary>
public static class AtomicFile
{
    /// <summary>Whether an exception is the disk's doing (full, read-only, gone) rather than a bug.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Where the last good copy of a file is kept.</summary>
    public static string CopyPath(string path) => WithTag(path, "last-good");

    /// <summary>Where a new content of the file is written before it takes the file's place.</summary>
    public static string TemporaryPath(string path) => path + ".tmp";

    /// <summary>Replaces the file, then its last good copy. A failure throws and leaves the old file whole.</summary>
    public static void Write(string path, string text)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        Replace(path, bytes);
        Replace(CopyPath(path), bytes);
    }

    /// <summary>Replaces one file in a single step and keeps no copy. A failure throws and leaves the old file whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = TemporaryPath(path);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            // On a full disk the half-written copy holds space that the next try needs.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Removes a file together with its last good copy.</summary>
    public static void Delete(string path)
    {
        File.Delete(CopyPath(path));
        File.Delete(path);
    }

    /// <summary>
    /// Reads a file through <paramref name="parse"/>, which answers null for a text it cannot use. Such a file is
    /// renamed to <see cref="DamagedPath"/> and its last good copy takes its place. Null when nothing usable is stored.
    /// </summary>
    public static T? Read<T>(string path, Func<string, T?> parse, out Recovery recovery) where T : class
    {
        recovery = Recovery.None;
        if (File.Exists(path))
        {
            if (parse(File.ReadAllText(path)) is { } content)
            {
                return content;
            }

            File.Move(path, DamagedPath(path));
        }
        else if (!File.Exists(CopyPath(path)))
        {
            return null;
        }

        // A copy without its file is a recovery that was killed between its two renames: the copy is all that is left.
        T? copy = ReadCopy(path, parse);
        recovery = copy is null ? Recovery.Lost : Recovery.Restored;
        if (copy is not null)
        {
            // A rename needs no free space, and a full disk is a likely cause of the damage.
            File.Move(CopyPath(path), path);
        }

        return copy;
    }

    /// <summary>
    /// Reads a file that must give something to go on, whatever the disk holds, and never throws. <paramref name="parse"/>
    /// answers null for a text it cannot use at all. A file that does not read whole, is longer than
    /// <paramref name="maxBytes"/> or is no file at all is set aside under <see cref="DamagedPath"/>, and so is such a
    /// last good copy. A whole copy takes the file's place; otherwise what could be read of the two is answered as
    /// <see cref="Recovery.Repaired"/>, and the caller writes it back. Null when nothing usable is stored.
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

        SetAside(path);
        Salvaged<T>? copy = ParseWithin(copyPath, maxBytes, parse);
        if (copy is { IsWhole: true } good)
        {
            recovery = Recovery.Restored;
            Try(() => File.Move(copyPath, path));
            return good.Content;
        }

        SetAside(copyPath);
        T? kept = (main ?? copy)?.Content;
        recovery = kept is null ? Recovery.Lost : Recovery.Repaired;
        return kept;
    }

    /// <summary>The last good copy of a file, or null when there is none that parses.</summary>
    public static T? ReadCopy<T>(string path, Func<string, T?> parse) where T : class =>
        File.Exists(CopyPath(path)) ? parse(File.ReadAllText(CopyPath(path))) : null;

    /// <summary>A name beside the file, not yet taken, under which damaged content can be kept.</summary>
    public static string DamagedPath(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => WithTag(path, $"damaged-{number}")).First(name => !Path.Exists(name));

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

    // Whatever stands under the name, file or folder, moves out of the way so that the name can be written again.
    private static void SetAside(string path) => Try(() =>
    {
        if (Directory.Exists(path))
        {
            Directory.Move(path, DamagedPath(path));
        }
        else if (File.Exists(path))
        {
            File.Move(path, DamagedPath(path));
        }
    });

    private static void Try(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            // Whatever stands in the way stays; the next write meets it again and says so.
        }
    }

    private static void TryDelete(string path) => Try(() => File.Delete(path));

    private static string WithTag(string path, string tag) => Path.ChangeExtension(path, tag + Path.GetExtension(path));
}
