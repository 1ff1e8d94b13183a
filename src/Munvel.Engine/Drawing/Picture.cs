using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Munvel.Engine;

/// <summary>A drawing, rasterised on demand for the sizes at which it is seen; or a ready-made bitmap.</summary>
public sealed class Picture : IDisposable
{
    private const int SmallestOctave = -2;
    private const int LargestOctave = 2;

    // A raster may be stretched this far before the next larger one takes over.
    private const float Stretch = 1.25f;
    private const float LargestRaster = 4096;

    private static readonly Lock SvgReader = new();

    private readonly SKImage?[] rasters = new SKImage?[LargestOctave - SmallestOctave + 1];
    private readonly Lazy<SKPicture>? drawing;
    private readonly SKImage? bitmap;
    private float rasterPixelScale;
    private GRContext? rastersOn;

    public Picture(SKImage bitmap)
    {
        this.bitmap = bitmap;
        Size = new Vector2(bitmap.Width, bitmap.Height);
    }

    /// <exception cref="DamagedAssetException">The file is no drawing whose size can be read.</exception>
    internal Picture(string svgFile, Assets assets)
    {
        string text = assets.Read(svgFile);
        try
        {
            using var xml = XmlReader.Create(new StringReader(text));
            xml.MoveToContent();
            Size = new Vector2(Number(xml.GetAttribute("width")), Number(xml.GetAttribute("height")));
            if (xml.GetAttribute("data-slice")?.Split(' ') is [var left, var top, var right, var bottom])
            {
                Slice = new SKRect(Number(left), Number(top), Size.X - Number(right), Size.Y - Number(bottom));
            }
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw assets.Damaged(svgFile, $"it is no picture whose size can be read ({error.Message})", error);
        }

        // The text is let go of once it is parsed.
        drawing = new Lazy<SKPicture>(() => Parse(text, svgFile, assets));
    }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The middle that stretches, for a nine-slice picture.</summary>
    internal SKRect? Slice { get; }

    /// <summary>A new bitmap of the picture, with this many pixels to a unit.</summary>
    public SKImage Render(float scale)
    {
        var info = new SKImageInfo(Pixels(Size.X), Pixels(Size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / Size.X, info.Height / Size.Y);
        if (drawing is not null)
        {
            surface.Canvas.DrawPicture(drawing.Value);
        }
        else
        {
            surface.Canvas.DrawImage(bitmap, 0, 0, Painter.Smooth);
        }

        return surface.Snapshot();

        int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * scale));
    }

    public void Dispose()
    {
        DropRasters();
        bitmap?.Dispose();
    }

    internal void Prepare() => _ = drawing?.Value;

    /// <summary>
    /// The raster for a window of this many pixels to a unit, where the picture is magnified so much. Drawn through the
    /// graphics card, it is a texture there, and the bitmap that it was made from is let go.
    /// </summary>
    internal SKImage RasterFor(float pixelScale, float magnification, GRContext? gpu)
    {
        if (bitmap is not null)
        {
            return bitmap;
        }

        if (pixelScale != rasterPixelScale || gpu != rastersOn)
        {
            DropRasters();
            (rasterPixelScale, rastersOn) = (pixelScale, gpu);
        }

        var octave = (int)Math.Clamp(MathF.Ceiling(MathF.Log2(magnification / Stretch)), SmallestOctave, LargestOctave);
        return rasters[octave - SmallestOctave] ??=
            Painter.Upload(Render(MathF.Min(MathF.ScaleB(pixelScale, octave), LargestRaster / MathF.Max(Size.X, Size.Y))), gpu);
    }

    private static float Number(string? text) => float.Parse(text ?? "", CultureInfo.InvariantCulture);

    // Recording the result anew lets go of the document, which is many times larger.
    // A drawing that does not parse would otherwise throw from inside the draw loop; the launch ends with its name.
    private SKPicture Parse(string text, string svgFile, Assets assets)
    {
        lock (SvgReader)
        {
            using var svg = new SKSvg();
            using var recorder = new SKPictureRecorder();
            SKPicture? parsed;
            try
            {
                parsed = svg.FromSvg(text);
            }
            catch (Exception error) when (error is XmlException or FormatException)
            {
                throw assets.Damaged(svgFile, $"it is no picture that can be read ({error.Message})", error);
            }

            recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)).DrawPicture(
                parsed ?? throw assets.Damaged(svgFile, "it is no picture that can be read"));
            return recorder.EndRecording();
        }
    }

    private void DropRasters()
    {
        foreach (var raster in rasters)
        {
            raster?.Dispose();
        }

        Array.Clear(rasters);
    }
}
