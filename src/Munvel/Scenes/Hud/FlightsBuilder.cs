/*
 * Sets up two panels for flying things, one of them for flights over popups, and the pools that
 * hang on them. The coin and ruby pools are returned for the top bar's controllers, while the two
 * label pools go straight to the counters on the first panel. Both kinds of label are finished by
 * Rising, which adds the number, the event listener and the clip that carries the label up and
 * fades it.
 */
namespace Munvel.Scenes;

/// <summary>The pools of what flies over both views: coins, rubies and value labels.</summary>
internal static class FlightsBuilder
{
    private const float LabelSeconds = 0.9f;
    private const float LabelRise = 40;

    public static (PoolManager Coins, PoolManager PopupCoins, PoolManager Rubies) Build(GameSceneParts parts)
    {
        var layer = parts.Hud.AddChild(new Panel("flights", Layers.Flights));
        var popupLayer = parts.Hud.AddChild(new Panel("popup flights", Layers.PopupFlights));
        // Both coin pools build from this one template and differ only in the panel that they hang
        // on.
        var coin = new Template("Coin", () => new Sprite("fly_coin"));
        var pools = (Pool(layer, coin), Pool(popupLayer, coin), Pool(layer, new Template("Ruby", () => new Sprite("fly_ruby"))));

        layer.Add(new CoinCounter { counterPool = Pool(layer, new Template("CoinCounter", CoinLabel)) });
        layer.Add(new DoubleCounter { counterPool = Pool(layer, new Template("DoubleCounter", DoubleLabel)) });
        return pools;
    }

    private static PoolManager Pool(Node layer, Template template) =>
        layer.AddChild(new Node($"{template.Name} pool")).Add(new PoolManager { prefabs = template });

    private static Node CoinLabel()
    {
        var root = Rising(Kit.Outlined(24, 220, 36).Tinted(Palette.Gold), out var number, out var player, out var relay);
        return root.Having(new CoinCounterItem { n_Count = number, anim = player, animEvent = relay });
    }

    // It stands clear of the labels of the two coins that earned it.
    private static Node DoubleLabel()
    {
        // The caption is a child of the number, so it rises, swells and fades with it. The height
        // has to be set before Rising, which reads it: this label climbs from 40 to 80, a coin's
        // label from 0 to 40.
        var label = Kit.Outlined(30, 260, 44).Tinted(Palette.Accent).At(0, 40)
            .With(Kit.Outlined(18, 240, 26).Keyed("Stage_DoubleCatch").At(0, 28));
        var root = Rising(label, out var number, out var player, out var relay);
        return root.Having(new DoubleCounterItem { n_Count = number, anim = player, animEvent = relay });
    }

    /// <summary>
    /// Moves the label and leaves the root still, so the root can be placed anywhere without
    /// disturbing the clip.
    /// </summary>
    private static Node Rising(Label label, out NumberLongUI number, out ClipPlayer player, out AnimationEventListener relay)
    {
        var root = new Node().With(label);
        number = label.Add(new NumberLongUI { format = NumberLongUI.Format.Comma, frontText = "+" });
        relay = root.Add(new AnimationEventListener());
        // The fade runs from 0.6 to 0.9 and ends together with the finish event, so the label is
        // already invisible when that is raised.
        player = root.Add(new ClipPlayer(new Clip("Rise", LabelSeconds)
            .Y(label, (0, label.Y), (LabelSeconds, label.Y + LabelRise, Ease.OutCubic))
            .Scale(label, (0, 0.5f), (0.18f, 1, Ease.OutBack))
            .Alpha(label, (0.6f, 1), (LabelSeconds, 0))
            .Event(LabelSeconds, ValueLabel.FinishEvent)));
        return root;
    }
}
