using SkiaSharp;

namespace Munvel.Engine;

/// <summary>The canvas on which everything stands, and the drawing of it at any size.</summary>
public static class Screen
{
    public const float Width = 540;
    public const float Height = 960;

    public static readonly Rect Bounds = new(-Width / 2, -Height / 2, Width, Height);

    private static readonly DrawList Widgets = new();
    private static readonly Painter Painter = new();

    /// <summary>A world point in screen pixels: canvas units from the lower left corner.</summary>
    public static Vector2 FromWorld(Vector2 world) => world - new Vector2(Bounds.Left, Bounds.Bottom);

    public static Vector2 ToWorld(Vector2 screen) => screen + new Vector2(Bounds.Left, Bounds.Bottom);

    /// <summary>The widgets that would be drawn now, back to front.</summary>
    public static List<Widget> VisibleWidgets() =>
        [.. Widgets.Collect<Widget>(App.Scenes.Root).ToArray().Select(entry => entry.Widget)];

    /// <summary>Draws the scene with the canvas's upper left corner at the given pixel.</summary>
    public static void Draw(SKCanvas canvas, SKPoint corner, float pixelScale)
    {
        var origin = corner + new SKPoint(Width / 2 * pixelScale, Height / 2 * pixelScale);
        var toPixels = SKMatrix.CreateScaleTranslation(pixelScale, pixelScale, origin.X, origin.Y);
        var outermost = canvas.Save();
        Rect? clip = null;
        Painter.Begin(canvas, pixelScale);
        foreach (ref readonly var entry in Widgets.Collect<Widget>(App.Scenes.Root))
        {
            if (entry.Widget is TouchArea || entry.World.GetDeterminant() == 0)
            {
                continue;
            }

            if (entry.Clip != clip)
            {
                clip = entry.Clip;
                canvas.RestoreToCount(outermost);
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(toPixels.MapRect(Painter.ToSkia(entry.Clip)));
            }

            Painter.Enter(origin, entry.World, entry.Alpha, entry.Widget.StaysAt(entry.World.Translation));
            entry.Widget.Draw(Painter);
        }

        canvas.RestoreToCount(outermost);
    }

    public static SKImage Capture(float pixelScale = 1) => Capture(new Rect(0, 0, Width, Height), pixelScale);

    /// <summary>An opaque picture of a rectangle given in screen pixels; its size is cut to whole pixels.</summary>
    public static SKImage Capture(Rect area, float pixelScale = 1)
    {
        var (width, height) = (Math.Max(1, (int)(area.Width * pixelScale)), Math.Max(1, (int)(area.Height * pixelScale)));
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);

        // Where the window draws through the graphics card, its pictures are textures there, and so is the copy.
        using var surface = (Painter.Gpu is { Handle: not 0 } gpu ? SKSurface.Create(gpu, true, info) : null)
            ?? SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Black);
        Draw(surface.Canvas, new SKPoint(-area.Left * pixelScale, (area.Top - Height) * pixelScale), pixelScale);
        if (surface.Context is null)
        {
            return surface.Snapshot();
        }

        using var pixels = new SKBitmap(info);
        surface.ReadPixels(info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        using var copy = pixels.PeekPixels();
        return SKImage.FromPixelCopy(copy);
    }
}
