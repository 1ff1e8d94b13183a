using SkiaSharp;

namespace Munvel.Engine;

/// <summary>Everything that decides how a laid-out text is painted.</summary>
/// <param name="Outline">How far the outline reaches beyond the glyphs, in canvas units.</param>
/// <param name="Alignment">Where short lines sit: 0 at the left, 0.5 in the middle, 1 at the right.</param>
/// <param name="Scale">Pixels to a canvas unit.</param>
internal readonly record struct TextLook(SKColor Color, float Outline, SKColor OutlineColor, float Alignment, float Scale);

/// <summary>A text painted once, to be drawn many times.</summary>
internal sealed class TextImage : IDisposable
{
    private const int LongestSide = 4096;

    // In ems. The baseline lies where it puts capitals and digits in the middle of their line.
    private const float BaselineBelowMiddle = 0.357f;
    private const float StrikeTop = -0.37f;
    private const float StrikeThickness = 0.085f;

    public TextImage(TextLayout layout, TextLook look)
    {
        Scale = Math.Min(look.Scale, LongestSide / Math.Max(layout.Size.X, layout.Size.Y));
        var outline = look.Outline * Scale;
        var pieces = Place(layout, look.Alignment, Scale);
        var ink = pieces.Count == 0 ? SKRect.Empty : pieces.Select(piece => piece.Ink).Aggregate(SKRect.Union);
        Bounds = SKRectI.Ceiling(SKRect.Inflate(ink, outline + 1, outline + 1), outwards: true);

        using var surface = SKSurface.Create(new SKImageInfo(Bounds.Width, Bounds.Height));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * outline };
        surface.Canvas.Translate(-Bounds.Left, -Bounds.Top);

        // Every outline goes down before any fill, so that none covers a neighbouring letter.
        if (outline > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, look.OutlineColor);
            pieces.ForEach(piece => piece.Paint(surface.Canvas, paint));
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var piece in pieces)
        {
            paint.Color = piece.Color ?? look.Color;
            piece.Paint(surface.Canvas, paint);
            piece.Glyphs.Dispose();
        }

        Image = surface.Snapshot();
    }

    public SKImage Image { get; private set; }

    /// <summary>Where the image lies, in pixels from the top left corner of the text.</summary>
    public SKRectI Bounds { get; }

    /// <summary>Pixels to a canvas unit: as asked for, unless that would have made a huge image.</summary>
    public float Scale { get; }

    public int ByteCount => Bounds.Width * Bounds.Height * sizeof(uint);

    /// <summary>The image, moved to the graphics card the first time that it is drawn there.</summary>
    public SKImage ImageOn(GRContext? gpu) => Image = Painter.Upload(Image, gpu);

    public void Dispose() => Image.Dispose();

    private static List<Piece> Place(TextLayout layout, float alignment, float scale)
    {
        var pieces = new List<Piece>();
        var em = layout.FontSize * scale;
        var firstMiddle = (layout.Size.Y - ((layout.Lines.Length - 1) * layout.LinePitch)) / 2;
        using var font = new SKFont { Size = em, Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        foreach (var (index, line) in layout.Lines.Index())
        {
            var left = ((layout.Size.X * scale) - (line.Width * em)) * alignment;
            var baseline = MathF.Round(((firstMiddle + (index * layout.LinePitch)) * scale) + (BaselineBelowMiddle * em));
            pieces.AddRange(line.Runs.Select(run => Place(run, font, new SKPoint(left, baseline))));
        }

        return pieces;
    }

    private static Piece Place(GlyphRun run, SKFont font, SKPoint origin)
    {
        font.Typeface = run.Face;
        var em = font.Size;
        var positions = Array.ConvertAll(run.Positions, at => origin + new SKPoint(at.X * em, at.Y * em));
        var strike = SKRect.Create(origin.X + (run.Left * em), origin.Y + (StrikeTop * em), run.Width * em, StrikeThickness * em);

        font.GetGlyphWidths(run.Glyphs, out var glyphBounds);
        var ink = strike;
        foreach (var (bounds, position) in glyphBounds.Zip(positions))
        {
            ink.Union(SKRect.Create(bounds.Location + position, bounds.Size));
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs, font, positions);
        return new Piece(builder.Build()!, run.Mark.Color, run.Mark.IsStruck ? strike : null, ink);
    }

    /// <summary>A glyph run at its place in pixels.</summary>
    private sealed record Piece(SKTextBlob Glyphs, SKColor? Color, SKRect? Strike, SKRect Ink)
    {
        public void Paint(SKCanvas canvas, SKPaint paint)
        {
            canvas.DrawText(Glyphs, 0, 0, paint);
            if (Strike is { } strike)
            {
                canvas.DrawRect(strike, paint);
            }
        }
    }
}
