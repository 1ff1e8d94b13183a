namespace Munvel.Engine;

/// <summary>The blinking bar in the label of a <see cref="TextInput"/>; a child of that label.</summary>
internal sealed class Caret(Label label) : Widget
{
    private const double BlinkSeconds = 1;
    private const float Thickness = 2;

    private double movedAt;

    public void ShowAfter(string text)
    {
        Size = new Vector2(Thickness, label.FittedFontSize);
        Position = new Vector2(label.CaretX(text), label.TextBounds.Center.Y);
        IsVisible = true;
        movedAt = Time.RealNow;
    }

    protected internal override void Draw(Painter painter)
    {
        if ((Time.RealNow - movedAt) % BlinkSeconds < BlinkSeconds / 2)
        {
            painter.Fill(Bounds, label.Color);
        }
    }
}
