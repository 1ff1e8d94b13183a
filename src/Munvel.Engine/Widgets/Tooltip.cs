/*
 * Sizes a plate to its text and keeps it wholly on screen, near the pointer, whenever Show is
 * called; it does not follow the pointer afterwards.
 */
namespace Munvel.Engine;

/// <summary>The one tooltip: a label on a plate that follows its size, shown above the pointer.</summary>
public sealed class Tooltip : Node
{
    private const float Gap = 22;

    private static readonly Vector2 Margin = new(14, 10);

    private readonly Widget plate;
    private readonly Label label;

    public Tooltip(Widget plate, Label label)
    {
        this.plate = AddChild(plate);
        this.label = AddChild(label);
        SetActive(false);
    }

    public void Show(string text)
    {
        // Empty text hides the tooltip.
        SetActive(text.Length > 0);
        label.Text = text;
        plate.Size = label.TextSize + 2 * Margin;
        // Half the free space each way from the screen's centre: 1000 wide with a plate of 200
        // allows -400 to 400. A plate larger than the screen gets 0 and is centred.
        var room = Vector2.Max(Vector2.Zero, (new Vector2(Screen.Width, Screen.Height) - plate.Size) / 2);
        WorldPosition = Vector2.Clamp(App.Input.Pointer + new Vector2(0, plate.Height / 2 + Gap), -room, room);
    }

    public void Hide() => SetActive(false);
}
