/*
 * Draws a named picture and, at a partial fill, clips it to a pie-shaped wedge before handing over
 * to the base class. Setting the name looks the picture up, the two flags choose the shade, and
 * Draw reads the fill share on each call.
 */
using SkiaSharp;

namespace Munvel.Engine;

/// <summary>Shows a picture by its name: tinted, grey or bright, and whole or as a slice of a dial.</summary>
public sealed class Sprite : Texture
{
    public Sprite(string spriteName = "") => SpriteName = spriteName;

    public string SpriteName
    {
        get;
        set
        {
            // The name starts as "", so a sprite built without one does no lookup and has no
            // picture to draw.
            if (field != value)
            {
                field = value;
                Picture = App.Assets.Sprite(value);
            }
        }
    } = "";

    /// <summary>The share that is drawn, clockwise from the top.</summary>
    public float FillAmount { get; set; } = 1;

    public bool IsGray { get; private set; }

    public bool IsBright { get; private set; }

    /// <summary>
    /// Grey wins while both flags are set, and bright shows again once grey is off.
    /// </summary>
    private protected override Shade Shade => IsGray ? Shade.Gray : IsBright ? Shade.Bright : Shade.Normal;

    public void GrayScale(bool gray) => IsGray = gray;

    public void Bright(bool bright) => IsBright = bright;

    protected internal override void Draw(Painter painter)
    {
        if (FillAmount >= 1)
        {
            base.Draw(painter);
        }
        else if (FillAmount > 0)
        {
            var dial = Painter.ToSkia(Bounds);
            // Grows the box to three times its size, so the arc runs outside the picture's corners
            // and only the wedge's straight edges cut.
            dial.Inflate(dial.Width, dial.Height);
            using var outline = new SKPathBuilder();
            outline.MoveTo(dial.MidX, dial.MidY);
            // Skia counts angles clockwise from the right, so -90 is the top; a fill of 0.25
            // sweeps 90 degrees and leaves the upper right quarter.
            outline.ArcTo(dial, -90, 360 * FillAmount, forceMoveTo: false);
            using var wedge = outline.Detach();
            painter.Canvas.Save();
            painter.Canvas.ClipPath(wedge, antialias: true);
            base.Draw(painter);
            painter.Canvas.Restore();
        }
    }
}
