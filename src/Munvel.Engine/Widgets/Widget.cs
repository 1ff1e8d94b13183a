namespace Munvel.Engine;

/// <summary>Which point of a widget stands at its position.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>A node that covers a rectangle.</summary>
public abstract class Widget : Node
{
    private Vector2? lastDrawnAt;

    public virtual Vector2 Size { get; set; }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    public Pivot Pivot { get; set; } = Pivot.Center;

    public Color Color { get; set; } = Color.White;

    /// <summary>Switches this widget alone on or off; its children and components go on.</summary>
    public bool IsVisible { get; set; } = true;

    /// <summary>Whether what lies below it in the tree is cut off at its edges.</summary>
    public bool ClipsChildren { get; init; }

    /// <summary>A place in the drawing order that holds instead of <see cref="Node.RenderQueue"/>.</summary>
    public int? QueueOverride { get; set; }

    /// <summary>The rectangle in the widget's own space.</summary>
    public virtual Rect Bounds
    {
        get
        {
            var size = Size;
            var (row, column) = Math.DivRem((int)Pivot, 3);
            return new Rect(-size.X * column / 2, -size.Y * (2 - row) / 2, size.X, size.Y);
        }
    }

    public Rect WorldBounds => Bounds.Transformed(WorldMatrix);

    /// <summary>A rectangle that holds all the widget draws, for skipping it when out of sight.</summary>
    internal virtual Rect Reach => Bounds;

    internal bool StaysAt(Vector2 worldPosition)
    {
        var stays = (lastDrawnAt ?? worldPosition) == worldPosition;
        lastDrawnAt = worldPosition;
        return stays;
    }

    protected internal virtual void Draw(Painter painter)
    {
    }
}
