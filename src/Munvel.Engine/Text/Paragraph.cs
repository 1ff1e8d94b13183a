using System.Globalization;
using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace Munvel.Engine;

/// <summary>Glyphs of one face and one mark. Lengths are in ems, from the left end of the line's baseline.</summary>
internal sealed record GlyphRun(SKTypeface Face, TextMark Mark, ushort[] Glyphs, SKPoint[] Positions, float Left, float Width);

/// <summary>One line of shaped text, and its width in ems.</summary>
internal sealed record GlyphLine(GlyphRun[] Runs, float Width);

/// <summary>A text that is shaped, put in reading order and broken into lines. Its lengths are in ems.</summary>
internal sealed class Paragraph
{
    private const float Em = 64;
    private const float LineHeight = 1.1f;
    private const float NormalPitch = 1.25f;
    private const float TallPitch = 1.45f;

    private static readonly FaceMapper Mapper = new();

    private readonly TextBlock block;

    static Paragraph()
    {
        FontFallback.CharacterMatcher = Mapper;
    }

    public Paragraph(List<Letter> letters, FontSet fonts)
    {
        letters = Scripts.Prepare(letters);
        var text = letters.Spell();
        IsRightToLeft = Scripts.IsRightToLeft(text);
        Pitch = Scripts.IsTall(text) ? TallPitch : NormalPitch;
        block = new TextBlock
        {
            FontMapper = Mapper,
            Alignment = TextAlignment.Left,
            BaseDirection = IsRightToLeft ? TextDirection.RTL : TextDirection.LTR,
        };
        AddRuns(text, letters, fonts);
    }

    public bool IsRightToLeft { get; }

    public bool HasMissingGlyph { get; private set; }

    /// <summary>From one baseline to the next. The fonts' own figures differ too much to fit a fixed box.</summary>
    public float Pitch { get; }

    public int LineCount => block.Lines.Count;

    public float Width => LineCount == 0 ? 0 : block.Lines.Max(line => Extent(line).Width) / Em;

    /// <summary>Whether a word was too long for the wrapping width and had to be split.</summary>
    public bool SplitsAWord => block.Lines.Skip(1).Any(line => line.Length > 0
        && !Scripts.IsWordGap(block.CodePoints[line.Start - 1], block.CodePoints[line.Start]));

    /// <summary>An empty text is still one line high, so that a caret has its place in it.</summary>
    public float HeightOf(int lineCount) => LineHeight + (Math.Max(lineCount - 1, 0) * Pitch);

    /// <summary>Breaks the lines anew at this width; with null, only where the text says so.</summary>
    public void Wrap(float? width) => block.MaxWidth = width * Em;

    public GlyphLine[] ToLines() => [.. block.Lines.Select(ToLine)];

    private static IEnumerable<FontRun> VisibleRuns(TextLine line) =>
        line.Runs.Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0);

    private static (float Left, float Width) Extent(TextLine line)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        foreach (var run in VisibleRuns(line))
        {
            (left, right) = (Math.Min(left, run.XCoord), Math.Max(right, run.XCoord + run.Width));
        }

        return left > right ? default : (left, right - left);
    }

    private static GlyphLine ToLine(TextLine line)
    {
        var (left, width) = Extent(line);
        var baseline = line.YCoord + line.BaseLine;
        var runs = VisibleRuns(line).Select(run => new GlyphRun(
            run.Typeface,
            ((RunStyle)run.Style).Mark,
            run.Glyphs.ToArray(),
            Array.ConvertAll(run.GlyphPositions.ToArray(), at => new SKPoint((at.X - left) / Em, (at.Y - baseline) / Em)),
            (run.XCoord - left) / Em,
            run.Width / Em));
        return new GlyphLine([.. runs], width / Em);
    }

    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;

    private void AddRuns(string text, List<Letter> letters, FontSet fonts)
    {
        RunStyle? style = null;
        var (start, index) = (0, 0);
        var mayHoldPictures = Emoji.MayBeIn(text);
        while (index < text.Length)
        {
            // An emoji keeps its joined faces, skin tone and selector in the one face, or it falls apart.
            var length = mayHoldPictures ? StringInfo.GetNextTextElementLength(text, index) : text.Length - index;
            if (mayHoldPictures && fonts.PictureFor(text.AsSpan(index, length)) is { } picture)
            {
                Take(picture, length);
                continue;
            }

            foreach (var rune in text.AsSpan(index, length).EnumerateRunes())
            {
                var face = IsInvisible(rune) ? style?.Face ?? fonts.Primary : fonts.FaceFor(rune);
                HasMissingGlyph |= face == null;
                Take(face ?? fonts.Primary, rune.Utf16SequenceLength);
            }
        }

        EndRun();

        void Take(SKTypeface face, int length)
        {
            if (style == null || style.Face != face || style.Mark != letters[index].Mark)
            {
                EndRun();
                style = new RunStyle(face, letters[index].Mark) { FontSize = Em };
            }

            index += length;
        }

        void EndRun()
        {
            if (index > start)
            {
                block.AddText(text.AsSpan(start..index), style);
                start = index;
            }
        }
    }

    private sealed class RunStyle(SKTypeface face, TextMark mark) : Style
    {
        public SKTypeface Face => face;

        public TextMark Mark => mark;
    }

    /// <summary>Holds the shaper to the faces we chose: its own search is slow and knows no language.</summary>
    private sealed class FaceMapper : FontMapper, ICharacterMatcher
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => ((RunStyle)style).Face;

        public SKTypeface? MatchCharacter(
            string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) => null;
    }
}
