/*
 * Each case copies the shipped assets to a temporary folder, damages one file there and launches
 * the game on that copy. Damage reads a small command from the case's data, such as cut, drop,
 * swap or pipe, and Launch runs the start-up as far as the game scene. The exception that comes
 * out must be a DamagedAssetException with a single line that names the file and the fault. The
 * shipped files are only read, and Dispose shuts the game down before it deletes the folder.
 */
using Munvel.LocalServices;

namespace Munvel.Tests;

/// <summary>
/// A game whose own files were damaged after it was installed: a copy of its assets with one file changed. The launch
/// ends with one line that names the file, as the window host and the tools print it, never with a crash in play.
/// </summary>
public sealed class DamagedAssetTests : IDisposable
{
    /// <summary>
    /// Written with forward slashes from the assets folder down, just as the message must name the
    /// file.
    /// </summary>
    private const string Costumes = "CSV/Data/Munvel Table - Costume.csv";
    private const string Picture = "Art/Ui/bar_back.svg";

    private static readonly string Shipped = Assets.Locate().Folder;

    /// <summary>
    /// xUnit makes a new instance for each case, so each one damages its own copy and starts with
    /// no saved data.
    /// </summary>
    private readonly string work = Directory.CreateTempSubdirectory("munvel-assets-").FullName;

    private string Copy => Path.Combine(work, "assets");

    /// <summary>
    /// Each row holds a file, a damage command and a part of the expected message. The command is a
    /// word and its arguments, parted by spaces: "swap {0} {7}" puts {7} in place of the first {0}.
    /// </summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        { Costumes, "cut 1 ,DetailKey", "it has no column 'DetailKey'." },
        { "CSV/Balance/Munvel Balance3 - B_Map.csv", "drop 5,", "it has no row '5'." },
        { "CSV/Data/Munvel Table - Field.csv", "delete", "it is missing." },
        { "CSV/Data/Munvel Table - Build.csv", "pipe", "it is a pipe, a device or a socket, not a file." },
        { "CSV/Balance/Munvel Balance3 - B_Skill3.csv", "link /dev/zero", "it is a link to a pipe, a device or a socket" },
        { "CSV/Localization/French.csv", "swap {0} {7}", "holds {7}, which the English text of that key does not hold." },
        { "CSV/Localization/German.csv", "swap {0} {0", "holds {, which the English text of that key does not hold." },
        { "CSV/Localization/Thai.csv", "pipe", "it is a pipe, a device or a socket, not a file." },
        { Picture, "cut 1 </svg>", "it is no picture that can be read (" },
        { Picture, "swap width=\" width=\"x", "it is no picture whose size can be read (" },
        { Picture, "pipe", "it is a pipe, a device or a socket, not a file." },
    };

    public void Dispose()
    {
        App.Shutdown();
        Directory.Delete(work, recursive: true);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void EndsTheLaunchWithOneLineThatNamesTheFile(string file, string damage, string told)
    {
        CopyAssets();
        string path = Path.Combine(Copy, file);
        Damage(path, damage);

        // Catches what the launch throws, or gives null if it ends well, in which case the type
        // check below fails.
        var error = Record.Exception(Launch);

        var line = Assert.IsType<DamagedAssetException>(error).Message;
        Assert.StartsWith($"The game's file 'assets/{file}' is damaged: ", line);
        Assert.Contains(told, line);
        Assert.EndsWith(". Reinstall the game.", line);
        Assert.DoesNotContain('\n', line);
    }

    // As the window host launches, up to the moving belt; in real time too, as a pipe would keep a read waiting.
    private void Launch()
    {
        var host = new HeadlessHost();
        string data = Path.Combine(work, "data");
        // Runs on another thread, because a read from a pipe that no one writes to would block and
        // leave the test with no way to end it.
        var launch = Task.Run(() =>
        {
            host.Launch(data, assets: new Assets(Copy));
            MunvelGame.Start(new LocalPlatform(data, _ => { }).Services);
            App.Assets.WarmUp().Wait();
            host.RunUntil(() => App.Scenes.CurrentName == nameof(Zelk_Scene.SceneName.SceneGame), withinSeconds: 60);
            // One more second of play, so that a fault met only once the scene is moving would
            // come out too.
            host.Run(1);
        });
        // WhenAny gives back the task that ended first; if that is the delay, the launch hangs and
        // the test fails after 90 seconds.
        Assert.True(Task.WhenAny(launch, Task.Delay(TimeSpan.FromSeconds(90))).Result == launch, "the launch did not end");
        // Throws the launch's own exception again. Wait would wrap it in an AggregateException,
        // and the exact type check in the test would fail.
        launch.GetAwaiter().GetResult();
    }

    private void CopyAssets()
    {
        foreach (string file in Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(Copy, Path.GetRelativePath(Shipped, file));
            // File.Copy does not make folders, so the one for this file has to be there first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private static void Damage(string path, string damage)
    {
        // At most three parts, so the last one may hold spaces itself.
        string[] words = damage.Split(' ', 3);
        switch (words[0])
        {
            case "cut":
                // The first line that holds the text loses it.
                var lines = File.ReadAllLines(path).ToList();
                // If no line holds the text, the index is -1 and the next line throws, so a case
                // cannot go on with an undamaged file.
                int at = lines.FindIndex(line => line.Contains(words[2], StringComparison.Ordinal));
                lines[at] = lines[at].Replace(words[2], "", StringComparison.Ordinal);
                File.WriteAllLines(path, lines);
                break;
            case "drop":
                // The comma in "5," matters: it drops row 5 and keeps a row that starts with
                // "50,".
                string[] kept = [.. File.ReadAllLines(path).Where(line => !line.StartsWith(words[1], StringComparison.Ordinal))];
                File.WriteAllLines(path, kept);
                break;
            case "swap":
                string text = File.ReadAllText(path);
                int first = text.IndexOf(words[1], StringComparison.Ordinal);
                // Only the first match is changed. A text that is not found gives -1, and the
                // slice throws.
                File.WriteAllText(path, text[..first] + words[2] + text[(first + words[1].Length)..]);
                break;
            case "delete":
                File.Delete(path);
                break;
            case "pipe":
                File.Delete(path);
                // The path is passed as an argument of its own, so the spaces in the file names do
                // not split it. The old file is deleted first, as mkfifo does not replace one.
                using (var maker = System.Diagnostics.Process.Start("mkfifo", [path]))
                {
                    maker.WaitForExit();
                }

                break;
            case "link":
                File.Delete(path);
                // A link can only be made where no file is left. One to /dev/zero can be opened
                // like a file, but reading it never reaches an end.
                File.CreateSymbolicLink(path, words[1]);
                break;
        }
    }
}
