namespace Munvel.Engine;

/// <summary>A rectangle of plain colour.</summary>
public sealed class Box : Widget
{
    public Box(Color color) => Color = color;

    protected internal override void Draw(Painter painter) => painter.Fill(Bounds, Color);
}
