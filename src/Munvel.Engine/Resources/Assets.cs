using System.Collections.Concurrent;

namespace Munvel.Engine;

/// <summary>The files that ship with the game. Asking for one that is not there gives null.</summary>
public sealed class Assets
{
    private const string FolderName = "assets";
    private const string TextExtension = ".csv";

    private readonly string artFolder;
    private readonly Dictionary<string, string> spriteFiles;
    private readonly ConcurrentDictionary<string, Picture> pictures = [];

    public Assets(string folder)
    {
        Folder = folder;
        artFolder = Path.Combine(folder, "Art");
        spriteFiles = FilesUnder(artFolder, "*.svg").ToDictionary(file => Path.GetFileNameWithoutExtension(file));
    }

    public string Folder { get; }

    public IEnumerable<string> SpriteNames => spriteFiles.Keys;

    /// <summary>What was asked for in vain. The game is quiet about it; the tests are not.</summary>
    public HashSet<string> Missing { get; } = [];

    /// <summary>Finds the assets beside the program, or in a folder above it when it runs from a checkout.</summary>
    public static Assets Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, FolderName, "Art")))
            {
                return new Assets(Path.Combine(folder.FullName, FolderName));
            }
        }

        throw new DirectoryNotFoundException($"There is no '{FolderName}' folder beside the program.");
    }

    /// <summary>A picture by its name alone, whichever art folder holds it.</summary>
    public Picture? Sprite(string name) => spriteFiles.TryGetValue(name, out var file) ? Load(file) : Miss<Picture>(name);

    /// <summary>A picture by its path below the art folder, without the extension.</summary>
    public Picture? Texture(string path)
    {
        var file = Path.GetFullPath(Path.Combine(artFolder, path + ".svg"));
        return pictures.ContainsKey(file) || File.Exists(file) ? Load(file) : Miss<Picture>(path);
    }

    /// <summary>A table's text by its path, without the extension; null when there is none.</summary>
    /// <exception cref="DamagedAssetException">Something else than a file stands in its place, or it cannot be read.</exception>
    public string? Text(string path)
    {
        var file = TextFile(path);
        return AtomicFile.EntryAt(file) == AtomicFile.Entry.Missing ? Miss<string>(path) : Read(file);
    }

    /// <summary>Where the table of a path, without the extension, is kept.</summary>
    public string TextFile(string path) => Path.Combine(Folder, path + TextExtension);

    /// <summary>Every table under a folder, with the file it came from.</summary>
    /// <exception cref="DamagedAssetException">One of them cannot be read.</exception>
    public IEnumerable<(string File, string Text)> TextsUnder(string folder) =>
        FilesUnder(Path.Combine(Folder, folder), "*" + TextExtension).Select(file => (file, Read(file)));

    /// <summary>The one line that says a shipped file cannot be used, naming it as it stands in the game's folder.</summary>
    public DamagedAssetException Damaged(string file, string fault, Exception? cause = null) =>
        new($"The game's file '{Shown(file)}' is damaged: {fault}. Reinstall the game.", cause);

    /// <summary>Notes something that the game asked for by name in vain, such as a clip that a player lacks.</summary>
    public void NoteMissing(string what) => Miss<string>(what);

    /// <summary>Reads every drawing in the background, so that none stalls the frame in which it is first seen.</summary>
    public Task WarmUp() => Task.Run(() =>
    {
        try
        {
            foreach (var file in spriteFiles.Values)
            {
                Load(file).Prepare();
            }
        }
        catch (DamagedAssetException damage)
        {
            // Thrown on the game's own thread at the next frame, which ends the launch: here it would go unseen.
            App.Mailbox.Post(() => throw damage);
        }
    });

    private static IEnumerable<string> FilesUnder(string folder, string pattern) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Select(Path.GetFullPath)
                .Order(StringComparer.Ordinal)
            : [];

    private Picture Load(string file) => pictures.GetOrAdd(file, path => new Picture(path, this));

    /// <exception cref="DamagedAssetException">The file is missing, no regular file, too large or unreadable.</exception>
    internal string Read(string file)
    {
        try
        {
            return BoundedFile.ReadText(file);
        }
        catch (UnreadableFileException error)
        {
            throw Damaged(file, error.Message, error);
        }
    }

    // As the player finds it: beside the program, in the folder that holds the assets.
    private string Shown(string file) =>
        Path.GetRelativePath(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder))) ?? Folder, file);

    private T? Miss<T>(string name) where T : class
    {
        if (name.Length > 0)
        {
            Missing.Add(name);
        }

        return null;
    }
}

/// <summary>A file that ships with the game cannot be used, so the game cannot run. The message is one line naming it.</summary>
public sealed class DamagedAssetException(string message, Exception? cause = null) : Exception(message, cause);
