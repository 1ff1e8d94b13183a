namespace Munvel.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum Overflow
{
    /// <summary>The text wraps and shrinks until it fits the label's size.</summary>
    Shrink,

    /// <summary>The label takes the text's natural size.</summary>
    Grow,

    /// <summary>The text wraps at the label's width, and the height follows.</summary>
    GrowHeight,
}

/// <summary>Text with colour markup, set directly or bound to a localisation key.</summary>
public sealed partial class Label : Widget
{
    private Vector2 box;

    /// <summary>Cheap to set: the text is laid out only once it is drawn or measured.</summary>
    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 18;

    /// <summary>The size below which the text shrinks no further; what does not fit at it is cut short.</summary>
    public float SmallestFontSize { get; set; } = TextLayout.SmallestFontSize;

    public bool Bold { get; set; } = true;

    /// <summary>How far the outline stands out from the letters.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the lines stand in the box; by default on the side of the pivot.</summary>
    public TextAlign? Align { get; set; }

    public Overflow Overflow { get; set; }

    /// <summary>0 for any number.</summary>
    public int MaxLines { get; set; }

    public bool UseMarkup { get; set; } = true;

    /// <summary>The size that the text really takes.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The box, as far as <see cref="Overflow"/> does not let the text decide. A side of 0 sets no limit.</summary>
    public override Vector2 Size
    {
        get => Overflow switch
        {
            Overflow.Grow => TextSize,
            Overflow.GrowHeight => box with { Y = TextSize.Y },
            _ => box,
        };
        set => box = value;
    }

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>Whether the text did not fit even at the smallest size, and was cut short.</summary>
    public bool IsOverflowing => Layout.IsCut;

    /// <summary>What is drawn of the text, without markup: all of it, or the start that fits and an ellipsis.</summary>
    public string ShownText => Layout.Shown;

    public bool HasMissingGlyph => Layout.HasMissingGlyph;

    /// <summary>
    /// Binds the label: it takes the key's text at once (also when the key is the same), when shown again, and on a
    /// language change before the game hears of it. Setting a key switches the binding on.
    /// </summary>
    public string? Key
    {
        get;
        set
        {
            field = value;
            IsBindingOn = value is not null;
            Localize();
        }
    }

    public bool IsBindingOn { get; set; }

    /// <summary>Called for every label of the tree, hidden or not, when the language changes.</summary>
    internal void Localize()
    {
        if (IsBindingOn && Key is not null)
        {
            Text = App.Texts.Get(Key);
        }
    }

    protected override void OnShown() => Localize();
}
