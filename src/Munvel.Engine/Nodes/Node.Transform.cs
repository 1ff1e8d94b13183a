namespace Munvel.Engine;

public partial class Node
{
    /// <summary>The position in the parent's space, in canvas units with y up.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The third axis. The picture is flat, so it is kept but never seen.</summary>
    public float Z { get; set; }

    public float ScaleZ { get; set; } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the upright axis, as a card turns: edge-on at 90, mirrored at 180.</summary>
    public float Flip { get; set; }

    /// <summary>Opacity of the node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Added to the parent's depth. Within a panel a greater depth draws in front, and equal depths draw in tree order.
    /// </summary>
    public int Depth { get; set; }

    /// <summary>The place in the drawing order of the whole screen.</summary>
    public int RenderQueue => QueueUnder(Parent?.RenderQueue ?? 0);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var scale = Scale * Squash;
            if (Flip != 0)
            {
                scale.X *= MathF.Cos(float.DegreesToRadians(Flip));
            }

            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new Matrix3x2(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, X, Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix
        : IsPlainHolder ? Parent.WorldMatrix
        : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => Parent is null ? Position : Vector2.Transform(Position, Parent.WorldMatrix);
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>
    /// Moves the node along one world axis (0 across, 1 up) and leaves the other where it is. A flight home sets both
    /// axes every frame, so the parent's place is worked out once for each, not once to read and once to write.
    /// </summary>
    internal void SetWorldAxis(int axis, float value)
    {
        var toWorld = Parent?.WorldMatrix ?? Matrix3x2.Identity;
        var world = Vector2.Transform(Position, toWorld);
        world[axis] = value;
        Position = Matrix3x2.Invert(toWorld, out var toLocal) ? Vector2.Transform(world, toLocal) : Vector2.Zero;
    }

    // Most nodes between the root and a coin only hold others, and multiplying by them would change nothing.
    private bool IsPlainHolder =>
        Position == Vector2.Zero && Rotation == 0 && Flip == 0 && Scale == Vector2.One && Squash == Vector2.One;

    /// <summary>A passing change of size that leaves <see cref="Scale"/> free for tweens and clips.</summary>
    private protected Vector2 Squash { get; set; } = Vector2.One;

    /// <summary>A world point in this node's own space.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    internal virtual int QueueUnder(int parentQueue) => parentQueue + Depth;
}
