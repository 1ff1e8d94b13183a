/*
 * Builds the two visitors that do harm, each with a single clip that runs from its start to
 * FinishAnim. The thief's clip carries him across the stage and marks the start and end of the
 * theft by events, while Stride picks his picture and his hop for each moment. The space ship's
 * clip only lifts a victim along the beam; it does not move the ship. In both, the root holds the
 * player, the event listener and the component.
 */
namespace Munvel.Scenes;

/// <summary>The thief and the space ship.</summary>
internal static class Villains
{
    /// <summary>
    /// The four times divide the run: he sneaks in until 1.1, steals until 5.1, stands and laughs
    /// until 6 and is gone at 6.8. Path, events and pictures all use them, so they must stay in
    /// ascending order.
    /// </summary>
    private const float StealStart = 1.1f;
    private const float StealEnd = 5.1f;
    private const float Bolt = 6;
    private const float Gone = 6.8f;
    private const float StepSeconds = 0.16f;

    // Just in front of the hero, who is the foremost figure.
    private const int ThiefDepth = 410;

    private const float BeamSeconds = 2.2f;

    /// <summary>The height of the saucer's hatch above the ship's button, which hovers 100 above its victim's feet.</summary>
    private const float Hatch = 40;
    private const float Ground = -100;

    /// <summary>He sneaks in, prowls to and fro while he steals, stops to gloat and bolts.</summary>
    public static Node Thief()
    {
        // The clip flips this picture and Stride lifts it, while the path moves the button around
        // it; glow and prompt thus travel along without being mirrored or hopping.
        var thief = new Sprite("event_thief");
        var button = new Button { Depth = ThiefDepth }.Sized(130, 130).At(0, 84).With(
            Kit.Sprite("fx_glow", 190, 190).Tinted(Palette.Ruby).Pulsing(),
            thief,
            VisitorKit.TapPrompt().At(22, -14).As(out var prompt));
        // The flips lie around the turning points of the path, at 2.7 and 4, and must be moved
        // along with them. The two keys at 110 keep him in place from 5.1 to 6 while he laughs.
        var run = new Clip("Run", Gone)
            .X(
                button, (0, -330), (StealStart, -150, Ease.OutSine), (2.7f, 150), (4, -60), (StealEnd, 110),
                (Bolt, 110), (Gone, 340, Ease.InQuad))
            .Flip(thief, (2.6f, 0), (2.8f, 180), (3.9f, 180), (4.1f, 0))
            .Drive(time => Stride(thief, time))
            .Shown(prompt, 0.6f, Bolt)
            .Event(0.6f, "Start")
            .Event(StealStart, "StealStart")
            .Event(StealEnd, "StealEnd")
            .Event(StealEnd + 0.15f, "haha")
            .Event(Gone, ItemEvent.FinishAnim);
        var root = VisitorKit.OnCanvas(button);
        return root.Having(new ItemEventThief
        {
            anim = root.Add(new ClipPlayer(run)),
            animEvent = root.Add(new AnimationEventListener()),
            btn_item = button,
        });
    }

    public static Node SpaceShip()
    {
        // The beam hangs from the hatch at 40 and is 40 + 100 + 12 = 152 long, so it reaches 12
        // below the ground. The victim has no picture yet; the component gets its sprite as
        // spr_char.
        var button = new Button().Sized(170, 150).Pivoted(Pivot.Bottom).With(
            Kit.Sprite("event_ship_beam", 120, Hatch - Ground + 12).Pivoted(Pivot.Top).At(0, Hatch).As(out var beam),
            new Sprite().Pivoted(Pivot.Bottom).As(out var victim),
            new Sprite("event_ship").At(0, Hatch + 35).Swaying(5, 0.9f),
            VisitorKit.TapPrompt().At(34, Hatch + 24));

        // The victim vanishes at 2.0, just when it reaches the hatch at 0.3 of its size. The beam
        // narrows from 1.95 to 2.2 and so closes behind it.
        var abduction = new Clip("Abduction", BeamSeconds)
            .Shown(beam, 0, BeamSeconds)
            .Shown(victim, 0, BeamSeconds - 0.2f)
            .ScaleX(beam, (0, 0.1f), (0.25f, 1, Ease.OutBack), (BeamSeconds - 0.25f, 1), (BeamSeconds, 0.1f))
            .Y(victim, (0.3f, Ground), (BeamSeconds - 0.2f, Hatch, Ease.InSine))
            .Scale(victim, (0.6f, 1), (BeamSeconds - 0.2f, 0.3f, Ease.InSine))
            .Rotation(victim, (0.3f, 0), (0.7f, 12), (1.1f, -14), (1.5f, 16), (2, -10))
            .Sound(0.05f, "Beam")
            .Event(BeamSeconds, ItemEvent.FinishAnim);
        // Unlike the thief, the ship is not wrapped by OnCanvas: its places count from the root,
        // wherever that is put.
        var root = new Node().With(button);
        return root.Having(new ItemEventSpaceShip
        {
            anim = root.Add(new ClipPlayer(abduction)),
            animEvent = root.Add(new AnimationEventListener()),
            btn_item = button,
            spr_char = victim,
            spr_spotlight = beam,
        });
    }

    /// <summary>
    /// Picture and hop come from the same count of steps, so he touches the ground whenever the
    /// picture changes. At 0.16 s steps is 1, which gives the running picture at height 0; at 0.4 s
    /// it is 2.5, which gives the standing one at the full height of 5. The hop goes on while he
    /// laughs.
    /// </summary>
    private static void Stride(Sprite thief, float time)
    {
        var steps = time / StepSeconds;
        var isGloating = time is >= StealEnd and < Bolt;
        thief.SpriteName = isGloating ? "event_thief_laugh" : (int)steps % 2 == 0 ? "event_thief" : "event_thief_run";
        thief.Y = 5 * MathF.Abs(MathF.Sin(steps * MathF.PI));
    }
}
