using System.Runtime.InteropServices;

namespace Munvel.Engine;

// What stands at a name, told without opening it: opening a pipe waits for a writer that may never come, and a device
// such as /dev/zero gives bytes without end.
public static partial class AtomicFile
{
    // The kind of an entry, in the runtime's own status record, which is the same on every Unix.
    private const int KindBits = 0xF000;
    private const int RegularKind = 0x8000;
    private const int FolderKind = 0x4000;
    private const int LinkKind = 0xA000;

    internal enum Entry
    {
        Missing,
        Regular,
        Folder,
        Link,

        /// <summary>A pipe, a device or a socket.</summary>
        Other,
    }

    /// <summary>The end of a chain of links; null for a chain that leads round in a loop or cannot be followed.</summary>
    internal static string? FinalTarget(string path)
    {
        try
        {
            return new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true)?.FullName;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            return null;
        }
    }

    /// <summary>
    /// The regular file that a name holds, or leads to through links; null for anything else, which must not be opened,
    /// and <paramref name="fault"/> says what it is, such as "it is a folder, not a file".
    /// </summary>
    internal static string? ReadableFile(string path, out string? fault)
    {
        (string? file, fault) = EntryAt(path) switch
        {
            Entry.Regular => (path, null),
            Entry.Missing => (null, "it is missing"),
            Entry.Link => FinalTarget(path) is { } end ? EntryAt(end) switch
            {
                Entry.Regular => (end, null),
                Entry.Missing => (null, "it is a link that leads nowhere"),
                var entry => (null, $"it is a link to {Kind(entry)}, not to a file"),
            } : (null, "it is a link that leads nowhere"),
            var entry => ((string?)null, $"it is {Kind(entry)}, not a file"),
        };
        return file;
    }

    private static string? ReadableFile(string path) => ReadableFile(path, out _);

    private static string Kind(Entry entry) => entry == Entry.Folder ? "a folder" : "a pipe, a device or a socket";

    internal static Entry EntryAt(string path)
    {
        if (!OperatingSystem.IsWindows())
        {
            try
            {
                return LinkStatus(path, out Status status) != 0 ? Entry.Missing : (status.Mode & KindBits) switch
                {
                    RegularKind => Entry.Regular,
                    FolderKind => Entry.Folder,
                    LinkKind => Entry.Link,
                    _ => Entry.Other,
                };
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // A runtime without that call is met with the guess below.
            }
        }

        return GuessedEntryAt(path);
    }

    // A pipe, a device and a socket are all of length zero, and so is an empty file, which holds nothing to read either.
    // A file that a sync service keeps in the cloud is marked as a reparse point too, but it is no link.
    internal static Entry GuessedEntryAt(string path)
    {
        var entry = new FileInfo(path);
        FileAttributes attributes = entry.Attributes;
        return (int)attributes == -1 ? Entry.Missing
            : entry.LinkTarget is not null ? Entry.Link
            : attributes.HasFlag(FileAttributes.Directory) ? Entry.Folder
            : attributes.HasFlag(FileAttributes.Device) || entry.Length == 0 ? Entry.Other
            : Entry.Regular;
    }

    // The status of the entry itself, not of what a link leads to. Its record is larger in no runtime than this.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat")]
    private static extern int LinkStatus([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public int Flags;
        public int Mode;
    }
}
