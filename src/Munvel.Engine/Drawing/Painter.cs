using SkiaSharp;

namespace Munvel.Engine;

/// <summary>What a widget draws with. The canvas is set to the widget's own space, but with y pointing down.</summary>
public sealed class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private SKMatrix matrix;
    private bool isOnPixelGrid;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The graphics card that the canvas draws on, or null for a bitmap.</summary>
    internal GRContext? Gpu { get; private set; }

    /// <summary>Window pixels to a canvas unit.</summary>
    public float PixelScale { get; private set; }

    /// <summary>How much the widget's own and its parents' scales enlarge it.</summary>
    public float Magnification { get; private set; }

    /// <summary>The opacity that the widget and its parents add up to.</summary>
    public float Alpha { get; private set; }

    public static SKColor ToSkia(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static SKRect ToSkia(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>
    /// The bitmap as a texture on the graphics card, and the bitmap let go; or the bitmap itself, without a card. A bitmap
    /// that is simply drawn through the card is uploaded too, but then both copies stay.
    /// </summary>
    internal static SKImage Upload(SKImage raster, GRContext? gpu)
    {
        if (gpu is null || raster.IsTextureBacked
            || raster.ToTextureImage(gpu, mipmapped: false, budgeted: true) is not { } texture)
        {
            return raster;
        }

        raster.Dispose();
        return texture;
    }

    public void Fill(Rect rect, Color color)
    {
        paint.ColorFilter = null;
        paint.Color = ToSkia(color.WithAlpha(color.A * Alpha));
        Canvas.DrawRect(ToSkia(rect), paint);
    }

    /// <summary>Stretches a picture over the rectangle; a nine-slice picture keeps its edges.</summary>
    public void Draw(Picture picture, Rect rect, Color color, Shade shade = Shade.Normal)
    {
        if (picture.Slice is not { } slice)
        {
            var stretch = MathF.Max(rect.Width / picture.Size.X, rect.Height / picture.Size.Y);
            Draw(picture.RasterFor(PixelScale, Magnification * stretch, Gpu), rect, color, shade);
            return;
        }

        var image = picture.RasterFor(PixelScale, Magnification, Gpu);
        var density = image.Width / picture.Size.X;
        var toPixels = SKMatrix.CreateScale(density, density);
        Tint(color, shade);
        Canvas.Scale(1 / density);
        Canvas.DrawImageNinePatch(
            image, SKRectI.Round(toPixels.MapRect(slice)), toPixels.MapRect(Snapped(rect)), SKFilterMode.Linear, paint);
        Canvas.SetMatrix(matrix);
    }

    /// <summary>Stretches a bitmap over the rectangle, on whole pixels while the widget stands still.</summary>
    public void Draw(SKImage image, Rect rect, Color color, Shade shade = Shade.Normal)
    {
        Tint(color, shade);
        Canvas.DrawImage(image, Snapped(rect), Smooth, paint);
    }

    /// <summary>Draws a picture centred on a point, scaled and turned.</summary>
    public void Stamp(Picture picture, Vector2 center, float scale, float degrees, Color color)
    {
        if (scale <= 0)
        {
            return;
        }

        var half = picture.Size * scale / 2;
        var place = SKMatrix.CreateRotationDegrees(-degrees) with { TransX = center.X, TransY = -center.Y };
        Tint(color, Shade.Normal);
        Canvas.Concat(place);
        Canvas.DrawImage(picture.RasterFor(PixelScale, Magnification * scale, Gpu), new SKRect(-half.X, -half.Y, half.X, half.Y),
            Smooth, paint);
        Canvas.SetMatrix(matrix);
    }

    internal void Begin(SKCanvas canvas, float pixelScale) =>
        (Canvas, PixelScale, Gpu) = (canvas, pixelScale, canvas.Context as GRContext);

    /// <summary>Sets the canvas to a widget's space, given the pixel at which the world's origin lies.</summary>
    internal void Enter(SKPoint origin, in Matrix3x2 world, float alpha, bool isStill)
    {
        var s = PixelScale;
        matrix = new SKMatrix(
            world.M11 * s, -world.M21 * s, origin.X + world.M31 * s,
            -world.M12 * s, world.M22 * s, origin.Y - world.M32 * s,
            0, 0, 1);
        Canvas.SetMatrix(matrix);
        Alpha = alpha;
        Magnification = MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        isOnPixelGrid = isStill && world is { M11: 1, M12: 0, M21: 0, M22: 1 };
    }

    private void Tint(Color color, Shade shade)
    {
        paint.ColorFilter = Tints.For(color, shade);
        paint.Color = SKColors.White.WithAlpha(Color.ToByte(color.A * Alpha));
    }

    // Whole pixels keep outlines sharp; what moves stays between them, or it would judder.
    private SKRect Snapped(Rect rect)
    {
        var local = ToSkia(rect);
        if (!isOnPixelGrid)
        {
            return local;
        }

        return SKRect.Create(
            Snap(local.Left, matrix.TransX), Snap(local.Top, matrix.TransY), Snap(local.Width, 0), Snap(local.Height, 0));

        float Snap(float units, float offset) => (MathF.Floor(units * PixelScale + offset + 0.5f) - offset) / PixelScale;
    }
}
