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
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(full, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (error.HResult is LockedOnLinux or LockedOnMac or LockedOnWindows)
        {
            throw new DataFolderException($"The game is already running on the data folder '{path}'.", error);
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error) || error is ArgumentException)
        {
            throw Unusable(path, error);
        }
    }

    public void Dispose() => reservation.Dispose();

    internal static DataFolderException Unusable(string path, Exception cause) =>
        new($"The data folder '{path}' cannot be used: {cause.Message.ReplaceLineEndings(" ")}", cause);
}
