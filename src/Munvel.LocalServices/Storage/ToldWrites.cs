namespace Munvel.LocalServices;

/// <summary>
/// The writing of one file of the services. A write that fails is told once for each spell of failures, so that the
/// player is not told at every achievement; every later write tries again, and a failure after a success is told anew.
/// What a failed write left unwritten is owed until a write goes through, and the quit tries it once more.
/// </summary>
internal sealed class ToldWrites(string path, Action tell) : IOwedFile
{
    private string? owed;
    private string? failure;

    public string Path => path;

    public bool Write(string text)
    {
        var wasFailing = failure is not null;
        failure = ServiceFile.Write(path, text);
        owed = failure is null ? null : text;
        if (failure is not null && !wasFailing)
        {
            tell();
        }

        return failure is null;
    }

    public string? WriteOwed()
    {
        if (owed is not null)
        {
            Write(owed);
        }

        return failure;
    }
}
