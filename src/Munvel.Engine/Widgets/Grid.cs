namespace Munvel.Engine;

/// <summary>Lays its shown children out in lines from the top down: a list with one column, a table with several.</summary>
public sealed class Grid(Vector2 cellSize, int columns = 1) : Node
{
    public bool SortsByName { get; init; }

    /// <summary>Puts the first line, centred, at the grid's position.</summary>
    public void Reposition()
    {
        var cells = Children.Where(child => child.IsActive);
        foreach (var (index, cell) in (SortsByName ? cells.OrderBy(child => child.Name, StringComparer.Ordinal) : cells).Index())
        {
            var (line, column) = Math.DivRem(index, columns);
            cell.Position = new Vector2(column - (columns - 1) / 2f, -line) * cellSize;
        }
    }
}
