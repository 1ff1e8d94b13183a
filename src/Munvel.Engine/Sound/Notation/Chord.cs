namespace Munvel.Engine;

/// <summary>A chord symbol such as "F#m7", from which accompanying parts take their notes.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    public static Chord? Parse(string symbol) =>
        Pitch.ParseName(symbol, out string quality) is { } root && Qualities.TryGetValue(quality, out int[]? intervals)
            ? new Chord(root, intervals)
            : null;

    /// <summary>The keys that a figure means in a part that begins at <paramref name="low"/>; null for other words.</summary>
    public int[]? Keys(string figure, int low)
    {
        int root = Pitch.AtOrAbove(Root, low);
        return figure switch
        {
            // Folding the chord into one octave keeps its voices close from chord to chord.
            "c" => [.. Intervals.Select(interval => Pitch.AtOrAbove(Root + interval, low))],
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "8" => [root + Pitch.Octave],
            "10" => [root + Pitch.Octave + Intervals[1]],
            _ => null,
        };
    }
}
