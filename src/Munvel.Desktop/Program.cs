using System.Runtime.InteropServices;
using Munvel;
using Munvel.Core;
using Munvel.Desktop;
using Munvel.LocalServices;

const string Usage = "Usage: play.sh [--data-dir DIR]";

// A full disk may have room again a moment later, when another program has cleared its temporary files.
var quitPatience = TimeSpan.FromSeconds(1);

// A frame of play ends within milliseconds, and the loop then ends and saves. One that runs on is a load, of the game or
// of its stored files, and what is stored is the last save already: the game ends at once, writing nothing.
var frameGrace = TimeSpan.FromSeconds(0.5);

string? refusal = args switch
{
    [] => null,

    // A folder whose name starts with a dash is still reached as "./-name"; taken bare, it is most likely another option.
    ["--data-dir", { Length: > 0 } folder] when !folder.StartsWith('-') => null,
    ["--data-dir", ..] or [.., "--data-dir"] => "--data-dir takes one folder.",
    _ => $"Unknown argument '{args.First(arg => arg != "--data-dir")}'.",
};
if (refusal is not null)
{
    Console.Error.WriteLine($"{refusal} {Usage}");
    return 2;
}

using var ending = new CancellationTokenSource();
using var leftLoop = new ManualResetEventSlim();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, End);
try
{
    var assets = Assets.Locate();

    // A slip in the hand-edited settings is told before a window opens.
    _ = Settings.Load(assets.Folder);
    using var folder = DataFolder.Open(args is [_, var path] ? path : DataFolder.DefaultPath);
    using var window = new GameWindow(MunvelGame.Title, assets.Sprite("app_icon"));
    var host = new DesktopHost(window, Path.Combine(folder.Path, "cache"));
    App.Launch(host, assets, new Preferences(folder.Path), Environment.TickCount, audible: true);
    MunvelGame.Start(new LocalPlatform(folder.Path, DesktopHost.OpenExternal).Services);
    _ = assets.WarmUp();
    App.Sound.Preload();
    using (new AudioOutput(App.Sound))
    {
        host.Run(ending.Token);
        leftLoop.Set();
    }

    App.Shutdown(quitPatience);
    if (App.SaveFailure is { } failure)
    {
        Console.Error.WriteLine(
            $"The game could not be saved in '{folder.Path}', so the play since its last save is lost: {failure}");
    }

    // An achievement, a best score or a pack written off is lost as surely as play is, and is told the same way.
    foreach ((string file, string why) in App.UnwrittenFiles)
    {
        Console.Error.WriteLine($"'{file}' could not be saved, so what changed in it since its last write is lost: {why}");
    }

    return App.SaveFailure is null && App.UnwrittenFiles.Count == 0 ? 0 : 1;
}
catch (Exception error) when (error is DataFolderException or SettingsException or DamagedAssetException
    or NoDisplayException or DirectoryNotFoundException)
{
    // A picture may be found damaged only once it is drawn; the play up to then is saved before the game ends.
    App.Shutdown(quitPatience);
    Console.Error.WriteLine(error.Message);
    return 1;
}

void End(PosixSignalContext signal)
{
    signal.Cancel = true;
    ending.Cancel();
    if (!leftLoop.Wait(frameGrace))
    {
        Environment.Exit(0);
    }
}
