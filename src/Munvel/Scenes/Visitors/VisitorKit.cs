namespace Munvel.Scenes;

/// <summary>What the visitors' templates share.</summary>
internal static class VisitorKit
{
    /// <summary>
    /// A visitor's root, whose actor moves in canvas coordinates although the root stands at the figures' origin.
    /// </summary>
    public static Node OnCanvas(Node actor) => new Node().With(new Node("canvas").At(-FiguresBuilder.Origin).With(actor));

    /// <summary>A tapping hand and a word, the same on every visitor. The fingertip is at the node's origin.</summary>
    public static Node TapPrompt()
    {
        var hand = new Sprite("ui_hand").At(6, -26);
        var word = Kit.Outlined(22, 96, 30).Keyed("Game_Event_Tap").Tinted(Palette.Gold).At(6, -66);
        return new Panel("prompt", Layers.Visitors) { Depth = 10 }.With(hand, word).Playing(
            new Clip("Tap", 0.5f) { Loops = true }
                .Y(hand, (0, -30), (0.2f, -18), (0.5f, -30))
                .Scale(hand, (0, 1), (0.2f, 0.88f), (0.5f, 1))
                .Scale(word, (0, 1), (0.2f, 1.12f), (0.5f, 1)));
    }

    public static T Swaying<T>(this T node, float degrees, float seconds) where T : Node => node.Playing(
        new Clip("Sway", seconds) { Loops = true }.Rotation(node, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

    public static T Bobbing<T>(this T node, float height, float seconds) where T : Node => node.Playing(
        new Clip("Bob", seconds) { Loops = true }.Y(node, (0, node.Y), (seconds / 2, node.Y + height), (seconds, node.Y)));
}
