using System.Globalization;
using System.Text;

namespace Munvel.Engine;

/// <summary>
/// Reads a file that the game depends on and does not write itself: only a regular file, or one that a link leads to,
/// and only within a size. A pipe put in its place would keep the launch waiting for a writer, beyond the reach of a
/// signal, and a link to a device such as /dev/zero would fill the memory.
/// </summary>
public static class ShippedFile
{
    public const long Mebibyte = 1 << 20;

    /// <summary>Far above any table, text, picture or sound that the game ships, the largest of which is 77 KB.</summary>
    public const long MaxBytes = 4 * Mebibyte;

    private const int Chunk = 81920;

    /// <summary>The file's text, decoded as the runtime decodes a text file: UTF-8 unless a byte-order mark says otherwise.</summary>
    /// <exception cref="UnreadableFileException">The file is missing, no regular file, too large or unreadable.</exception>
    public static string ReadText(string path, long maxBytes = MaxBytes)
    {
        string file = RegularFileAt(path);
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            using var bytes = new MemoryStream();
            var chunk = new byte[Chunk];
            for (int read; (read = stream.Read(chunk)) > 0;)
            {
                bytes.Write(chunk, 0, read);
                if (bytes.Length > maxBytes)
                {
                    throw new UnreadableFileException($"it holds more than {Size(maxBytes)}, far more than it should");
                }
            }

            bytes.Position = 0;
            using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error) && error is not UnreadableFileException)
        {
            throw new UnreadableFileException($"it cannot be read: {error.Message.ReplaceLineEndings(" ").TrimEnd('.')}", error);
        }
    }

    // Told from the name alone, without opening anything.
    private static string RegularFileAt(string path) => AtomicFile.EntryAt(path) switch
    {
        AtomicFile.Entry.Regular => path,
        AtomicFile.Entry.Missing => throw new UnreadableFileException("it is missing"),
        AtomicFile.Entry.Link => AtomicFile.FinalTarget(path) is { } end && AtomicFile.EntryAt(end) is var entry
            ? entry switch
            {
                AtomicFile.Entry.Regular => end,
                AtomicFile.Entry.Missing => throw new UnreadableFileException("it is a link that leads nowhere"),
                _ => throw new UnreadableFileException($"it is a link to {Kind(entry)}, not to a file"),
            }
            : throw new UnreadableFileException("it is a link that leads nowhere"),
        var entry => throw new UnreadableFileException($"it is {Kind(entry)}, not a file"),
    };

    private static string Kind(AtomicFile.Entry entry) =>
        entry == AtomicFile.Entry.Folder ? "a folder" : "a pipe, a device or a socket";

    private static string Size(long bytes) =>
        bytes % Mebibyte == 0 ? $"{bytes / Mebibyte} MiB" : bytes.ToString("N0", CultureInfo.InvariantCulture) + " bytes";
}

/// <summary>A file cannot be read. The message is the fault alone, such as "it is a folder, not a file", for a line that names the file.</summary>
public sealed class UnreadableFileException(string fault, Exception? cause = null) : IOException(fault, cause);
