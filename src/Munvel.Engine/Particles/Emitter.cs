namespace Munvel.Engine;

/// <summary>A range from which each particle draws its own value.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Rng.Range(Min, Max);

    /// <summary>Draws from one of so many equal slices of the range.</summary>
    internal float Draw(int slice, int slices) => Min + (Draw() - Min + slice * (Max - Min)) / slices;
}

/// <summary>How a particle system throws particles of one picture. Angles are degrees, anticlockwise from the right.</summary>
public sealed record Emitter(string SpriteName)
{
    /// <summary>Particles thrown at once, after <see cref="Delay"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, from <see cref="Delay"/> for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Infinite for an effect that loops.</summary>
    public float Duration { get; init; }

    public float Delay { get; init; }

    public Spread Life { get; init; } = 0.5f;

    public Spread Speed { get; init; }

    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Whether particles thrown together share out the directions, so that a small burst is never lopsided.</summary>
    public bool IsEvenlySpread { get; init; }

    /// <summary>How far along its direction a particle is born.</summary>
    public Spread Radius { get; init; }

    public Spread OffsetX { get; init; }

    public Spread OffsetY { get; init; }

    /// <summary>Upward acceleration; negative falls.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which the first speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>A multiple of the picture's own size.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Multiplies <see cref="Size"/> at birth and at death.</summary>
    public (float From, float To) Growth { get; init; } = (1, 1);

    public Ease GrowthEase { get; init; } = Ease.OutCubic;

    public Spread Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Whether the picture is turned to point along its direction.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>The shares of its life over which a particle appears and vanishes.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];
}
