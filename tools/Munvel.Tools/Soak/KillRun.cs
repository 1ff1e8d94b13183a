using System.Diagnostics;

namespace Munvel.Tools;

/// <summary>
/// Kills the real game with SIGKILL while it saves, again and again, and requires every next launch to take up the save
/// that was last to land whole, or the one before it, and to reach a moving belt.
/// </summary>
public sealed class KillRun(int seed, TextWriter output)
{
    private const int KillsBetweenReports = 25;

    // A kill falls anywhere within a write, or shortly after it.
    private const double KillSpread = 1.2;

    // Where a player presses: the catch zone, and the first and the last tab, each switch of which saves the game.
    private static readonly Vector2 CatchZone = new(0, 10);
    private static readonly Vector2[] Tabs = [new(-225, -435), new(220, -435)];

    private static readonly TimeSpan LoadPatience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan BeltPatience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(2);

    // A switch of tab saves within a few frames; one still loading is pressed again after this.
    private static readonly TimeSpan PressGap = TimeSpan.FromSeconds(0.5);

    private readonly Random luck = new(seed);
    private readonly List<double> launchSeconds = [];
    private readonly List<double> killDelays = [];
    private int presses;

    public int Kills { get; private set; }

    /// <summary>
    /// Where in a save the kills fell: in the write of the file (its temporary is left behind), between the file and
    /// its copy (the file is newer), in the write of the copy (its temporary is left), or after both.
    /// </summary>
    public (int File, int Between, int Copy, int After) Moments { get; private set; }

    /// <summary>Launches after a kill that took up the last save to land, and the one before it.</summary>
    public (int Last, int Previous) Taken { get; private set; }

    /// <summary>Launches that reached a moving belt, the first launch among them.</summary>
    public int Belts { get; private set; }

    public double MedianLaunchSeconds => Median(launchSeconds);

    /// <summary>How long a write of the file and one of its copy took, from the first sight of its temporary (medians).</summary>
    public (double File, double Copy) WriteMilliseconds { get; private set; }

    public double LatestKillMilliseconds => killDelays.DefaultIfEmpty().Max();

    public string? Failure { get; private set; }

    /// <summary>
    /// Launches, plays and kills <paramref name="kills"/> times on one data folder, then launches once more and ends the game.
    /// </summary>
    public void Run(int kills)
    {
        using var display = new VirtualDisplay();
        var path = Directory.CreateTempSubdirectory("munvel-kill-").FullName;
        using var saves = new SaveFolder(path);
        StoredSave? stored = null;
        try
        {
            while (true)
            {
                using var game = new RealGame(display, path);
                Resume(game, saves, stored);
                if (Kills == kills)
                {
                    Watch.Require(game.Terminate() == 0, "the game did not end with 0 on SIGTERM");
                    break;
                }

                KillWhileSaving(game, saves);
                stored = Inspect(game, saves);
            }

            Directory.Delete(path, recursive: true);
        }
        catch (SoakFailure failure)
        {
            Array.ForEach(saves.Writes, write => write.WhenBegun(null));
            Failure = $"after {Kills} kills: {failure.Message} (the data folder is kept in {path})";
        }

        WriteMilliseconds = (saves.Writes[0].TypicalMilliseconds, saves.Writes[1].TypicalMilliseconds);
    }

    private static double Median(List<double> values) => values.Count == 0 ? 0 : values.Order().ElementAt(values.Count / 2);

    /// <summary>
    /// Presses until the game stands on the stage, checks what it took up, and taps until coins come off the belt.
    /// </summary>
    private void Resume(RealGame game, SaveFolder saves, StoredSave? stored)
    {
        var damaged = saves.Damaged().Length;
        var clock = Stopwatch.StartNew();
        var first = AwaitSave(game, saves, LoadPatience, save => save.PastIntro, () => game.Press(NextTab()));
        launchSeconds.Add(clock.Elapsed.TotalSeconds);
        if (stored is not null)
        {
            Watch.Require(saves.Damaged().Length == damaged, "the launch found its save damaged");
            Watch.Require(first.Continues(stored), $"the launch did not take up {stored}: it went on to {first}");
        }

        AwaitSave(game, saves, BeltPatience, save => save.CoinsEver > first.CoinsEver, () =>
        {
            game.Press(CatchZone, luck.Next(4, 12), 120);
            game.Press(NextTab());
        });
        Belts++;
    }

    /// <summary>Acts until a save lands that <paramref name="wanted"/> accepts, and answers that save.</summary>
    private StoredSave AwaitSave(RealGame game, SaveFolder saves, TimeSpan patience, Func<StoredSave, bool> wanted, Action act)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < patience;)
        {
            var landed = saves.Landed;
            act();
            for (var wait = Stopwatch.StartNew(); wait.Elapsed < PressGap && saves.Landed == landed; Thread.Sleep(10))
            {
                Watch.Require(!game.HasExited, $"the game ended by itself: {game.Errors}");
            }

            if (saves.Landed > landed && saves.Newest.Last is { } save && wanted(save))
            {
                return save;
            }
        }

        throw new SoakFailure($"no save came within {patience.TotalSeconds} seconds that showed the game going on");
    }

    /// <summary>
    /// Switches tabs, and sends SIGKILL at a random moment after the write of the file or of its copy is seen to begin.
    /// </summary>
    private void KillWhileSaving(RealGame game, SaveFolder saves)
    {
        var write = saves.Writes[luck.Next(saves.Writes.Length)];
        var delay = luck.NextDouble() * write.TypicalMilliseconds * KillSpread;
        using var killed = new ManualResetEventSlim();
        write.WhenBegun(seen =>
        {
            while (Stopwatch.GetElapsedTime(seen).TotalMilliseconds < delay)
            {
                Thread.SpinWait(16);
            }

            game.Kill();
            killed.Set();
        });
        for (var clock = Stopwatch.StartNew(); !killed.IsSet; game.Press(NextTab()))
        {
            Watch.Require(clock.Elapsed < BeltPatience, "the game stopped saving when its tabs were switched");
            killed.Wait(SavePatience);
        }

        Watch.Require(game.WaitForExit(SavePatience), "the game outlived SIGKILL");
        killDelays.Add(delay);
        if (++Kills % KillsBetweenReports == 0)
        {
            output.WriteLine($"  {Kills} kills");
        }
    }

    /// <summary>
    /// Requires the file and its copy to be whole, and the file to hold the last save to land or the one before it.
    /// </summary>
    private StoredSave Inspect(RealGame game, SaveFolder saves)
    {
        Watch.Require(saves.Faults.Count == 0, string.Join("; ", saves.Faults));
        var file = StoredSave.Read(saves.File);
        var copy = StoredSave.Read(saves.Copy);
        Watch.Require(file is not null, "the save is not whole");
        Watch.Require(copy is not null, "the last good copy is not whole");

        // Only a write cut short leaves a temporary behind; one from an earlier process is older than this launch.
        var cut = saves.Writes
            .Select(write => File.Exists(write.Temporary) && File.GetLastWriteTimeUtc(write.Temporary) >= game.Launched)
            .ToArray();
        Moments = (cut[0], cut[1], file!.SavedAt > copy!.SavedAt) switch
        {
            (true, _, _) => Moments with { File = Moments.File + 1 },
            (_, true, _) => Moments with { Copy = Moments.Copy + 1 },
            (_, _, true) => Moments with { Between = Moments.Between + 1 },
            _ => Moments with { After = Moments.After + 1 },
        };

        var (last, previous) = saves.Newest;
        if (file.SavedAt >= last!.SavedAt)
        {
            Taken = Taken with { Last = Taken.Last + 1 };
        }
        else
        {
            Watch.Require(previous is not null && file.SavedAt >= previous.SavedAt,
                $"the folder holds {file}, older than {previous}");
            Taken = Taken with { Previous = Taken.Previous + 1 };
        }

        Watch.Require(previous is null || copy.SavedAt >= previous.SavedAt,
            $"the last good copy holds {copy}, older than {previous}");
        return file;
    }

    private Vector2 NextTab() => Tabs[presses++ % Tabs.Length];
}
