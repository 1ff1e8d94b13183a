namespace Munvel.Engine;

public sealed partial class Label
{
    private const float SmallestRasterMagnification = 0.25f;

    private TextRequest laidOutFor;
    private TextLayout? layout;
    private float lastMagnification;
    private float rasterMagnification;

    /// <summary>The rectangle that the text takes, in the label's own space.</summary>
    public Rect TextBounds
    {
        get
        {
            var (bounds, size) = (Bounds, TextSize);
            var fromTop = (int)Pivot / 3 / 2f;
            var top = bounds.Top - (bounds.Height - size.Y) * fromTop;
            return new Rect(bounds.Left + (bounds.Width - size.X) * FromLeft, top - size.Y, size.X, size.Y);
        }
    }

    // A label with a box is not laid out just to learn that it is out of sight.
    internal override Rect Reach
    {
        get
        {
            var rect = box is { X: > 0, Y: > 0 } ? Bounds : TextBounds;
            return new Rect(rect.X - Outline, rect.Y - Outline, rect.Width + 2 * Outline, rect.Height + 2 * Outline);
        }
    }

    /// <summary>How much of the spare width lies to the left of the text.</summary>
    private float FromLeft => ((int?)Align ?? (int)Pivot % 3) / 2f;

    private TextLayout Layout
    {
        get
        {
            var room = new Vector2(
                Overflow != Overflow.Grow && box.X > 0 ? box.X : float.PositiveInfinity,
                Overflow == Overflow.Shrink && box.Y > 0 ? box.Y : float.PositiveInfinity);
            var request = new TextRequest(Text, UseMarkup, App.Texts.Language, Bold, FontSize, room, MaxLines, SmallestFontSize);
            if (layout is null || request != laidOutFor)
            {
                (laidOutFor, layout) = (request, TextCache.LayOut(request));
            }

            return layout;
        }
    }

    /// <summary>Where a caret stands that follows this beginning of a one-line text.</summary>
    internal float CaretX(string before)
    {
        var whole = Layout;
        var request = laidOutFor with { Text = before, FontSize = whole.FontSize, Box = new Vector2(float.PositiveInfinity) };
        var width = Math.Min(TextCache.LayOut(request).Size.X, whole.Size.X);
        return whole.IsRightToLeft ? TextBounds.Right - width : TextBounds.Left + width;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || Color.A <= 0)
        {
            return;
        }

        // The lines of a right-to-left text begin at its right edge, even where the text as a whole stands at the left.
        var text = Layout;
        var alignment = text.IsRightToLeft && FromLeft == 0 ? 1 : FromLeft;
        var scale = painter.PixelScale * RasterMagnification(painter.Magnification);
        var look = new TextLook(Painter.ToSkia(Color.WithAlpha(1)), Outline, Painter.ToSkia(OutlineColor), alignment, scale);
        var painted = TextCache.Paint(text, look);

        var (bounds, pixels, unit) = (TextBounds, painted.Bounds, 1 / painted.Scale);
        var place = new Rect(
            bounds.Left + pixels.Left * unit, bounds.Top - pixels.Bottom * unit, pixels.Width * unit, pixels.Height * unit);
        painter.Draw(painted.ImageOn(painter.Gpu), place, Color.White.WithAlpha(Color.A));
    }

    /// <summary>While its scale is changing, the label stretches the image it has; at rest it gets one that fits.</summary>
    private float RasterMagnification(float magnification)
    {
        // Rounded, because turning a node makes the last digits of its scale flutter.
        magnification = Math.Max(MathF.Round(magnification, 3), SmallestRasterMagnification);
        var isAtRest = magnification == lastMagnification;
        var kept = lastMagnification == 0 ? magnification : rasterMagnification;
        lastMagnification = magnification;
        return rasterMagnification = isAtRest ? magnification : Math.Max(kept, 1);
    }
}
