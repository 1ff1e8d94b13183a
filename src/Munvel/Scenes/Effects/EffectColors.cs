namespace Munvel.Scenes;

/// <summary>
/// The tints of particles. Their pictures are white with a grey rim, so a tint also gives them a darker outline.
/// </summary>
internal static class EffectColors
{
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xfff3a8);
    public static readonly Color Gold = Color.Hex(0xffd23e);
    public static readonly Color Amber = Color.Hex(0xffa22e);
    public static readonly Color Flame = Color.Hex(0xf25a1b);
    public static readonly Color Pink = Color.Hex(0xff7aa8);
    public static readonly Color Lime = Color.Hex(0x9bf05a);
    public static readonly Color Mint = Color.Hex(0x6ff0b8);
    public static readonly Color Ice = Color.Hex(0xc8f2ff);
    public static readonly Color Water = Color.Hex(0x4cc0ff);
    public static readonly Color Lilac = Color.Hex(0xd3a0ff);
    public static readonly Color Venom = Color.Hex(0xa04ae8);
    public static readonly Color Night = Color.Hex(0x5c2d91);
    public static readonly Color Soot = Color.Hex(0x77707a);

    public static readonly Color[] Party = [Gold, Pink, Water, Lime, Amber];
}
