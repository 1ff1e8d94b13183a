/*
 * Does rectangle arithmetic in y-up space, where points on the edges count as inside.
 */
namespace Munvel.Engine;

/// <summary>An upright rectangle given by its lower left corner; y points up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    private Vector2 Min => new(Left, Bottom);
    private Vector2 Max => new(Right, Top);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>
    /// Touching edges count as an overlap, although the Intersect of two such rectangles is empty.
    /// </summary>
    public bool Overlaps(Rect other) => other.Left <= Right && other.Right >= Left && other.Bottom <= Top && other.Top >= Bottom;

    /// <summary>
    /// Rectangles that miss each other give a negative size: x spans 0 to 2 and 5 to 6 give left 5,
    /// right 2 and width -3, which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        // Absolute values keep the extents positive under any turn or mirroring: a 4 by 2 box
        // turned by 90 degrees gets half extents (1, 2).
        var half = new Vector2(
            MathF.Abs(matrix.M11 * Width) + MathF.Abs(matrix.M21 * Height),
            MathF.Abs(matrix.M12 * Width) + MathF.Abs(matrix.M22 * Height)) / 2;
        return Between(center - half, center + half);
    }
}
