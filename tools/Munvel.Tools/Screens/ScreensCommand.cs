/*
 * Takes the output folder and options, then lets each chosen screen set drive the studio, which
 * saves every shot as a PNG in that folder.
 */
namespace Munvel.Tools;

/// <summary>Writes a PNG of each screen.</summary>
public static class ScreensCommand
{
    public const string Usage = "screens OUT_DIR [--language NAME] [--only SET]";

    private const float PixelScale = 1.25f;

    public static int Run(string[] args)
    {
        if (args is not [var folder, .. var rest])
        {
            throw new UsageException(Usage);
        }

        var options = new Options(rest, "--language", "--only");
        var studio = new Studio(
            options.Get("--language", GlobalOption.Language.English),
            name => HeadlessHost.SavePicture(Path.Combine(folder, name + ".png"), PixelScale));
        Directory.CreateDirectory(folder);
        foreach (var set in Studio.Sets)
        {
            // The value is matched against the start of the class name in any case: "prog" picks
            // ProgressScreens.
            if (set.GetType().Name.StartsWith(options.Get("--only", ""), StringComparison.OrdinalIgnoreCase))
            {
                set.Show(studio);
            }
        }

        return 0;
    }
}
