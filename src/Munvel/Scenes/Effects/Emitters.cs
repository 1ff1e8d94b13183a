namespace Munvel.Scenes;

/// <summary>The few motions that all effects are put together from. Distances are canvas units and times are seconds.</summary>
internal static class Emitters
{
    private const float RingRadius = 58;
    private const float SprayDrag = 6;
    private const float Fall = -900;

    private static readonly Spread AnyAngle = (0, 360);

    /// <summary>One picture that springs up to its size and fades.</summary>
    public static Emitter Flash(string sprite, float size, float life, Color color) =>
        new(sprite) { Burst = 1, Size = size, Life = life, Growth = (0.35f, 1), Fade = (0, 0.5f), Colors = [color] };

    /// <summary>A jagged star, turned differently at each blow.</summary>
    public static Emitter Impact(float size, float life, Color color) =>
        Flash("fx_burst", size, life, color) with { Rotation = AnyAngle, Fade = (0, 0.3f) };

    /// <summary>A ring that spreads to the radius.</summary>
    public static Emitter Wave(float radius, float life, Color color) => Flash("fx_ring", radius / RingRadius, life, color);

    /// <summary>Pieces that fly outwards about as far as <paramref name="reach"/>, slowing and shrinking.</summary>
    public static Emitter Spray(string sprite, int count, float reach, float life, params Color[] colors) => new(sprite)
    {
        Burst = count,
        IsEvenlySpread = true,
        Speed = (0.7f * reach * SprayDrag, reach * SprayDrag),
        Drag = SprayDrag,
        Life = (0.75f * life, life),
        Size = (0.6f, 0.9f),
        Growth = (1, 0.3f),
        GrowthEase = Ease.InQuad,
        Fade = (0, 0.25f),
        Colors = colors,
    };

    public static Emitter Sparks(int count, float reach, float life, params Color[] colors) =>
        Spray("fx_streak", count, reach, life, colors) with { FacesDirection = true, Radius = 14 };

    public static Emitter Stars(int count, float reach, float life, params Color[] colors) =>
        Spray("fx_star", count, reach, life, colors) with { Rotation = AnyAngle, Spin = (-300, 300) };

    public static Emitter Smoke(int count, float reach, float life, params Color[] colors) =>
        Spray("fx_smoke", count, reach, life, colors) with { Rotation = AnyAngle, Spin = (-80, 80), Radius = 8, Gravity = 90 };

    /// <summary>Pieces thrown upwards that fall back.</summary>
    public static Emitter Fountain(string sprite, int count, float speed, params Color[] colors) =>
        Spray(sprite, count, 0, 0.65f, colors) with
        {
            Direction = (45, 135),
            Speed = (0.6f * speed, speed),
            Drag = 0,
            Gravity = Fall,
        };

    /// <summary>Glints that come and go on the spot, somewhere within the radius.</summary>
    public static Emitter Twinkle(float rate, float duration, float radius, params Color[] colors) => new("fx_sparkle")
    {
        Rate = rate,
        Duration = duration,
        Radius = (0.5f * radius, radius),
        Life = (0.3f, 0.5f),
        Size = (0.5f, 0.9f),
        Growth = (0.2f, 1),
        Colors = colors,
    };

    /// <summary>A stream that floats up from a line as wide as a figure.</summary>
    public static Emitter Rise(string sprite, float rate, float duration, float speed, params Color[] colors) => new(sprite)
    {
        Rate = rate,
        Duration = duration,
        Direction = 90,
        OffsetX = (-28, 28),
        Speed = (0.7f * speed, speed),
        Life = (0.5f, 0.7f),
        Size = (0.6f, 0.9f),
        Growth = (0.5f, 1),
        Fade = (0.1f, 0.4f),
        Colors = colors,
    };

    /// <summary>
    /// Starts the emitter late. An effect ends when no particle lives, so another emitter has to fill the wait.
    /// </summary>
    public static Emitter After(this Emitter emitter, float delay) => emitter with { Delay = delay };
}
