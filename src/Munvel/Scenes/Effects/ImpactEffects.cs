/*
 * Describes blows, blasts, splashes and shields as arrays of emitters, which EffectTemplates reads
 * to build its templates. Each property puts together the shared motions from Emitters and adjusts
 * them using with. Order matters, since later emitters draw over earlier ones. Delayed emitters
 * rely on an earlier one still having live particles.
 */
using static Munvel.Scenes.EffectColors;
using static Munvel.Scenes.Emitters;

namespace Munvel.Scenes;

/// <summary>Effects for blows, blasts and splashes.</summary>
internal static class ImpactEffects
{
    public static Emitter[] HeavyHit =>
    [
        Impact(1.3f, 0.28f, Flame),
        Impact(0.85f, 0.24f, Cream),
        Stars(6, 90, 0.6f, Gold) with { Size = 0.9f, Gravity = -200 },
    ];

    public static Emitter[] QuickHit =>
        [Sparks(7, 55, 0.28f, Amber, White), Impact(0.8f, 0.18f, Gold), Impact(0.45f, 0.15f, White)];

    /// <summary>
    /// The flame-coloured smoke lies over the soot and lives at most 0.45 seconds against 0.75, so
    /// the fire burns off and leaves the soot behind.
    /// </summary>
    public static Emitter[] Explosion =>
    [
        Wave(130, 0.35f, Cream),
        Smoke(9, 68, 0.75f, Soot) with { Size = (0.8f, 1.1f) },
        Sparks(12, 135, 0.5f, Gold, Amber) with { Size = 1 },
        Smoke(7, 42, 0.45f, Flame, Amber) with { Size = (0.8f, 1.1f) },
        Impact(1.6f, 0.24f, Gold),
        Impact(0.9f, 0.2f, White),
    ];

    /// <summary>
    /// The single still cloud fills the middle, which the nine others leave as they fly out.
    /// </summary>
    public static Emitter[] Puff => [Smoke(9, 46, 0.7f, White), Smoke(1, 0, 0.5f, White) with { Radius = 0, Size = 1.2f }];

    public static Emitter[] Splat =>
    [
        Flash("fx_splat", 1.15f, 0.55f, Venom) with { Rotation = (0, 360), Growth = (0.6f, 1), Gravity = -60 },
        Fountain("fx_dot", 10, 320, Venom, Lime),
    ];

    public static Emitter[] Splash => [Flash("fx_splat", 0.8f, 0.3f, Water), Droplets(9, 66)];

    /// <summary>
    /// Direction 270 turns the rising stream into a fall from 70 units up. The fastest drops cover
    /// 300 x 0.28 = 84 units, so the ring and the splash wait until about when they land.
    /// </summary>
    public static Emitter[] Dousing =>
    [
        Rise("fx_drop", 50, 0.3f, 300, Water, Ice) with { Direction = 270, OffsetY = 70, Life = 0.28f, FacesDirection = true },
        Wave(42, 0.35f, Ice).After(0.18f),
        Fountain("fx_dot", 12, 260, Water, Ice).After(0.2f),
    ];

    public static Emitter[] Ripples =>
    [
        Wave(90, 0.5f, Water),
        Wave(64, 0.45f, Ice).After(0.12f),
        Droplets(8, 95),
        Rise("fx_bubble", 18, 0.4f, 90, Ice, Water) with { OffsetX = (-60, 60) },
    ];

    public static Emitter[] Block => [Sparks(8, 60, 0.35f, White, Ice), Shield(Water)];

    public static Emitter[] Barrier =>
        [Flash("fx_halo", 1, 0.7f, Gold) with { Spin = 120 }, Shield(Gold), Twinkle(14, 0.4f, 60, Cream)];

    /// <summary>
    /// The sight closes in from double size while it turns 90 x 0.8 = 72 degrees, which brings it
    /// from -72 to upright as it ends. The ring starts at 0.45, while the sight is still alive.
    /// </summary>
    public static Emitter[] Aim =>
    [
        new("fx_aim") { Burst = 1, Life = 0.8f, Growth = (2, 0.9f), Rotation = -72, Spin = 90, Fade = (0.15f, 0.2f) },
        Wave(62, 0.35f, Pink).After(0.45f),
    ];

    private static Emitter Droplets(int count, float reach) =>
        Spray("fx_drop", count, reach, 0.5f, Water, Ice) with { FacesDirection = true, Radius = 12, Gravity = -160 };

    private static Emitter Shield(Color color) => Flash("fx_shield", 1.1f, 0.6f, color) with { GrowthEase = Ease.OutBack };
}
