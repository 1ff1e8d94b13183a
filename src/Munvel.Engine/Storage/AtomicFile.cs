using System.Text;

namespace Munvel.Engine;

/// <summary>Files that are whole at every moment, even when the process is killed in the middle of a write.</summary>
public static partial class AtomicFile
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

    /// <summary>
    /// Replaces one file in a single step and keeps no copy. A failure throws, names what is in the way, and leaves the old
    /// file whole.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        // Nothing is written outside the file's own folder: a link in the file's place is read through, but the new
        // content takes the link's place, and what it led to stays as it was.
        string temporary = TemporaryPath(path);
        FileStream stream = CreateNew(temporary);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            MoveInto(temporary, path);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            // On a full disk the half-written copy holds space that the next try needs.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Puts a written file in its place. What stands there and is no regular file, put there while the game ran, gives
    /// way as at the temporary name: a folder, a pipe or a socket is moved aside, kept whole under a name beside it, for
    /// the rename cannot replace a folder and must not unlink what someone else may use. A link is replaced by the
    /// rename itself, and what it leads to stays as it was.
    /// </summary>
    private static void MoveInto(string temporary, string path)
    {
        const int Tries = 3;
        for (int tried = 1; ; tried++)
        {
            if (EntryAt(path) is Entry.Folder or Entry.Other)
            {
                PutAside(path);
            }

            try
            {
                File.Move(temporary, path, overwrite: true);
                return;
            }
            catch (IOException error) when (EntryAt(path) == Entry.Folder)
            {
                // A folder took the name between its clearing and the rename; it is moved aside in its turn.
                if (tried == Tries)
                {
                    throw InTheWay(path, Entry.Folder, error, rest: "");
                }
            }
        }
    }

    /// <summary>
    /// Creates a file that did not exist, so that nothing is ever written through a link. What stands at the name is
    /// cleared first: a file that an earlier write left is replaced, and anything else is moved aside.
    /// </summary>
    internal static FileStream CreateNew(string path, FileOptions options = FileOptions.None)
    {
        const int Tries = 3;
        for (int tried = 1; ; tried++)
        {
            ClearWay(path);
            try
            {
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, options);
            }
            catch (IOException) when (tried < Tries && IsTaken(path))
            {
                // Something took the name between its clearing and the creating; it is cleared in its turn.
            }
        }
    }

    /// <summary>Removes a file together with its last good copy.</summary>
    public static void Delete(string path)
    {
        File.Delete(CopyPath(path));
        File.Delete(path);
    }

    /// <summary>
    /// The last good copy of a file, or null when there is none that can be read, is no longer than
    /// <paramref name="maxBytes"/> and parses.
    /// </summary>
    public static T? ReadCopy<T>(string path, long maxBytes, Func<string, T?> parse) where T : class =>
        TryReadText(CopyPath(path), maxBytes) is { } text ? parse(text) : null;

    /// <summary>Moves damaged content, a file or a folder, out of the way to <see cref="DamagedPath"/>.</summary>
    public static void PutAside(string path)
    {
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, DamagedPath(path));
            }
            else
            {
                File.Move(path, DamagedPath(path));
            }
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            // The bare failure of a rename speaks of the name it wanted, not of what is wrong with the file.
            throw InTheWay(path, EntryAt(path), error, rest: $", and it cannot be moved aside: {error.Message}");
        }
    }

    /// <summary>A name beside the file, not yet taken, under which damaged content can be kept.</summary>
    public static string DamagedPath(string path) =>
        Enumerable.Range(1, int.MaxValue).Select(number => WithTag(path, $"damaged-{number}")).First(name => !Path.Exists(name));

    // A link that leads nowhere still holds the name, and a rename onto it fails.
    private static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    // Null for a file that is missing, longer than it may be, not a regular file or unreadable.
    private static string? TryReadText(string path, long maxBytes)
    {
        try
        {
            return BoundedFile.ReadText(path, maxBytes);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            return null;
        }
    }

    private static void ClearWay(string path)
    {
        switch (EntryAt(path))
        {
            case Entry.Missing:
                return;
            case Entry.Regular:
                File.Delete(path);
                return;
            default:
                PutAside(path);
                return;
        }
    }

    // The system's own word for it ("access is denied", "is a directory") names the wrong thing or half of it.
    private static IOException InTheWay(string path, Entry entry, Exception error, string rest)
    {
        string fault = entry switch
        {
            Entry.Folder => "is a folder where a file belongs",
            Entry.Link => "is a link where a file belongs",
            Entry.Other => "is a pipe, a device or a socket where a file belongs",
            _ => "cannot be read",
        };
        return new IOException($"'{path}' {fault}{rest}", error);
    }

    private static void TryDelete(string path) => Try(() => File.Delete(path));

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

    private static string WithTag(string path, string tag) => Path.ChangeExtension(path, tag + Path.GetExtension(path));
}
