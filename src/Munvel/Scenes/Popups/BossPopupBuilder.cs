/*
 * Builds the boss popup and wires its nodes into a BossManager, which sits on the battle node and
 * is passed on to PopupBoss. Build first makes the pose node, because the entrance, victory and
 * defeat clips all move it. Each clip plays when its node is shown: the entrance with battle, the
 * results with their own nodes, which start hidden. Both results come from Result, which makes the
 * common clip that Victory and Defeat then extend. A result clip ends by raising FinishAnim, for
 * which a listener sits on the same node.
 */
namespace Munvel.Scenes;

/// <summary>The boss popup: two bars around an arena, and the animations of victory and defeat.</summary>
internal static class BossPopupBuilder
{
    private const float BarWidth = 410;
    private const float BarHeight = 32;
    /// <summary>
    /// Length of both result clips, and the moment of their FinishAnim event. Tracks added by
    /// Victory and Defeat have to end by then.
    /// </summary>
    private const float ResultSeconds = 2.2f;
    /// <summary>
    /// How far boss and hero stand from the middle after a battle: the boss at 110, the hero at
    /// -110.
    /// </summary>
    private const float AsideX = 110;

    /// <summary>
    /// Space around the spoken text, both sides together. Talk lifts the text by half the height,
    /// 12, so that 12 units remain below it and 12 above.
    /// </summary>
    private static readonly Vector2 TalkMargin = new(32, 24);

    public static void Build(GameSceneParts parts)
    {
        // The pose is for the clips and the boss inside it for the shake, so that neither disturbs the other.
        var pose = new Node("pose").With(
            new Node("boss").As(out var boss).Scaled(2.3f).With(Breathing(new Sprite().As(out var picture))));
        var talk = Talk(out var line, out var bubble).At(0, 82);
        var victory = Victory(pose);
        var defeat = Defeat(pose);
        // The clipping hides the backdrop's overhang, 510 x 475 in a 450 x 420 box, and the hero
        // before it steps in: it starts at x -320, while the edge is at -225.
        var arena = new Box(Palette.Ink) { ClipsChildren = true }.Sized(450, 420).With(
            new Texture().As(out var backdrop).Sized(510, 475).At(0, 20),
            new Node().At(0, -68).With(pose),
            talk,
            victory,
            defeat);

        // Battle is hidden apart from the popup's root, so it has to be shown as well, and that
        // starts the entrance. The attack area reaches from y 264 down to -336 and so lies under
        // the give-up and start buttons, which are added after it; keep that order. The hint
        // shares their strip at the bottom.
        var battle = new Node("battle").Hidden().Playing(Entrance(pose, line, bubble)).With(
            Kit.Board(510, 720, out var name, out var close).With(
            Bar("icon_heart", Palette.Ruby, out var hitPoints, out var hitPointsLabel).At(0, 290),
            Kit.Sprite("ui_round", 458, 428).Tinted(Palette.Ink).At(0, 50).With(arena),
            Bar("icon_clock", Palette.Green, out var timer, out var timerLabel).At(0, -192),
            new TouchArea().Named("attack").As(out var attack).Sized(460, 600).At(0, -36),
            Hint().As(out var hint).At(0, -272),
            Kit.Button("btn_grey", 170, 84, "Game_Boss_GiveUp").As(out var giveUp).At(-140, -274),
            StartButton(out var price).As(out var start).At(92, -274)));

        // The listeners go on the nodes that also hold the clip players, so that each hears the
        // FinishAnim of its own result.
        var manager = battle.Add(new BossManager
        {
            bg = backdrop,
            boss = boss,
            spr_boss = picture,
            btn_close = close,
            btn_giveup = giveUp,
            btn_start = start,
            btn_attack = attack,
            sliderHP = hitPoints,
            sliderTimer = timer,
            lb_hp = hitPointsLabel,
            lb_timer = timerLabel,
            lb_bossName = name,
            lb_bossTalk = line,
            lb_price = price,
            goTalk = talk,
            goHint = hint,
            goSuccess = victory,
            goFail = defeat,
            successEvent = victory.Add(new AnimationEventListener()),
            failEvent = defeat.Add(new AnimationEventListener()),
        });
        parts.AddPopup(GameManager.POPUP_LIST.BOSS, Kit.Popup("boss").With(Kit.Veil(), battle),
            new PopupBoss { bossManager = manager });
    }

    /// <summary>
    /// The clip moves the sprite itself, below both the pose and the shaken boss node, so all three
    /// motions add up. The 2-unit rise becomes 4.6 on screen through the boss's scale of 2.3. It
    /// ends where it began, so the loop has no jump.
    /// </summary>
    private static Node Breathing(Sprite boss) =>
        boss.Playing(new Clip("Idle", 1.2f) { Loops = true }.Y(boss, (0, 0), (0.6f, 2), (1.2f, 0)));

    /// <summary>
    /// The fill is 8 units smaller than the back in both directions, which leaves a rim of 4 all
    /// round. The value is added after the slider, to lie over it.
    /// </summary>
    private static Node Bar(string icon, Color color, out Slider slider, out Label value) => new Node().With(
        Kit.Sprite("bar_back", BarWidth, BarHeight).At(20, 0).With(
            new Slider(Kit.Sprite("bar_fill", BarWidth - 8, BarHeight - 8).Tinted(color)).As(out slider),
            Kit.Outlined(20, 200, BarHeight).As(out value)),
        new Sprite(icon).At(-208, 0));

    /// <summary>
    /// Uses the button without a caption, since the captioned one would centre a single text; here
    /// the caption moves up to y 18 to make room for coin and price below.
    /// </summary>
    private static Button StartButton(out Label price) => Kit.Button("btn_red", 266, 84).Named("start").With(
        Kit.Outlined(26, 230, 34).Keyed("Game_Boss_Start").At(0, 18),
        Kit.Sprite("icon_coin", 26, 26).At(-96, -13),
        Kit.Outlined(20, 170, 28).As(out price).Tinted(Palette.PaleGold).At(4, -13));

    private static Node Hint() => new Node("hint").With(
        new Sprite("ui_hand").Pulsing(1.2f, 0.3f).At(-180, 0),
        Kit.Text(24, 340, 76).Keyed("Game_Boss_Hint").At(30, 0));

    /// <summary>A speech bubble that grows upwards from its tail.</summary>
    private static Node Talk(out Label line, out Sprite bubble) => new Node("talk").With(
        new Sprite("ui_bubble").As(out bubble).Pivoted(Pivot.Bottom),
        new Sprite("ui_bubble_tail").At(0, -3),
        Kit.Text(20, 200, 30).As(out line).Pivoted(Pivot.Bottom).At(0, TalkMargin.Y / 2));

    /// <summary>
    /// The single keys at time 0 put the pose back to x 0, upright and full size, undoing what a
    /// victory or defeat left behind from the last battle. The bubble is sized from the measured
    /// text as the clip runs: text of 150 x 26 gives a bubble of 182 x 50.
    /// </summary>
    private static Clip Entrance(Node pose, Label line, Sprite bubble) => new Clip("BossIn", 0.4f)
        .X(pose, (0, 0))
        .Y(pose, (0, 120), (0.4f, 0, Ease.OutBounce))
        .Rotation(pose, (0, 0))
        .Scale(pose, (0, 1))
        .Drive(_ => bubble.Size = line.TextSize + TalkMargin);

    private static Node Victory(Node pose)
    {
        var result = Result("hero_cheer", "Game_Boss_Victory", Palette.Gold, out var hero, out var clip);
        // Result has already handed this clip to its player, and the tracks are added to that same
        // object. The boss is thrown up to 70, then falls to -55 while it tips on its side and
        // slides to the right. From 0.4 seconds on, the hero makes three jumps of 40 units from
        // its resting height of -85.
        clip.X(pose, (0, 0), (0.5f, AsideX))
            .Y(pose, (0, 0), (0.2f, 70, Ease.OutQuad), (0.7f, -55, Ease.OutBounce))
            .Rotation(pose, (0, 0), (0.5f, -90))
            .Scale(pose, (0, 1), (0.5f, 0.75f))
            .Y(hero, (0.4f, -85), (0.7f, -45), (1, -85), (1.3f, -45), (1.6f, -85), (1.9f, -45), (ResultSeconds, -85));
        return result;
    }

    private static Node Defeat(Node pose)
    {
        var result = Result("hero_sad", "Game_Boss_Defeat", Color.White, out var hero, out var clip);
        // The boss slides aside first and then hops three times, 26 units high, between 0.4 and
        // 1.6 seconds, while the hero sways. Rotation and scale of the pose have no track here, as
        // the entrance has set them.
        clip.X(pose, (0, 0), (0.4f, AsideX))
            .Y(pose, (0.4f, 0), (0.6f, 26), (0.8f, 0), (1, 26), (1.2f, 0), (1.4f, 26), (1.6f, 0))
            .Rotation(hero, (0.4f, 0), (1.1f, 7), (1.7f, 2), (ResultSeconds, 7));
        return result;
    }

    /// <summary>What both results share: the hero steps in and the verdict springs up.</summary>
    private static Node Result(string heroPicture, string verdictKey, Color color, out Node hero, out Clip clip)
    {
        var result = new Node(verdictKey) { Depth = 2 }.Hidden().With(
            new Node("hero").As(out hero).At(0, -85).Scaled(1.9f).With(new Sprite(heroPicture)),
            Kit.Outlined(60, 410, 90).As(out var verdict).Keyed(verdictKey).Tinted(color).At(0, 130));
        // The hero comes in from the left and the verdict starts to grow at 0.1 seconds from
        // nothing. The clip is also an out value, so that the caller can add the boss's part
        // before it is first played.
        clip = new Clip("Result", ResultSeconds)
            .X(hero, (0, -320), (0.4f, -AsideX, Ease.OutBack))
            .Scale(verdict, (0.1f, 0), (0.45f, 1, Ease.OutBack))
            .Event(ResultSeconds, "FinishAnim");
        return result.Playing(clip);
    }
}
