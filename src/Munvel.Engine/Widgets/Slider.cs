namespace Munvel.Engine;

/// <summary>A bar that fills from the left. The fill is handed over at its full size.</summary>
public sealed class Slider : Node
{
    private readonly Widget fill;
    private readonly float fullWidth;

    public Slider(Widget fill)
    {
        fullWidth = fill.Width;
        this.fill = AddChild(fill.Pivoted(Pivot.Left).At(-fullWidth / 2, 0));
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, 1) : 0;
            fill.Width = fullWidth * field;
        }
    } = 1;
}
