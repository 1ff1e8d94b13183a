/*
 * Plays a new game in simulated time and judges its pace against targets. Play steps the game
 * frame by frame: the pilot acts on each frame, the shopper about every two seconds, and PaceLog
 * notes when milestones are first seen to hold. Every two minutes it also prints a progress line
 * and keeps a snapshot of the coins earned, from which the final hourly rate comes. The log's
 * report then decides the exit code that Run returns.
 */
using System.Numerics;

namespace Munvel.Tools;

/// <summary>Plays a new game as a sensible player would, and prints how soon it reached each milestone.</summary>
public static class PaceCommand
{
    public const string Usage = "pace [--hours H] [--seed N]";

    private const double FrameSeconds = 1 / 30.0;
    private const double ShopSeconds = 2;
    /// <summary>
    /// This is also the spacing of the earnings snapshots, so it sets how closely the rate's window
    /// fits an hour.
    /// </summary>
    private const double ReportSeconds = 120;

    /// <summary>The coins of the last hour price what is left to reach.</summary>
    private const double RateSeconds = 3600;

    public static int Run(string[] args)
    {
        var options = new Options(args, "--hours", "--seed");
        var hours = options.Get("--hours", 1.0);
        var seed = options.Get("--seed", 1);
        var log = Play(hours, seed, Console.Out);
        return log ? 0 : 1;
    }

    /// <summary>Plays for the given hours of play from a new game, and reports; false when a figure falls short.</summary>
    public static bool Play(double hours, int seed, TextWriter output)
    {
        using var game = new GameDriver(seed);
        var pilot = new Pilot(game, new Random(seed));
        var shopper = new Shopper(game);
        var log = new PaceLog();

        game.WaitForGame();
        // The pilot acts inside the condition, so it keeps playing while the game is waited for.
        // The count of played seconds starts only after this, so the opening is not part of any
        // milestone's time.
        game.Host.RunUntil(() => { pilot.Act(); return game.Find<TargetController>().isBeltMove; }, withinSeconds: 60);

        var user = game.User;
        var rebirths = user.rebirth;
        var earnings = new Queue<(double Played, BigInteger Earned)>();
        double played = 0, nextShop = 0, nextReport = ReportSeconds;
        while (played < hours * 3600)
        {
            game.Host.Step(FrameSeconds);
            played += FrameSeconds;
            pilot.Act();
            if (played >= nextShop)
            {
                // What the last two seconds reached is noted before the shopper acts: a rebirth would close it again.
                nextShop = played + ShopSeconds;
                user = game.User;
                // Asked while the coins are still unspent: after shopping, little may be
                // affordable and the longest wait would come out too long.
                log.NoteAffordable(played, shopper.CanAffordAnything());
                Note(log, user, played, game);
                shopper.Shop();
                user = game.User;
            }

            // A rebirth shows only as a change in the counter, and its reward is read from the
            // shopper.
            if (user.rebirth != rebirths)
            {
                rebirths = user.rebirth;
                log.NoteRebirth(shopper.LastRebirthReward, played);
            }

            if (played >= nextReport)
            {
                nextReport += ReportSeconds;
                earnings.Enqueue((played, user.TotalCoin));
                // The snapshot just added is never older than the limit, so the queue cannot run
                // empty here. At 5400 seconds, those from before 1800 go.
                while (earnings.Peek().Played < played - RateSeconds)
                {
                    earnings.Dequeue();
                }

                output.WriteLine(
                    FormattableString.Invariant($"  {TimeSpan.FromSeconds(played):h\\:mm} hero {user.skillList[0].level}, ")
                    + FormattableString.Invariant($"coins {user.coin:#,##0}, field {user.mapNo}, rebirths {user.rebirth}, ")
                    + FormattableString.Invariant($"tap {user.coinPower}, earned {user.TotalCoin:#,##0}, ")
                    + FormattableString.Invariant($"bosses {pilot.BossesBeaten} won {pilot.BossesLost} lost"));
            }
        }

        // The oldest snapshot kept is the baseline; a run too short to have one counts from zero.
        // After one hour it dates from about 120 seconds, so the coins earned since are scaled by
        // 3600 / 3480. The lower bound of 1 avoids dividing by almost nothing when a snapshot was
        // only just taken.
        var (since, before) = earnings.TryPeek(out var first) ? first : (0, BigInteger.Zero);
        var perHour = 3600 / Math.Max(1, played - since);
        var rates = new RunRates(
            (double)(user.TotalCoin - before) * perHour,
            user.statistics.TotalGetRuby * 3600 / played,
            log.ContractsPerHour);
        return log.Report(output, played, new Reach(rates, user, log, played).Rows());
    }

    /// <summary>
    /// Called again and again, as the log keeps only the first time that a milestone holds. The
    /// report finds its milestones by these exact names, so one renamed here alone would read as
    /// not reached.
    /// </summary>
    private static void Note(PaceLog log, UserData user, double played, GameDriver game)
    {
        log.Note("first level-up", played, user.skillList[0].level > 1);
        log.Note("first hire", played, user.allyList.Any(ally => ally.GetLive()));
        log.Note("field 2", played, user.fieldList.Any(field => field.ID == 2 && field.isClear));
        log.Note("field 6", played, user.fieldList.Any(field => field.ID == 6 && field.isClear));
        log.Note("rebirth open", played,
            game.FindAll<ListItemSkill>().Any(row => row.data?.kind == Skill.KIND.REBIRTH && row.btn_levelup.IsTouchable));
        log.Note("hero level 200", played, user.skillList[0].level >= 200);
        log.Note("everything at its top level", played, IsEverythingAtTop(user));
    }

    /// <summary>
    /// All is true for an empty list, so the count is checked as well: buildings missing from the
    /// list must not pass as being at their top level.
    /// </summary>
    private static bool IsEverythingAtTop(UserData user) =>
        user.skillList.All(ListItemSkill.IsAtTop) && user.allyList.All(ListItemAlly.IsAtTop)
        && user.buildList.Count == BuildID.Last && user.buildList.All(build => build.level >= BuildListController.maxLevel);
}
