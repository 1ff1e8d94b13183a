using SkiaSharp;

namespace Munvel.Core;

/// <summary>
/// Turns a picture's bytes into pixels, and refuses, from its header alone, a picture larger than the game could show:
/// a few bytes of a picture can stand for gigabytes of pixels.
/// </summary>
public static class PhotoDecoder
{
    /// <summary>The longest side of a picture that is decoded: the canvas's long side on the densest window.</summary>
    public const int LargestSide = (int)Screen.Height * DensestWindow;

    // A portrait display of 3840 pixels' height shows the canvas at four pixels to a unit; no picture is drawn larger than
    // the canvas, so a larger one would cost memory and time and show nothing more.
    private const int DensestWindow = 4;

    /// <summary>The picture's pixels, or null for bytes that are no picture or one too large to decode.</summary>
    public static SKImage? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > LargestSide || codec.Info.Height > LargestSide)
        {
            return null;
        }

        using var bitmap = SKBitmap.Decode(codec);
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }
}
