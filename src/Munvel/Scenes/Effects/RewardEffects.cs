/*
 * Describes the effects for catches, purchases and celebrations as emitter arrays, which
 * EffectTemplates reads to build its templates. Most are a flash or ring with a spray on top,
 * while Shrink and Charge draw sparks inwards through Inrush. Both fireworks go through Shell,
 * which places and delays a whole group of layers. Where a part starts late, an earlier part must
 * still be alive, or the effect would end before it.
 */
using static Munvel.Scenes.EffectColors;
using static Munvel.Scenes.Emitters;

namespace Munvel.Scenes;

/// <summary>Effects for something gained: catches, purchases and celebrations. Later emitters draw over earlier ones.</summary>
internal static class RewardEffects
{
    /// <summary>Seen at every catch, so it is gone before the next target arrives.</summary>
    public static Emitter[] Catch =>
    [
        Wave(36, 0.24f, Gold),
        Sparks(8, 44, 0.28f, Amber, White) with { Size = 0.7f, Radius = 22 },
        Flash("fx_sparkle", 1.4f, 0.16f, White),
    ];

    public static Emitter[] StarPop => [Wave(48, 0.3f, Gold), Stars(8, 66, 0.55f, Gold, Cream), Glint(0.7f)];

    public static Emitter[] Gilding => [Flash("fx_glow", 1.7f, 0.4f, Gold), Glint(0.8f), Twinkle(24, 0.3f, 40, Gold, White)];

    /// <summary>
    /// The growth is reversed, so the ring closes from a radius of 80 to 0.3 x 80 = 24 along with
    /// the inward sparks.
    /// </summary>
    public static Emitter[] Shrink =>
    [
        Wave(80, 0.4f, Lilac) with { Growth = (1, 0.3f), Fade = (0.15f, 0.4f) },
        Inrush(10, 85, Lilac, White),
    ];

    public static Emitter[] GemPop => [Wave(42, 0.3f, Pink), Spray("fx_sparkle", 8, 58, 0.5f, Pink, White)];

    /// <summary>
    /// The sparks gather for up to 0.35 seconds, and the glint and the outward spray start at 0.28
    /// and 0.3, just as they arrive. The glow lives 0.6 seconds and bridges the wait.
    /// </summary>
    public static Emitter[] Charge =>
    [
        Flash("fx_glow", 2.2f, 0.6f, Pink),
        Inrush(14, 105, Pink, White),
        Glint(1.2f).After(0.28f),
        Spray("fx_sparkle", 10, 90, 0.5f, Pink, White).After(0.3f),
    ];

    public static Emitter[] Shine =>
    [
        Flash("fx_glow", 2.4f, 0.45f, Gold),
        Flash("fx_flare", 1.4f, 0.45f, Cream) with { Spin = 70 },
        Spray("fx_sparkle", 8, 80, 0.55f, Gold, White),
    ];

    public static Emitter[] StarShower => [Flash("fx_star", 2.2f, 0.4f, Gold), Fountain("fx_star", 10, 340, Gold, Cream)];

    /// <summary>
    /// The star falls 360 x 0.25 = 90 units, just its starting height, so it lands on the spot as
    /// it dies. Change height, speed and life together, and keep both delays below 0.25 so that the
    /// effect does not end early.
    /// </summary>
    public static Emitter[] Drop =>
    [
        new("fx_star") { Burst = 1, OffsetY = 90, Direction = 270, Speed = 360, Life = 0.25f, Spin = 500, Fade = (0.3f, 0) },
        Wave(38, 0.3f, Gold).After(0.2f),
        Fountain("fx_sparkle", 7, 240, Gold, White).After(0.22f),
    ];

    public static Emitter[] Boost =>
    [
        Rise("fx_streak", 36, 0.45f, 260, White, Cream) with
        {
            FacesDirection = true,
            OffsetX = (-48, 48),
            OffsetY = -60,
            Size = 1.1f,
        },
        Rise("fx_arrow", 12, 0.5f, 170, Lime, Gold) with { OffsetX = (-40, 40), OffsetY = -50, Size = (1, 1.4f) },
    ];

    public static Emitter[] Firework => Shell(Vector2.Zero, 0, 110, Party);

    /// <summary>
    /// The shells start 0.2 seconds apart, well within the life of the sparks before them, so the
    /// effect runs on without a gap.
    /// </summary>
    public static Emitter[] FireworkVolley =>
    [
        .. Shell(new Vector2(-60, -10), 0, 70, Pink, White),
        .. Shell(new Vector2(60, 10), 0.2f, 70, Water, Ice),
        .. Shell(new Vector2(0, 55), 0.4f, 80, Gold, Amber),
    ];

    /// <summary>
    /// The confetti replaces the speeds that Spray works out from its reach, 798 to 1140, with a
    /// wider range. The slow pieces stay near the middle and fill it.
    /// </summary>
    public static Emitter[] Fanfare =>
    [
        Flash("fx_glow", 4, 0.4f, Cream),
        Wave(150, 0.5f, Gold),
        Wave(110, 0.5f, White).After(0.1f),
        Spray("fx_confetti", 40, 190, 1.2f, Party) with
        {
            Speed = (400, 1200),
            Size = (1, 1.4f),
            Spin = (-600, 600),
            Gravity = -140,
        },
        Stars(10, 160, 0.8f, Gold, Cream) with { Size = (0.9f, 1.2f) },
    ];

    private static Emitter Glint(float size) => Flash("fx_flare", size, 0.25f, White);

    /// <summary>Sparks that run from the radius to the middle.</summary>
    private static Emitter Inrush(int count, float radius, params Color[] colors) =>
        Sparks(count, 0, 0.35f, colors) with
        {
            Radius = radius,
            Speed = -2.6f * radius,
            Drag = 0,
            Rotation = 180,
            Fade = (0.2f, 0.2f),
        };

    private static Emitter[] Shell(Vector2 center, float delay, float reach, params Color[] colors)
    {
        Emitter[] layers =
        [
            Glint(0.9f),
            Sparks(18, reach, 0.75f, colors) with { Size = (0.9f, 1.1f), Gravity = -70 },
            Spray("fx_dot", 12, 0.6f * reach, 0.9f, colors) with { Gravity = -90 },
            Twinkle(24, 0.4f, reach, colors).After(0.3f),
        ];
        // The delay is added and not replaced, so the twinkle keeps its lag: in a shell delayed by
        // 0.2 it starts at 0.5. The offsets are overwritten, which loses nothing as the layers
        // above set none.
        return [.. layers.Select(layer => layer with { OffsetX = center.X, OffsetY = center.Y, Delay = layer.Delay + delay })];
    }
}
