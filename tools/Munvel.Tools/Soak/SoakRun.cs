using System.Globalization;

namespace Munvel.Tools;

/// <summary>
/// Plays games carelessly for a number of hours, from a new game, a late one and a hoard in turn, and between rounds of
/// mischief requires that answering the screen leads back to a moving belt with the counters right.
/// </summary>
public sealed class SoakRun(int seed, TextWriter output)
{
    /// <summary>How long one game is played before the next begins afresh.</summary>
    private const double GameSeconds = 20 * 60;

    private const double ShortestRound = 5, LongestRound = 90;

    /// <summary>Where each game begins: what the player has by then, or nothing for a first launch.</summary>
    private static readonly (string Name, Action<UserData>? Arrange)[] Starts =
        [("new game", null), ("late game", LateGame.Arrange), ("hoard", LateGame.Hoard)];

    private readonly List<string> failures = [];

    public double Played { get; private set; }

    public int Presses { get; private set; }

    public int Relaunches { get; private set; }

    /// <summary>
    /// How often the counters were compared, and how often coins never stopped flying long enough to compare them.
    /// </summary>
    public (int Compared, int Busy) CounterChecks { get; private set; }

    public IReadOnlyList<string> Failures => failures;

    /// <summary>The hours of play by which the first failure had happened: a run of this length shows it again.</summary>
    public double? FirstFailureHours { get; private set; }

    public void Run(double hours)
    {
        for (var round = 0; Played < hours * 3600; round++)
        {
            PlayOne(Starts[round % Starts.Length], round, Math.Min(GameSeconds, hours * 3600 - Played));
        }
    }

    private static string Clock(double seconds) =>
        TimeSpan.FromSeconds(Math.Floor(seconds)).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);

    private void PlayOne((string Name, Action<UserData>? Arrange) start, int round, double seconds)
    {
        var luck = new Random(unchecked((seed * 7919) + round));
        var end = Played + seconds;
        GameDriver? game = null;
        Mischief? mischief = null;
        Watch? watch = null;
        try
        {
            game = start.Arrange is { } arrange ? GameDriver.Play(arrange, seed: seed + round) : new GameDriver(seed + round);
            game.Host.FrameEnded = () => Played += Time.RealDelta;
            var answerer = new Answerer(game);
            watch = new Watch(game);
            mischief = new Mischief(game, luck);
            answerer.Answering += Watch.NoDamagedSave;
            mischief.Quit += away => Relaunch(game, watch, answerer, luck, away);
            answerer.BackToBelt();
            while (Played < end)
            {
                var roundEnd = Played + ShortestRound + luck.NextDouble() * (LongestRound - ShortestRound);
                while (Played < roundEnd)
                {
                    mischief.Act();
                    if (App.IsQuitRequested)
                    {
                        Relaunch(game, watch, answerer, luck, 0);
                    }

                    watch.Balances();
                }

                answerer.BackToBelt();
                watch.Balances();
                watch.Counters();
            }
        }
        catch (Exception error)
        {
            var what = error is SoakFailure ? error.Message : error.ToString();
            failures.Add($"seed {seed}, {start.Name} at {Clock(Played)} of play: {what}");
            FirstFailureHours ??= Played / 3600;
            output.WriteLine($"  FAILED: {failures[^1]}");
            Played = Math.Max(Played, end);
        }
        finally
        {
            Presses += mischief?.Presses ?? 0;
            CounterChecks = (
                CounterChecks.Compared + (watch?.CounterChecks.Compared ?? 0),
                CounterChecks.Busy + (watch?.CounterChecks.Busy ?? 0));
            Close(game);
        }
    }

    /// <summary>Closes the game as the player would, stays away, and checks that the game took up what it stored.</summary>
    private void Relaunch(GameDriver game, Watch watch, Answerer answerer, Random luck, double secondsAway)
    {
        Relaunches++;
        var started = game.FindAll<GameManager>().FirstOrDefault() is { isGameStart: true };
        App.Shutdown();
        var atQuit = Watch.Record(game.User);
        game.Host.Now = game.Host.Now.AddSeconds(secondsAway);
        game.Launch();

        // The record is read once the title has loaded the tables that it is checked against, before the game takes it up.
        game.HurryTo(Zelk_Scene.SceneName.SceneTitle);
        if (started)
        {
            watch.Stored(atQuit);
        }

        // Half the time the player does not wait for the game to load before pressing.
        if (luck.Next(2) == 0)
        {
            answerer.BackToBelt();
        }
    }

    private static void Close(GameDriver? game)
    {
        try
        {
            game?.Dispose();
        }
        catch (Exception)
        {
            // A game that broke may not close cleanly; what matters was reported already.
        }
    }
}
