using System.Text;
using SkiaSharp;

namespace Munvel.Engine;

/// <summary>The system's fonts in the order that suits one language, in one weight.</summary>
internal sealed class FontSet
{
    // Each list names the family on Linux, then on Windows, then on macOS.
    private static readonly string[] Latin = ["Noto Sans", "Segoe UI", "Helvetica Neue"];
    private static readonly string[] Arabic = ["Noto Sans Arabic", "Segoe UI", "Geeza Pro"];
    private static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    private static readonly string[] ColourEmoji = ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji"];

    /// <summary>These languages share characters but draw them differently, so each asks its own family first.</summary>
    private static readonly OrderedDictionary<string, string[]> EastAsian = new()
    {
        ["ChineseSimplified"] = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        ["ChineseTraditional"] = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        ["Japanese"] = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
        ["Korean"] = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
    };

    private static readonly Dictionary<(string Language, bool Bold), FontSet> Sets = [];
    private static readonly Dictionary<(string Family, bool Bold), SKFont?> Installed = [];

    private readonly Dictionary<Rune, SKTypeface?> faceOfRune = [];
    private readonly string[] families;
    private readonly string[] ownFamilies;
    private readonly bool bold;

    private FontSet(string language, bool bold)
    {
        this.bold = bold;
        ownFamilies = EastAsian.GetValueOrDefault(language, []);
        families = [.. Latin, .. ownFamilies, .. Arabic, .. Thai, .. EastAsian.Values.SelectMany(names => names)];
        Primary = FaceFor(new Rune('a')) ?? SKTypeface.Default;
    }

    /// <summary>The face of Latin letters and digits, which are the same in every language.</summary>
    public SKTypeface Primary { get; }

    /// <summary>The colour emoji font, or null when the system has none.</summary>
    private SKFont? Pictures => field ??= ColourEmoji.Select(Open).FirstOrDefault(font => font != null);

    private SKFontStyle Style => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    public static FontSet For(string language, bool bold)
    {
        if (!Sets.TryGetValue((language, bold), out var set))
        {
            Sets[(language, bold)] = set = new FontSet(language, bold);
        }

        return set;
    }

    /// <summary>The best face that has the character, or null when no installed font has it.</summary>
    public SKTypeface? FaceFor(Rune rune)
    {
        if (!faceOfRune.TryGetValue(rune, out var face))
        {
            faceOfRune[rune] = face = Search(rune.Value);
        }

        return face;
    }

    /// <summary>The colour emoji face for a character that a reader expects as a picture, if it has one.</summary>
    /// <param name="character">One character as a reader sees it, marks, joined faces and all.</param>
    public SKTypeface? PictureFor(ReadOnlySpan<char> character)
    {
        if (!Emoji.IsPicture(character) || Pictures is not { } pictures)
        {
            return null;
        }

        Rune.DecodeFromUtf16(character, out var first, out _);
        return pictures.ContainsGlyph(first.Value) ? pictures.Typeface : null;
    }

    /// <summary>
    /// Quotes, dashes and ellipses belong to every script, but East Asian fonts draw them a full square wide,
    /// as their readers expect; the Latin ones would look cramped among the ideographs.
    /// </summary>
    private static bool IsSharedPunctuation(int codePoint) => codePoint is (>= 0x2012 and <= 0x2027) or 0x00B7;

    private SKTypeface? Search(int codePoint) =>
        (IsSharedPunctuation(codePoint) ? [.. ownFamilies, .. families] : families)
            .Select(Open).FirstOrDefault(font => font != null && font.ContainsGlyph(codePoint))?.Typeface
        ?? SKFontManager.Default.MatchCharacter(null, Style, null, codePoint);

    private SKFont? Open(string family)
    {
        if (!Installed.TryGetValue((family, bold), out var font))
        {
            // Asked for a family that it lacks, the system may answer with another.
            var face = SKFontManager.Default.MatchFamily(family, Style);
            Installed[(family, bold)] = font = face?.FamilyName == family ? new SKFont(face) : null;
        }

        return font;
    }
}
