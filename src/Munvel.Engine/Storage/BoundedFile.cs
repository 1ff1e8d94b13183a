using System.Globalization;
using System.Text;

namespace Munvel.Engine;

/// <summary>
/// Reads a file only where it is a regular one, or one that a link leads to, and only within a size. A pipe put in its
/// place would keep the game waiting for a writer, beyond the reach of a signal, and a link to a device such as /dev/zero
/// would fill the memory. The saves, the services' files and the game's own files are all read here.
/// </summary>
public static class BoundedFile
{
    public const long Mebibyte = 1 << 20;

    /// <summary>Far above any table, text, picture or sound that the game ships, the largest of which is 77 KB.</summary>
    public const long ShippedMaxBytes = 4 * Mebibyte;

    private const int Chunk = 81920;

    /// <summary>The file's text, decoded as the runtime decodes text: UTF-8 unless a byte-order mark says otherwise.</summary>
    /// <exception cref="UnreadableFileException">The file is missing, no regular file, too large or unreadable.</exception>
    public static string ReadText(string path, long maxBytes = ShippedMaxBytes)
    {
        string file = AtomicFile.ReadableFile(path, out string? fault) ?? throw new UnreadableFileException(fault!);
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
            using var reader = new StreamReader(stream, Encoding.UTF8, detectEncodingFromByteOrderMarks: true, Chunk);
            var text = new StringBuilder();
            var chunk = new char[Chunk];

            // The length is known before a byte is read; the count as it is read holds for a file that grows meanwhile.
            if (stream.Length > maxBytes)
            {
                throw TooLarge(maxBytes);
            }

            for (int read; (read = reader.Read(chunk)) > 0;)
            {
                text.Append(chunk, 0, read);
                if (stream.Position > maxBytes)
                {
                    throw TooLarge(maxBytes);
                }
            }

            return text.ToString();
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error) && error is not UnreadableFileException)
        {
            throw new UnreadableFileException($"it cannot be read: {error.Message.ReplaceLineEndings(" ").TrimEnd('.')}", error);
        }
    }

    private static UnreadableFileException TooLarge(long maxBytes) =>
        new($"it holds more than {Size(maxBytes)}, far more than it should");

    private static string Size(long bytes) =>
        bytes % Mebibyte == 0 ? $"{bytes / Mebibyte} MiB" : bytes.ToString("N0", CultureInfo.InvariantCulture) + " bytes";
}

/// <summary>
/// A file cannot be read. The message is the fault alone, such as "it is a folder, not a file", for a line that names the
/// file.
/// </summary>
public sealed class UnreadableFileException(string fault, Exception? cause = null) : IOException(fault, cause);
