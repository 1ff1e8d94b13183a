namespace Munvel.Engine;

/// <summary>The one source of randomness, seeded at launch so that a run can be repeated.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>A real number between the two, both ends included.</summary>
    public static float Range(float min, float max) => (float)(min + (max - (double)min) * source.NextDouble());

    /// <summary>One of the items, or null when there is none.</summary>
    public static T? Pick<T>(IReadOnlyList<T> items) where T : class => items.Count == 0 ? null : items[source.Next(items.Count)];

    public static void Seed(int seed) => source = new Random(seed);
}
