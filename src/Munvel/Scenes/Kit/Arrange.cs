namespace Munvel.Scenes;

/// <summary>
/// Places nodes at an even pitch around a board's middle line, so that a board says how far apart its rows stand
/// instead of counting out each offset. A table fills each row from the left, and its rows from the top down. A stack
/// is for rows of unlike heights: each says how tall it is, so that a new one moves those below it and the board's height.
/// </summary>
public static class Arrange
{
    /// <summary>One below the other, the first at the given height.</summary>
    public static IReadOnlyList<T> Column<T>(float top, float pitch, params IReadOnlyList<T> nodes) where T : Node =>
        Table(columns: 1, new Vector2(0, pitch), top, nodes);

    /// <summary>Side by side at the given height, centred.</summary>
    public static IReadOnlyList<T> Row<T>(float y, float pitch, params IReadOnlyList<T> nodes) where T : Node =>
        Table(columns: nodes.Count, new Vector2(pitch, 0), y, nodes);

    /// <summary>In rows of the given number of columns, each row centred, the first row at the given height.</summary>
    public static IReadOnlyList<T> Table<T>(int columns, Vector2 pitch, float top, params IReadOnlyList<T> nodes) where T : Node
    {
        var middle = (columns - 1) / 2f;
        for (var i = 0; i < nodes.Count; i++)
        {
            nodes[i].At(((i % columns) - middle) * pitch.X, top - (i / columns * pitch.Y));
        }

        return nodes;
    }

    /// <summary>
    /// The height that a stack of these bands takes. A hidden node's band takes none, so that a row shown only in some
    /// builds leaves no hole in the others.
    /// </summary>
    public static float Height(params IReadOnlyList<Band> bands) => bands.Where(Takes).Sum(band => band.Height);

    /// <summary>
    /// One band below the other from the given top edge, each node on the middle line of its band. Answers every node
    /// of the bands, hidden ones too, for the board to hold.
    /// </summary>
    public static IReadOnlyList<Node> Stack(float top, params IReadOnlyList<Band> bands)
    {
        foreach (var band in bands.Where(Takes))
        {
            band.Node?.At(0, top - (band.Height / 2));
            top -= band.Height;
        }

        return [.. bands.Select(band => band.Node).OfType<Node>()];
    }

    private static bool Takes(Band band) => band.Node is not { IsActive: false };

    /// <summary>A row of a stack and the height it takes; a band without a node is a gap.</summary>
    public readonly record struct Band(float Height, Node? Node = null);
}
