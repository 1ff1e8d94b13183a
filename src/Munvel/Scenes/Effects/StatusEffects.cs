/*
 * Describes the effects for curses, sleep, healing, boosts and marked visitors as emitter arrays,
 * which EffectTemplates reads to build its templates. Some run once, and those named Loop emit
 * without end. An effect ends when no particle lives, so in a loop the life of a particle must
 * stay longer than 1 / Rate. Pulse supplies the swelling ring for two of the loops.
 */
using static Munvel.Scenes.EffectColors;
using static Munvel.Scenes.Emitters;

namespace Munvel.Scenes;

/// <summary>
/// Effects that show what state a figure or a visitor is in. In those that loop, a particle outlives the wait for the next.
/// </summary>
internal static class StatusEffects
{
    /// <summary>
    /// As a duration this keeps an emitter running, so a loop does not finish by itself.
    /// </summary>
    private const float Forever = float.PositiveInfinity;

    public static Emitter[] Hex =>
    [
        Flash("fx_halo", 0.9f, 0.6f, Venom) with { Spin = -200 },
        Smoke(7, 42, 0.65f, Night, Venom) with { Size = (0.5f, 0.7f) },
        Flash("fx_skull", 1.4f, 0.8f, White) with { Direction = 90, Speed = 45 },
    ];

    public static Emitter[] Curse => [Spray("fx_bubble", 8, 48, 0.6f, Venom, Lilac), Rise("fx_skull", 8, 0.35f, 90, White)];

    /// <summary>
    /// The skulls are the slow part: one comes every 1 / 0.8 = 1.25 seconds and lives 1.4, so the
    /// next appears before the last is gone.
    /// </summary>
    public static Emitter[] PoisonLoop =>
    [
        Rise("fx_bubble", 4, Forever, 45, Venom, Lime) with { Life = (0.9f, 1.2f), Size = (0.45f, 0.7f) },
        Rise("fx_skull", 0.8f, Forever, 26, White) with { OffsetX = (-12, 12), OffsetY = 36, Life = 1.4f, Size = 0.9f },
    ];

    /// <summary>
    /// The speed of 0 passed to Rise is replaced by 32 below. At that speed a snore drifts about 32
    /// x 1.9 = 61 units up and to the right.
    /// </summary>
    public static Emitter[] SleepLoop =>
    [
        Rise("fx_snore", 1.5f, Forever, 0, White) with
        {
            Direction = (58, 68),
            Speed = 32,
            OffsetX = 14,
            OffsetY = 14,
            Life = 1.9f,
            Size = 1.1f,
            Rotation = (-15, 15),
            GrowthEase = Ease.Linear,
        },
    ];

    public static Emitter[] Recovery =>
    [
        Flash("fx_glow", 2, 0.7f, Mint) with { OffsetY = 30 },
        Rise("fx_plus", 18, 0.55f, 120, Lime, Mint) with { Size = (0.7f, 1.1f) },
        Twinkle(14, 0.6f, 44, White) with { OffsetY = 40 },
    ];

    public static Emitter[] Empower =>
    [
        Wave(52, 0.4f, Amber),
        Rise("fx_arrow", 12, 0.5f, 130, Amber, Flame) with { OffsetY = -20 },
        Rise("fx_dot", 20, 0.5f, 170, Gold) with { Size = 0.5f },
    ];

    public static Emitter[] Ring =>
        [Flash("fx_halo", 1.2f, 0.7f, Lilac) with { Spin = 160 }, Twinkle(22, 0.45f, 70, Lilac, White)];

    /// <summary>
    /// The twinkle's inner radius is raised from half of 66 to 46, which keeps the glints near the
    /// ring and off the middle.
    /// </summary>
    public static Emitter[] RingLoop =>
    [
        Pulse("fx_halo", 1.1f, Water) with { Spin = 60 },
        Twinkle(7, Forever, 66, Ice, White) with { Radius = (46, 66) },
    ];

    public static Emitter[] BeaconLoop =>
    [
        Pulse("fx_ring", 1, Gold),
        Rise("fx_sparkle", 9, Forever, 90, Gold, Cream, White) with { OffsetX = (-46, 46), OffsetY = -24, Life = (0.8f, 1.1f) },
    ];

    /// <summary>
    /// The zero offset replaces the wide starting line of Rise, so that the radius of 34 alone
    /// decides where the notes set out.
    /// </summary>
    public static Emitter[] SongLoop =>
    [
        Rise("fx_note", 3.5f, Forever, 52, Party) with
        {
            Direction = (20, 160),
            Radius = 34,
            OffsetX = 0,
            Life = 1.2f,
            Size = (0.8f, 1),
            Spin = (-25, 25),
        },
    ];

    /// <summary>Rings that swell around a visitor, one after another, without covering it.</summary>
    private static Emitter Pulse(string sprite, float size, Color color) =>
        Flash(sprite, size, 1.1f, color) with
        {
            Burst = 0,
            Rate = 1.2f,
            Duration = Forever,
            Growth = (0.6f, 1),
            Fade = (0.15f, 0.5f),
        };
}
