/*
 * Runs the command named by the first argument and hands its result back as the exit code. The
 * settings are loaded first, so a fault in them ends the run before a command starts.
 */
namespace Munvel.Tools;

public static class Program
{
    public static int Main(string[] args)
    {
        try
        {
            // Most commands run the game: a slip in its settings is told before any of them sets to work.
            _ = Settings.Load(Assets.Locate().Folder);
            // The rest of the arguments go on without the command's name: "screens out" calls
            // ScreensCommand with just "out".
            return args switch
            {
                ["screens", .. var rest] => ScreensCommand.Run(rest),
                ["balance", .. var rest] => BalanceCommand.Run(rest),
                ["pace", .. var rest] => PaceCommand.Run(rest),
                ["soak", .. var rest] => SoakCommand.Run(rest),
                ["bench", .. var rest] => BenchCommand.Run(rest),
                _ => throw new UsageException("name a command: screens, balance, pace, soak or bench"),
            };
        }
        catch (UsageException error)
        {
            // A wrong call answers 2, so a script can tell it from the 1 of bad settings or a
            // damaged asset.
            Console.Error.WriteLine("Usage: " + error.Message);
            return 2;
        }
        catch (Exception error) when (error is SettingsException or DamagedAssetException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
