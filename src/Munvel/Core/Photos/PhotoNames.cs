namespace Munvel.Core;

/// <summary>How a picture's web address becomes the name of its file in the cache folder, and back.</summary>
public static class PhotoNames
{
    private const string Scheme = "http://";
    private const string Slash = "@@";
    private const string SchemeEnd = "://";
    private static readonly char[] HostEnds = ['/', '\\', '?', '#'];

    /// <summary>Any text holding a slash is an address; any other text is already a name.</summary>
    public static bool IsAddress(string text) => text.Contains('/', StringComparison.Ordinal);

    public static string GetName(string url) =>
        IsAddress(url)
            ? WithoutCredentials(url).Replace(Scheme, "", StringComparison.Ordinal).Replace("/", Slash, StringComparison.Ordinal)
            : url;

    public static string GetAddress(string name)
    {
        string url = Scheme + name.Replace(Slash, "/", StringComparison.Ordinal);
        return url.EndsWith('/') ? url[..^1] : url;
    }

    /// <summary>
    /// The file that holds the picture of an address or a name, or null when the name would not be a plain file of the
    /// folder (a parent, a separator, a character the system refuses), so that no address reaches beyond the cache.
    /// </summary>
    public static string? FileIn(string folder, string urlOrName)
    {
        string name = GetName(urlOrName);
        if (name is "" or "." or ".." || name.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || name.Contains('\\'))
        {
            return null;
        }

        string file = Path.GetFullPath(Path.Combine(folder, name));
        return Path.GetDirectoryName(file) == Path.GetFullPath(folder).TrimEnd(Path.DirectorySeparatorChar) ? file : null;
    }

    // A user name and password before the host are the user's secret: they name no picture, and a file name shows them.
    private static string WithoutCredentials(string url)
    {
        int schemeEnd = url.IndexOf(SchemeEnd, StringComparison.Ordinal);
        int start = schemeEnd < 0 ? 0 : schemeEnd + SchemeEnd.Length;
        int end = url.IndexOfAny(HostEnds, start) is >= 0 and var found ? found : url.Length;
        int at = url.AsSpan(start, end - start).LastIndexOf('@');
        return at < 0 ? url : url[..start] + url[(start + at + 1)..];
    }
}
