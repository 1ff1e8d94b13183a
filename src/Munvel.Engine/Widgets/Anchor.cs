namespace Munvel.Engine;

/// <summary>A node held at a fixed point of the screen, plus an offset.</summary>
public sealed class Anchor : Node
{
    private readonly Vector2 point;

    public Anchor(string name, Vector2 point)
        : base(name) => Position = this.point = point;

    public Vector2 PixelOffset { get => Position - point; set => Position = point + value; }
}
