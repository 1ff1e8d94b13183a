/*
 * Turns a colour and a shade into a Skia colour filter, cached by both. Alpha is left out of key
 * and filter, because Painter carries it in the paint's colour. Plain white needs no filter and
 * gives null.
 */
using SkiaSharp;

namespace Munvel.Engine;

public enum Shade
{
    Normal,
    Gray,
    Bright,
}

/// <summary>The colour filters behind tinted, grey and brightened sprites, each made once.</summary>
internal static class Tints
{
    private const int White = 0xffffff;
    private const float BrightGain = 3;
    private const int MostFilters = 512;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly Dictionary<(int Rgb, Shade Shade), SKColorFilter> Filters = [];

    public static SKColorFilter? For(Color color, Shade shade)
    {
        var key = (color.Rgb, shade);
        if (key == (White, Shade.Normal))
        {
            return null;
        }

        if (!Filters.TryGetValue(key, out var filter))
        {
            // A colour that fades passes through many values, so the cache is emptied at the cap
            // to bound its growth.
            if (Filters.Count >= MostFilters)
            {
                Filters.Clear();
            }

            Filters[key] = filter = Create(color, shade);
        }

        return filter;
    }

    private static SKColorFilter Create(Color color, Shade shade)
    {
        if (shade == Shade.Normal)
        {
            return SKColorFilter.CreateBlendMode(Painter.ToSkia(color.WithAlpha(1)), SKBlendMode.Modulate);
        }

        // Each vector weighs the input's red, green and blue for one output channel. Gray gives
        // all three the same luminance times the tint; Bright triples each channel separately, so
        // 0.2 becomes 0.6 under white.
        var (r, g, b) = shade == Shade.Gray
            ? (Luminance * color.R, Luminance * color.G, Luminance * color.B)
            : (Vector3.UnitX * color.R * BrightGain, Vector3.UnitY * color.G * BrightGain, Vector3.UnitZ * color.B * BrightGain);
        return SKColorFilter.CreateColorMatrix(
        [
            r.X, r.Y, r.Z, 0, 0,
            g.X, g.Y, g.Z, 0, 0,
            b.X, b.Y, b.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
