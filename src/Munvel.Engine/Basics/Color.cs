/*
 * Holds colours as floats and converts them to and from whole bytes, clamping only on the way out.
 */
namespace Munvel.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);

    /// <summary>The colour as 0xRRGGBB.</summary>
    public int Rgb => (ToByte(R) << 16) | (ToByte(G) << 8) | ToByte(B);

    public static Color Hex(int rgb) => Bytes((rgb >> 16) & 0xff, (rgb >> 8) & 0xff, rgb & 0xff);

    public static Color Bytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Clamping first makes an over-bright 1.5 give 255 instead of wrapping; 0.5 gives 127.5, which
    /// rounds to the even 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
