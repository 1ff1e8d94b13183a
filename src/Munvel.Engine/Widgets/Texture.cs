namespace Munvel.Engine;

/// <summary>Shows a picture that it is handed.</summary>
public class Texture : Widget
{
    private Vector2? size;

    public Texture(Picture? picture = null) => Picture = picture;

    public Picture? Picture { get; set; }

    /// <summary>The picture's own size, until another is set.</summary>
    public override Vector2 Size { get => size ?? Picture?.Size ?? Vector2.Zero; set => size = value; }

    private protected virtual Shade Shade => Shade.Normal;

    /// <summary>Goes back to the picture's own size and a scale of 1.</summary>
    public void MakePixelPerfect()
    {
        size = null;
        Scale = Vector2.One;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not null && Bounds is { IsEmpty: false } bounds)
        {
            painter.Draw(Picture, bounds, Color, Shade);
        }
    }
}
