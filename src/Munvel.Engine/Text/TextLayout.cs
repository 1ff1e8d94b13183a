using System.Globalization;

namespace Munvel.Engine;

/// <summary>Everything that decides where the glyphs of a text go.</summary>
/// <param name="Box">The room there is, in canvas units; infinite in a direction that has no limit.</param>
/// <param name="MaxLines">0 for no limit.</param>
/// <param name="SmallestSize">How far the text shrinks before it is cut short instead.</param>
internal readonly record struct TextRequest(
    string Text,
    bool UseMarkup,
    string Language,
    bool Bold,
    float FontSize,
    Vector2 Box,
    int MaxLines,
    float SmallestSize = TextLayout.SmallestFontSize);

/// <summary>A text fitted into its box: wrapped, shrunk if need be, and as a last resort cut short.</summary>
internal sealed class TextLayout
{
    public const float SmallestFontSize = 7;

    private const float SizeStep = 0.5f;
    private const float Tolerance = 0.01f;
    private const int MostLetters = 2000;
    private const int BalanceSteps = 6;
    private const char Ellipsis = '…';

    private readonly TextRequest request;
    private readonly FontSet fonts;

    public TextLayout(TextRequest request)
    {
        this.request = request;
        fonts = FontSet.For(request.Language, request.Bold);
        var letters = request.UseMarkup ? Markup.Parse(request.Text) : Markup.Literal(request.Text);
        IsCut = letters.Count > MostLetters;
        var shown = IsCut ? Cut(letters, MostLetters) : letters;
        var paragraph = new Paragraph(shown, fonts);

        FontSize = LargestFittingSize(paragraph);
        if (!Fits(paragraph, FontSize, maySplitWords: true))
        {
            IsCut = true;
            (paragraph, shown) = LongestFittingStart(letters);
        }
        else if (float.IsFinite(request.Box.Y))
        {
            Balance(paragraph);
        }

        Shown = shown.Spell();
        Lines = paragraph.ToLines();
        Size = new Vector2(paragraph.Width, paragraph.HeightOf(Lines.Length)) * FontSize;
        LinePitch = paragraph.Pitch * FontSize;
        IsRightToLeft = paragraph.IsRightToLeft;
        HasMissingGlyph = paragraph.HasMissingGlyph;
    }

    public GlyphLine[] Lines { get; }

    /// <summary>The letters that are drawn, without markup: all of them, or the start that fits and an ellipsis.</summary>
    public string Shown { get; }

    public float FontSize { get; }

    public float LinePitch { get; }

    public Vector2 Size { get; }

    public bool IsRightToLeft { get; }

    public bool IsCut { get; }

    public bool HasMissingGlyph { get; }

    /// <summary>The first of 0 to <paramref name="last"/> that passes; all that follow it must pass too.</summary>
    private static int FirstPassing(int last, Func<int, bool> passes)
    {
        var first = 0;
        while (first < last)
        {
            var middle = (first + last) / 2;
            (first, last) = passes(middle) ? (first, middle) : (middle + 1, last);
        }

        return first;
    }

    /// <summary>At most <paramref name="count"/> letters and an ellipsis, with no accent or surrogate pair torn apart.</summary>
    private static List<Letter> Cut(List<Letter> letters, int count)
    {
        var head = letters[..Math.Min(count + 1, letters.Count)].Spell();
        var end = StringInfo.ParseCombiningCharacters(head).LastOrDefault();
        var kept = head.AsSpan(0, end).TrimEnd().Length;
        return [.. letters[..kept], letters[Math.Max(kept - 1, 0)] with { Value = Ellipsis }];
    }

    /// <summary>
    /// Narrows the lines of a text in a fixed box as far as their number allows, so that the last line is not left
    /// with a lone word, or in Japanese and Chinese with a lone letter and its full stop.
    /// </summary>
    private void Balance(Paragraph paragraph)
    {
        var (lines, splits, widest) = (paragraph.LineCount, paragraph.SplitsAWord, paragraph.Width);
        if (lines < 2)
        {
            return;
        }

        float? narrowest = null;
        paragraph.Wrap(null);
        if (paragraph.LineCount == lines)
        {
            // Only the text's own line breaks make its lines: no width would change them.
            paragraph.Wrap(WrapWidth(FontSize));
            return;
        }

        var (narrow, wide) = (widest / lines, widest);
        for (var step = 0; step < BalanceSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            paragraph.Wrap(middle);
            var keepsShape = paragraph.LineCount == lines && paragraph.Width <= widest && (splits || !paragraph.SplitsAWord);
            (narrow, wide, narrowest) = keepsShape ? (narrow, middle, middle) : (middle, wide, narrowest);
        }

        paragraph.Wrap(narrowest ?? WrapWidth(FontSize));
    }

    private float LargestFittingSize(Paragraph paragraph)
    {
        var (wanted, smallest) = (request.FontSize, Math.Max(request.SmallestSize, SmallestFontSize));
        if (wanted <= smallest || Fits(paragraph, wanted))
        {
            return wanted;
        }

        var stepsToSmallest = (int)((wanted - smallest) / SizeStep);
        return wanted - (SizeStep * FirstPassing(stepsToSmallest, steps => Fits(paragraph, wanted - (SizeStep * steps))));
    }

    private (Paragraph Paragraph, List<Letter> Letters) LongestFittingStart(List<Letter> letters)
    {
        var most = Math.Min(letters.Count, MostLetters);
        var dropped = FirstPassing(most, count => Fits(new Paragraph(Without(count), fonts), FontSize, maySplitWords: true));
        var start = Without(dropped);
        var paragraph = new Paragraph(start, fonts);
        paragraph.Wrap(WrapWidth(FontSize));
        return (paragraph, start);

        List<Letter> Without(int count) => letters.Count == 0 ? letters : Cut(letters, most - count);
    }

    /// <summary>Leaves the paragraph wrapped for this size.</summary>
    private bool Fits(Paragraph paragraph, float size, bool maySplitWords = false)
    {
        paragraph.Wrap(WrapWidth(size));
        var lines = paragraph.LineCount;

        // A single line always shows, even in a box that is too low for the smallest size.
        var isLowEnough = paragraph.HeightOf(lines) * size <= request.Box.Y + Tolerance || (maySplitWords && lines <= 1);
        return isLowEnough
            && (request.MaxLines <= 0 || lines <= request.MaxLines)
            && paragraph.Width * size <= request.Box.X + (2 * Tolerance)
            && (maySplitWords || !paragraph.SplitsAWord);
    }

    private float? WrapWidth(float size) =>
        float.IsFinite(request.Box.X) ? (Math.Max(request.Box.X, 0) + Tolerance) / size : null;
}
