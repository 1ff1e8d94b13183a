namespace Munvel.Engine;

/// <summary>Layouts and images shared by all labels, since counters and floating values keep repeating themselves.</summary>
internal static class TextCache
{
    private const int MostLayouts = 512;
    private const int ImageBudget = 24 << 20;

    /// <summary>Small images count as this many bytes, so that a running counter cannot pile up thousands of them.</summary>
    private const int LeastImageCost = 64 << 10;

    private static readonly RecentCache<TextRequest, TextLayout> Layouts = new(MostLayouts, _ => 1);

    private static readonly RecentCache<(TextLayout Layout, TextLook Look), TextImage> Images =
        new(ImageBudget, image => Math.Max(image.ByteCount, LeastImageCost));

    public static TextLayout LayOut(TextRequest request) => Layouts.Get(request, static request => new TextLayout(request));

    /// <summary>The image stays the cache's own: draw it at once, and ask again next time.</summary>
    public static TextImage Paint(TextLayout layout, TextLook look) =>
        Images.Get((layout, look), static key => new TextImage(key.Layout, key.Look));
}
