using System.Globalization;

namespace Munvel.Tools;

/// <summary>
/// One line of the report: a figure beside its target, and whether it holds; null when the run is too short to tell.
/// </summary>
public sealed record PaceRow(string Name, string Target, string Figure, bool? Holds);

/// <summary>
/// When each milestone of a played game was reached, in seconds of play, and how that compares with the targets.
/// </summary>
public sealed class PaceLog
{
    private const double Minute = 60;
    private const double Hour = 3600;

    private readonly Dictionary<string, double> reached = [];
    private double lastAffordable;

    public double LongestWaitInFirstHour { get; private set; }

    public int FirstRebirthReward { get; private set; } = -1;

    private int lastReward;
    private double lastRebirthAt, lifeSeconds;

    /// <summary>The contracts that the latest life earned per hour of play: the rate grows with each life.</summary>
    public double ContractsPerHour => lifeSeconds > 0 ? lastReward * Hour / lifeSeconds : 0;

    public void Note(string milestone, double seconds, bool holds)
    {
        if (holds)
        {
            reached.TryAdd(milestone, seconds);
        }
    }

    public double? ReachedAt(string milestone) => reached.TryGetValue(milestone, out var at) ? at : null;

    public void NoteAffordable(double seconds, bool canAfford)
    {
        if (canAfford || seconds > Hour)
        {
            lastAffordable = seconds;
        }

        LongestWaitInFirstHour = Math.Max(LongestWaitInFirstHour, Math.Min(seconds, Hour) - lastAffordable);
    }

    public void NoteRebirth(int reward, double seconds)
    {
        if (FirstRebirthReward < 0)
        {
            FirstRebirthReward = reward;
        }

        (lastReward, lifeSeconds, lastRebirthAt) = (reward, seconds - lastRebirthAt, seconds);
    }

    /// <summary>
    /// Prints each figure beside its target, the measured ones and then the others, and answers whether all hold.
    /// </summary>
    public bool Report(TextWriter output, double playedSeconds, IEnumerable<PaceRow> computed)
    {
        PaceRow[] rows =
        [
            Within("first level-up", 0, 15),
            Within("first hire", 0, 3 * Minute),
            new("first hour, longest wait for a buy", "< 2 min", Clock(LongestWaitInFirstHour),
                playedSeconds < Hour && LongestWaitInFirstHour < 2 * Minute ? null : LongestWaitInFirstHour < 2 * Minute),
            Within("field 2", 10 * Minute, 30 * Minute),
            Within("rebirth open", 0, Hour),
            new("first rebirth pays", ">= 4 contracts",
                FirstRebirthReward < 0 ? "none yet" : FormattableString.Invariant($"{FirstRebirthReward} contracts"),
                FirstRebirthReward < 0 ? null : FirstRebirthReward >= 4),
            Within("field 6", 4 * Hour, 12 * Hour),
            .. computed,
        ];

        output.WriteLine(FormattableString.Invariant($"Played {Clock(playedSeconds)}."));
        foreach (var (name, target, figure, holds) in rows)
        {
            var verdict = holds switch { true => "ok", false => "SHORT", null => "not reached" };
            output.WriteLine(FormattableString.Invariant($"  {name,-36} {figure,36}   target {target,-18} {verdict}"));
        }

        return rows.All(row => row.Holds != false);

        PaceRow Within(string name, double earliest, double latest)
        {
            var target = $"{Clock(earliest)} to {Clock(latest)}";
            if (reached.TryGetValue(name, out var at))
            {
                return new(name, target, Clock(at), at >= earliest && at <= latest);
            }

            // Not reached by the end of a run shorter than the deadline says nothing either way.
            return new(name, target, "not yet", playedSeconds > latest ? false : null);
        }
    }

    public static string Clock(double seconds) =>
        TimeSpan.FromSeconds(Math.Round(seconds)).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);
}
