namespace Munvel.Scenes;

/// <summary>The conveyor, the catch zone, the targets and the hint for a new player.</summary>
internal static class BeltBuilder
{
    private const float LaneY = 8;
    private const float StripY = -46.5f;
    private const float RollerY = -58;
    private const float RollerPitch = 60;
    private const int RollerCount = 10;
    private const int TargetDepth = 10;
    private const int BadgeDepth = 20;

    /// <summary>High enough that a remark of three lines fits between the hint and the hero's hat.</summary>
    public const int HintY = 283;

    /// <summary>The hint's height; a toast at the same place is as high, so that it hides the hint whole.</summary>
    public const float HintHeight = 80;

    /// <summary>Left of centre, so that at that height it keeps clear of the combo count in the top right corner.</summary>
    public const float HintX = -20;

    private static readonly (GameTarget.KIND Kind, string Sprite)[] Targets =
    [
        (GameTarget.KIND.COIN, "target_coin1"), (GameTarget.KIND.COIN2, "target_coin2"), (GameTarget.KIND.COIN3, "target_coin3"),
        (GameTarget.KIND.COIN4, "target_coin4"), (GameTarget.KIND.CAT, "target_cat"), (GameTarget.KIND.RUBY, "target_ruby"),
        (GameTarget.KIND.BOMB, "target_bomb"), (GameTarget.KIND.BOOSTER, "target_booster"),
        (GameTarget.KIND.POISON, "target_poison"),
    ];

    public static void Build(GameSceneParts parts)
    {
        var panel = parts.ShakeRoot.AddChild(new Panel("belt", Layers.Belt));
        var conveyor = AddConveyor(panel);
        var lane = panel.AddChild(new Node("lane").At(0, LaneY)).With(
            Zone().As(out var zone),
            new Node("targets") { Depth = TargetDepth }.As(out var targets),
            new Node("bonus") { Depth = BadgeDepth }.At(0, -52).With(
                Kit.Sprite("belt_badge", 60, 28),
                Kit.Outlined(19, 52, 26).As(out var bonus)),
            AutoHand().As(out var autoHand));

        var belt = panel.Add(new TargetController
        {
            poolTarget = targets.Add(new PoolManager { isOnePrefab = false, prefabList = [.. Targets.Select(Target)] }),
            spr_zone = zone,
            lb_bonus = bonus,
            panel_Belt = panel,
            zoneEffect = autoHand,
            conveyor = conveyor,
            payout = parts.Hud.AddChild(new Node("belt payout")).Add(new CoinPayout()),
        });
        panel.Add(new TapHint { belt = belt, hint = parts.Stage.AddChild(Hint()) });
    }

    private static Conveyor AddConveyor(Node panel)
    {
        Node[] rollers = [.. Enumerable.Range(0, RollerCount).Select(Roller)];

        // The strip that stands still covers the gap that a long frame can leave between the two that move.
        panel.With(new Sprite("belt_strip").At(0, StripY), Strip(out var streaks1).As(out var strip1));
        panel.With(Strip(out var streaks2).As(out var strip2)).With(rollers);
        return new Conveyor { belt1 = strip1, belt2 = strip2, belt1effect = streaks1, belt2effect = streaks2, wheels = rollers };
    }

    private static Node Roller(int index) =>
        new Sprite("belt_roller").At((index - (RollerCount - 1) / 2f) * RollerPitch, RollerY);

    private static Sprite Strip(out Sprite streaks) =>
        new Sprite("belt_strip").At(0, StripY).With(new Sprite("belt_speed") { Depth = 1 }.As(out streaks).At(0, 34).Hidden());

    private static Sprite Zone()
    {
        const float Inset = 10;
        const float Seconds = 1.6f;
        var beam = new Sprite("belt_zone_beam").Pivoted(Pivot.Bottom).At(0, -26);
        var zone = Kit.Sprite("belt_zone", 100, 80).Named("zone").With(beam);
        zone.Depth = 2;
        beam.Depth = -1;
        return zone.Playing(new Clip("Glow", Seconds) { Loops = true }
            .Alpha(beam, (0, 0.7f), (Seconds / 2, 1), (Seconds, 0.7f))
            .Drive(_ => beam.Width = zone.Width - Inset));
    }

    private static Sprite AutoHand() => Tapping(new Sprite("ui_hand") { Depth = BadgeDepth }.At(48, -46).Hidden(), 0.3f);

    private static Panel Hint() => new Panel("tap hint", Layers.StageHud).At(HintX, HintY).Hidden().With(
        Kit.Sprite("ui_bubble", 330, HintHeight),
        Tapping(new Sprite("ui_hand").At(-128, 0), 0.8f),
        Kit.Text(18, 250, 66).Keyed("Stage_TapHint").At(30, 1));

    private static Sprite Tapping(Sprite hand, float seconds) => hand.Pulsing(0.82f, seconds);

    private static Template Target((GameTarget.KIND Kind, string Sprite) look) => new(look.Kind.TemplateName(), () =>
    {
        var icon = new Sprite(look.Sprite);
        return new Node().With(look.Kind.IsCoin() ? icon : icon.Pulsing(1.08f, 0.6f))
            .Having(new GameTarget { icon_object = icon });
    });
}
