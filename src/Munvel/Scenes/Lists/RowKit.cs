namespace Munvel.Scenes;

/// <summary>The one style of all list rows: picture on the left, name over description, button on the right.</summary>
internal static class RowKit
{
    public const float Width = 524;
    public const float Height = 88;
    public const float IconX = -218;
    public const float IconSide = 72;
    public const float TextLeft = -172;
    public const float TextWidth = 272;
    public const float NameY = 22;
    public const float DetailY = -15;
    public const float UpperLineY = -3;
    public const float LowerLineY = -25;

    private const float LevelWidth = 62;
    private const float ButtonX = 181;
    private const float ButtonWidth = 148;
    private const float ButtonHeight = 72;
    private const float CaptionY = 16;

    public static readonly Color DetailColor = Color.Hex(0xb5762b);
    public static readonly Color GreyDetailColor = Color.Hex(0xcccccc);

    /// <summary>A row with the parts that all rows have.</summary>
    public static Node Row(out RowFrame frame, bool hasLevel = false, bool hasTile = false)
    {
        frame = new RowFrame(
            Kit.Sprite("img_list_bg01", Width, Height),
            Kit.Sprite("", IconSide, IconSide).At(IconX, 0),
            Line(20, hasLevel ? TextWidth - LevelWidth : TextWidth, Color.Hex(0xfff4d6)).At(TextLeft, NameY),
            Detail());
        var row = new Node().With(frame.bg);
        if (hasTile)
        {
            row.AddChild(Kit.Sprite("ui_tile", IconSide, IconSide).At(IconX, 0));
        }

        return row.With(frame.icon, frame.lb_name, frame.lb_detail);
    }

    /// <summary>One line of text that begins at its position.</summary>
    public static Label Line(float fontSize, float width, Color color) =>
        new Label { FontSize = fontSize, Color = color, MaxLines = 1 }.Sized(width, fontSize + 10).Pivoted(Pivot.Left);

    /// <summary>Up to two lines under the name.</summary>
    public static Label Detail() => new Label { FontSize = 15 }.Sized(TextWidth, 46).Pivoted(Pivot.Left).At(TextLeft, DetailY);

    public static Label Level() =>
        Line(16, LevelWidth, Color.Hex(0x7bda00)).Pivoted(Pivot.Right).At(TextLeft + TextWidth, NameY);

    public static Sprite SelectionMark() => new Sprite("ui_select").At(IconX, 0).Hidden();

    public static RowButton Button(string face = "btn_green") =>
        new RowButton(Face(face), Face("btn_grey")).Named("action").Sized(ButtonWidth, ButtonHeight).At(ButtonX, 0);

    /// <summary>A button's surface. Laid over the button, it gives one state a colour of its own.</summary>
    public static Sprite Face(string sprite) => Kit.Sprite(sprite, ButtonWidth, ButtonHeight);

    /// <summary>A caption with room for a price under it.</summary>
    public static Label Caption(string key) => Kit.Outlined(17, ButtonWidth - 18, 26).Keyed(key).At(0, CaptionY);

    /// <summary>A caption that has the button to itself.</summary>
    public static Label SoleCaption(string key) => Kit.Outlined(18, ButtonWidth - 18, 50).Keyed(key).At(0, 3);

    /// <summary>The level-up caption, with the gain of the next level pinned to the button's corner.</summary>
    public static Node LevelUpFace(out Label gain) => new Node("level up").With(
        Caption("Game_LevelUP"),
        Kit.Outlined(13, 90, 20).Tinted(Color.Hex(0xadff2f)).Pivoted(Pivot.Right).At(ButtonWidth / 2 - 2, 35).As(out gain));

    public static PriceTag Price()
    {
        var amount = Kit.Outlined(16, ButtonWidth - 40, 24).Tinted(Palette.PaleGold).At(12, 0);
        amount.MaxLines = 1;
        var holder = new Node("currency").With(Kit.Sprite("icon_coin_s", 22, 22).At(-4, 0).As(out var icon));
        return new PriceTag { go_coin = holder, spr_cost = icon, lb_cost = amount }.With(holder, amount).At(0, -9);
    }
}
