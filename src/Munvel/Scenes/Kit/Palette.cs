/*
 * Holds the shared colours that the kit, the list rows and the popups draw with, so changing a
 * value here recolours each place that uses its name.
 */
namespace Munvel.Scenes;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x362200);
    public static readonly Color Wood = Color.Hex(0x8a5526);
    public static readonly Color Cream = Color.Hex(0xfbe3ac);
    public static readonly Color Gold = Color.Hex(0xffd23e);
    public static readonly Color PaleGold = Color.Hex(0xffe680);
    public static readonly Color Green = Color.Hex(0x6cc04a);
    public static readonly Color Ruby = Color.Hex(0xf0345a);
    public static readonly Color Accent = Color.Hex(0xf26a1b);
    /// <summary>
    /// Partly see-through, so that Kit.Veil darkens a screen without covering it.
    /// </summary>
    public static readonly Color Veil = new(0.08f, 0.04f, 0, 0.68f);
}
