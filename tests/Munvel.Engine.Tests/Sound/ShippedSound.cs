/*
 * Finds assets/Sound by climbing from the folder of the test binaries, once, when the field is
 * set; a climb past the root throws.
 */
namespace Munvel.Engine.Tests;

/// <summary>The sound folder of the game's assets.</summary>
internal static class ShippedSound
{
    public static readonly string Folder = FindFolder();

    private static string FindFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(folder.FullName, "assets", "Sound")))
        {
            folder = folder.Parent ?? throw new DirectoryNotFoundException("No assets folder lies above the tests.");
        }

        return Path.Combine(folder.FullName, "assets", "Sound");
    }
}
