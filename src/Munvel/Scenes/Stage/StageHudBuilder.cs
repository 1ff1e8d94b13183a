/*
 * Builds the widgets in the stage's sky and hands each the component that runs it. Build puts the
 * fever gauge, the combo count, the buff icons and the away button into one panel under the stage;
 * the helpers make the nodes first, catch them with As, and pass them to a FeverController,
 * ComboController or Buff. The away button is the exception: its CoinReward sits on a separate
 * node under the Hud, so the button has to be caught in Build itself.
 */
namespace Munvel.Scenes;

/// <summary>What hangs in the stage's sky: fever gauge, combo, buff icons and the away reward.</summary>
internal static class StageHudBuilder
{
    /// <summary>
    /// Pictures 48 wide at this pitch leave 10 between neighbours. With five buffs the centres run
    /// from -236 to -236 + 4 * 58 = -4.
    /// </summary>
    private const float BuffPitch = 58;

    private static readonly Vector2 FirstBuff = new(-236, 316);
    /// <summary>
    /// Both the button and the clock's node take this place, so a change moves the two together.
    /// </summary>
    private static readonly Vector2 AwayReward = new(-228, 222);
    private static readonly Color SpentBuff = new(0.4f, 0.4f, 0.4f);

    /// <summary>
    /// The position in this list is the slot, counted from the left, so reordering the entries
    /// reorders the icons on the screen.
    /// </summary>
    private static readonly (Buff.KIND Kind, string Sprite)[] Buffs =
    [
        (Buff.KIND.AUTO, "buff_auto"), (Buff.KIND.ZONEUP, "buff_zone"), (Buff.KIND.SPEEDUP, "buff_speed"),
        (Buff.KIND.BONUSUP, "buff_bonus"), (Buff.KIND.POLICE, "buff_police"),
    ];

    public static void Build(GameSceneParts parts)
    {
        parts.Stage.AddChild(new Panel("stage hud", Layers.StageHud))
            .With(FeverGauge().At(0, 362), Combo().At(200, 340), AwayButton().As(out var away).At(AwayReward))
            .With(Buffs.Select((buff, slot) => BuffIcon(buff.Kind, buff.Sprite).At(FirstBuff.X + slot * BuffPitch, FirstBuff.Y)));

        // Time away counts in either view, so its clock stands outside the stage.
        parts.Hud.AddChild(new Node("away clock").At(AwayReward)).Add(new CoinReward { button = away });
    }

    private static Node FeverGauge()
    {
        // As large as the bar's own fill, so that it covers it exactly. Its alpha is 0 at both
        // ends of the clip and 0.45 in the middle, so the loop restarts without a jump.
        var shine = new Slider(Kit.Sprite("bar_fill", 234, 16).Tinted(Palette.Gold));
        shine.Playing(new Clip("Shine", 0.7f) { Loops = true }.Alpha(shine, (0, 0), (0.35f, 0.45f), (0.7f, 0)));
        return new Node("fever")
            .With(
                Kit.Sprite("bar_back", 240, 22),
                new Slider(Kit.Sprite("bar_fill", 234, 16).Tinted(Palette.Accent)).As(out var bar),
                shine,
                Kit.Outlined(14, 160, 22).Keyed("Stage_Fever"),
                new Sprite("fever_sign").As(out var sign).At(118, -8).Pulsing(1.15f, 0.35f).Hidden())
            .Having(new FeverController { slider = bar, shine_slider = shine, spr_fever = sign });
    }

    private static Node Combo()
    {
        // The caption is a child of the number, so it is hidden, shown and scaled together with
        // it.
        var count = Kit.Outlined(46, 128, 60).Hidden().With(
            Kit.Outlined(16, 120, 24).Tinted(Palette.Gold).Keyed("Stage_Combo").At(0, -32));
        var pop = new Clip("Pop", 0.25f).Scale(count, (0, 1.3f), (0.25f, 1, Ease.OutBack));
        return new Node("combo").With(count)
            .Having(new ComboController { lb_combo = count, anim = count.Add(new ClipPlayer(pop)) });
    }

    // The bright picture is a dial that runs down over its own dim copy.
    private static Node BuffIcon(Buff.KIND kind, string sprite) => new Node($"buff {kind}")
        .With(
            Kit.Sprite("fx_glow", 76, 76).As(out var glow),
            Kit.Sprite(sprite, 48, 48).Tinted(SpentBuff).As(out var spent),
            Kit.Sprite(sprite, 48, 48).As(out var dial),
            Kit.Outlined(13, 58, 20).At(0, -33).As(out var time))
        .Having(new Buff { kind = kind, spr_icon = dial, icon_bg = spent, line = glow, lb_remainTime = time });

    private static Button AwayButton() => new Button().Named("away reward").Sized(76, 84).With(
        Kit.Sprite("ui_rays", 120, 120).Spinning(8),
        new Sprite("icon_away_reward").Pulsing(),
        Kit.Outlined(13, 82, 36).Tinted(Palette.PaleGold).Keyed("Stage_AwayReward").At(0, -44));
}
