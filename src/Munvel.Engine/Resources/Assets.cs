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

    /// <summary>A table's text by its path, without the extension.</summary>
    public string? Text(string path)
    {
        var file = Path.Combine(Folder, path + TextExtension);
        return File.Exists(file) ? File.ReadAllText(file) : Miss<string>(path);
    }

    public IEnumerable<string> TextsUnder(string folder) =>
        FilesUnder(Path.Combine(Folder, folder), "*" + TextExtension).Select(File.ReadAllText);

    /// <summary>Notes something that the game asked for by name in vain, such as a clip that a player lacks.</summary>
    public void NoteMissing(string what) => Miss<string>(what);

    /// <summary>Reads every drawing in the background, so that none stalls the frame in which it is first seen.</summary>
    public Task WarmUp() => Task.Run(() =>
    {
        foreach (var file in spriteFiles.Values)
        {
            Load(file).Prepare();
        }
    });

    private static IEnumerable<string> FilesUnder(string folder, string pattern) =>
        Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Select(Path.GetFullPath)
                .Order(StringComparer.Ordinal)
            : [];

    private Picture Load(string file) => pictures.GetOrAdd(file, static path => new Picture(path));

    private T? Miss<T>(string name) where T : class
    {
        if (name.Length > 0)
        {
            Missing.Add(name);
        }

        return null;
    }
}
