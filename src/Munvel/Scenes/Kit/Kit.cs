namespace Munvel.Scenes;

/// <summary>The pieces that every screen is made of.</summary>
public static class Kit
{
    /// <summary>Dark text for light boards. It wraps and shrinks to stay inside its box.</summary>
    public static Label Text(float fontSize, float width, float height) =>
        new Label { FontSize = fontSize, Color = Palette.Ink }.Sized(width, height);

    /// <summary>White text with a dark outline, for buttons and pictures.</summary>
    public static Label Outlined(float fontSize, float width, float height) =>
        new Label { FontSize = fontSize, Outline = Math.Clamp(fontSize / 8, 2, 5), OutlineColor = Palette.Ink }
            .Sized(width, height);

    /// <summary>A caption for a button, in the style that reads on its face.</summary>
    public static Label Caption(CaptionStyle style, float fontSize, float width, float height) =>
        style == CaptionStyle.Dark ? Text(fontSize, width, height) : Outlined(fontSize, width, height);

    public static Label Keyed(this Label label, string key)
    {
        label.Key = key;
        return label;
    }

    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static Sprite Sprite(string name, float width, float height) => new Sprite(name).Sized(width, height);

    /// <summary>A button with a stretched face, such as "btn_green", and no caption.</summary>
    public static Button Button(string face, float width, float height) =>
        new Button().Sized(width, height).With(Sprite(face, width, height));

    /// <summary>A button with a caption. It is named after the caption's key.</summary>
    public static Button Button(string face, float width, float height, string key, CaptionStyle style = CaptionStyle.Outlined) =>
        Button(face, width, height).Named(key).With(Caption(style, 20, width - 20, height - 14).Keyed(key).At(0, 3));

    public static Button CloseButton() => new Button().Named("close").Sized(60, 60).With(new Sprite("btn_close"));

    /// <summary>Swallows every press, unseen.</summary>
    public static TouchArea Wall() => new TouchArea().Named("wall").Sized(Screen.Width, Screen.Height);

    /// <summary>A wall that darkens what lies behind it.</summary>
    public static TouchArea Veil() => Wall().With(new Box(Palette.Veil).Sized(Screen.Width, Screen.Height));

    /// <summary>A light board that takes presses itself and springs open whenever it is shown.</summary>
    public static Node Board(float width, float height) =>
        new TouchArea().Named("board").Sized(width, height).With(Sprite("ui_board", width, height)).SpringsOpen();

    /// <summary>
    /// A board with a title ribbon over its top edge, which takes its first 45 units. The title says what whoever shows
    /// the board puts in it.
    /// </summary>
    public static Node Board(float width, float height, out Label title) => Board(width, height).With(
        Sprite("ui_header", width - 130, 64).At(0, height / 2 - 6),
        Outlined(24, width - 200, 40).As(out title).At(0, height / 2 - 3));

    /// <summary>A board with a title ribbon and a close button in its upper right corner.</summary>
    public static Node Board(float width, float height, out Label title, out Button close) =>
        Board(width, height, out title).With(CloseButton().As(out close).At(width / 2 - 16, height / 2 - 14));

    /// <summary>A board with a close button and a title ribbon that always says the same.</summary>
    public static Node Board(float width, float height, string titleKey, out Button close)
    {
        var board = Board(width, height, out var title, out close);
        title.Keyed(titleKey);
        return board;
    }

    /// <summary>A popup's root: a hidden panel of its own. Add a veil and a board.</summary>
    public static Panel Popup(string name) => new Panel(name, Layers.Popup).Hidden();

    public static T SpringsOpen<T>(this T node) where T : Node =>
        node.Playing(new Clip("PopupOpenType1", 0.25f).Scale(node, (0, 0.75f), (0.25f, 1, Ease.OutBack)));

    /// <summary>Plays the clip whenever the node is shown.</summary>
    public static T Playing<T>(this T node, Clip clip) where T : Node => node.Having(new ClipPlayer(clip) { AutoPlay = true });

    public static T Spinning<T>(this T node, float secondsPerTurn) where T : Node =>
        node.Playing(new Clip("Spin", secondsPerTurn) { Loops = true }.Rotation(node, (0, 0),
            (secondsPerTurn, -360, Ease.Linear)));

    public static T Pulsing<T>(this T node, float swell = 1.1f, float seconds = 0.8f) where T : Node =>
        node.Playing(new Clip("Pulse", seconds) { Loops = true }.Scale(node, (0, 1), (seconds / 2, swell), (seconds, 1)));
}
