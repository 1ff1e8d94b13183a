namespace Munvel.LocalServices;

/// <summary>
/// A file of the local services. Reading it never fails: damage gives way to the last good copy, or to what could be
/// read. Writing it fails only by answering why, and the service goes on with what it holds in memory.
/// </summary>
internal static class ServiceFile
{
    // Far beyond anything the services write, so a longer file is damage, and it is not taken into memory.
    private const long MaxBytes = 16 << 20;

    public static T? Read<T>(string path, Func<string, Salvaged<T>?> parse, out Recovery recovery) where T : class =>
        AtomicFile.Salvage(path, MaxBytes, parse, out recovery);

    /// <summary>Null once the file and its copy are written; else why not, as the system put it.</summary>
    public static string? Write(string path, string text)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, text);
            return null;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            return error.Message.ReplaceLineEndings(" ");
        }
    }
}
