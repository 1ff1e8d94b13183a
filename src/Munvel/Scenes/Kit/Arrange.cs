namespace Munvel.Scenes;

/// <summary>
/// Places nodes at an even pitch around a board's middle line, so that a board says how far apart its rows stand
/// instead of counting out each offset. A table fills each row from the left, and its rows from the top down.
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
}
