namespace Munvel.LocalServices;

/// <summary>
/// The writing of one file of the services. A write that fails is told once for each spell of failures, so that the
/// player is not told at every achievement; every later write tries again, and a failure after a success is told anew.
/// </summary>
internal sealed class ToldWrites(string path, Action tell)
{
    private bool isFailing;

    public string Path => path;

    public bool Write(string text)
    {
        var isWritten = ServiceFile.Write(path, text);
        if (!isWritten && !isFailing)
        {
            tell();
        }

        isFailing = !isWritten;
        return isWritten;
    }
}
