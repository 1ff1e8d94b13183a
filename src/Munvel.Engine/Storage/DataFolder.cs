namespace Munvel.Engine;

/// <summary>The folder that holds everything stored, reserved for this process until disposal or its death.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    // What opening a locked file fails with.
    private const int LockedOnLinux = 11;
    private const int LockedOnMac = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    private readonly FileStream reservation;

    private DataFolder(string path, FileStream reservation)
    {
        Path = path;
        this.reservation = reservation;
    }

    /// <summary>The folder under the user's application data.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Munvel");

    public string Path { get; }

    /// <summary>Creates the folder if need be and reserves it.</summary>
    /// <exception cref="DataFolderException">It cannot be written to, or another process has it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            string full = Directory.CreateDirectory(path).FullName;
            string lockPath = System.IO.Path.Combine(full, LockName);

            // A lock file left by an earlier run opens even in a folder that takes no new files.
            string probe = System.IO.Path.Combine(full, $"probe-{Environment.ProcessId}.tmp");
            AtomicFile.CreateNew(probe, FileOptions.DeleteOnClose).Dispose();

            return new DataFolder(full, Reserve(lockPath));
        }
        catch (IOException error) when (IsLocked(error))
        {
            throw new DataFolderException($"The game is already running on the data folder '{path}'.", error);
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error) || error is ArgumentException)
        {
            throw error is IOException && Obstacle(path) is { } obstacle
                ? new DataFolderException($"The data folder '{path}' cannot be used: {obstacle}.", error)
                : Unusable(path, error);
        }
    }

    public void Dispose() => reservation.Dispose();

    /// <summary>
    /// Opens and locks the lock file, which is the folder's own: never a file that a link leads to, which would stay
    /// locked for the session, nor a pipe or a device, which no system promises to open at once. Anything but a regular
    /// file is moved aside first. A missing file is created exclusively, which no link survives; an existing one is
    /// opened and looked at again, and should a link have taken its place meanwhile, what it leads to is closed unwritten.
    /// </summary>
    private static FileStream Reserve(string lockPath)
    {
        const int Tries = 3;
        for (int tried = 1; ; tried++)
        {
            AtomicFile.Entry entry = AtomicFile.EntryAt(lockPath);
            if (entry is not (AtomicFile.Entry.Missing or AtomicFile.Entry.Regular))
            {
                AtomicFile.PutAside(lockPath);
                entry = AtomicFile.Entry.Missing;
            }

            FileStream reserved;
            try
            {
                FileMode mode = entry == AtomicFile.Entry.Missing ? FileMode.CreateNew : FileMode.Open;
                reserved = new FileStream(lockPath, mode, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException error) when (tried < Tries && !IsLocked(error))
            {
                // The name was taken or cleared between the look and the opening; it is looked at anew.
                continue;
            }

            // Only a link can have led the opening astray; an empty file, which is all a lock file is, may look like a
            // pipe where the system offers no look at an entry's kind.
            if (AtomicFile.EntryAt(lockPath) != AtomicFile.Entry.Link)
            {
                return reserved;
            }

            reserved.Dispose();
            if (tried == Tries)
            {
                throw new IOException($"'{lockPath}' is taken by a link each time it is opened");
            }
        }
    }

    private static bool IsLocked(IOException error) => error.HResult is LockedOnLinux or LockedOnMac or LockedOnWindows;

    // The system's own word for a dangling link or a file in the way is that the path "already exists", or that a part
    // of it cannot be found: both send the player looking in the wrong place.
    private static string? Obstacle(string path)
    {
        for (string? place = System.IO.Path.GetFullPath(path); place is not null; place = System.IO.Path.GetDirectoryName(place))
        {
            var entry = new FileInfo(place);
            if (entry.LinkTarget is not null)
            {
                if (AtomicFile.FinalTarget(place) is not { } end)
                {
                    return $"'{place}' is a link that leads round in a loop";
                }

                if (!System.IO.Path.Exists(end))
                {
                    return $"'{place}' is a link to '{end}', which does not exist";
                }
            }

            if (File.Exists(place) && !Directory.Exists(place))
            {
                return $"'{place}' is a file, not a folder";
            }
        }

        return null;
    }

    internal static DataFolderException Unusable(string path, Exception cause) =>
        new($"The data folder '{path}' cannot be used: {cause.Message.ReplaceLineEndings(" ")}", cause);
}
