/*
 * Checks how text is broken into lines, shrunk, cut, ordered and matched to font faces for a given
 * box and language. Most tests go through LayOut, which fills in a request with no limits unless
 * told otherwise, and then inspect the lines, their glyph runs and the final font size.
 * LeftToRight flattens runs into glyphs as they appear on screen, and IsEmoji tells picture runs
 * from letters.
 */
using System.Globalization;
using SkiaSharp;

namespace Munvel.Engine.Tests;

public class TextLayoutTests
{
    private const float Wanted = 20;
    private const float Unlimited = float.PositiveInfinity;
    /// <summary>
    /// Four visible characters in twelve chars, since each e carries four combining marks. A cut at
    /// index 6 is between characters, while one at 3 would strip marks from an e.
    /// </summary>
    private const string Accented = "we\u0301\u0302\u0303\u0304ae\u0301\u0302\u0303\u0304";

    [Theory]
    [InlineData("Mind the bombs", 110, 60, 0, 2, false)]
    [InlineData("Mind the bombs", 110, 60, 1, 1, true)]
    [InlineData("Mind the bombs", 110, 24, 0, 1, true)]
    [InlineData("Geschwindigkeit", 110, 60, 0, 1, true)]
    [InlineData("Достопримечательность", 150, 60, 0, 1, true)]
    [InlineData("1,284,930,000", 110, 60, 0, 1, true)]
    [InlineData("조심하세요조심", 110, 60, 0, 1, true)]
    [InlineData("爆弾に気をつけて", 110, 60, 0, 2, false)]
    [InlineData("เหรียญ\u200Bทั้งหมด", 90, 60, 0, 2, false)]
    public void WrapsBetweenWordsAndOtherwiseShrinks(
        string text, float width, float height, int maxLines, int lines, bool shrinks)
    {
        // A maxLines of 0 sets no limit. Words, numbers and Korean without spaces stay whole and
        // shrink, whereas Japanese may break between its characters and Thai at a zero-width
        // space.
        var layout = LayOut(text, width, height, maxLines);

        Assert.Equal((lines, shrinks, false), (layout.Lines.Length, layout.FontSize < Wanted, layout.IsCut));
        // Shrinking must not overshoot: in a box 110 wide, the shrunk text still has to fill at
        // least 99.
        Assert.InRange(layout.Size.X, shrinks ? width * 0.9f : 1, width + 0.1f);
        Assert.False(layout.HasMissingGlyph);
    }

    [Theory]
    [InlineData("Tap the stage when a coin is inside the yellow frame!", "English", 480)]
    [InlineData("このビルドでは何も読み込まないので、ひと息どうぞ。", "Japanese", 440)]
    [InlineData(
        "ไม่\u200Bมี\u200Bอะไร\u200Bให้\u200Bกู้\u200Bคืน แพ็ก\u200Bที่\u200Bซื้อ"
            + "\u200Bที่\u200Bนี่\u200Bรับ\u200Bครบ\u200Bหมด\u200Bแล้ว",
        "Thai",
        300)]
    public void AWrappedTextInABoxLeavesNothingAloneOnItsLastLine(string text, string language, float width)
    {
        var layout = LayOut(text, width, 80, language: language);

        Assert.Equal(2, layout.Lines.Length);
        // Filling the first line greedily could leave one word on the second, so the widths of the
        // two must be comparable.
        Assert.InRange(layout.Lines[1].Width / layout.Lines[0].Width, 0.6f, 1.4f);
        Assert.Equal(Wanted, layout.FontSize);
    }

    [Theory]
    [InlineData("1,200")]
    [InlineData("00:24")]
    [InlineData("+5")]
    [InlineData("3/100")]
    [InlineData("50%")]
    [InlineData("Lv.3")]
    public void ArabicRunsRightToLeftWithItsNumbersInOrder(string number)
    {
        var line = LayOut($"[ff0000]اربح[-] [00ffff]{number}[-] [0000ff]عملات[-]").Lines.Single();
        // The second glyph of "a a" is the space, which is filtered out below so that only the
        // glyphs of the number are compared.
        var space = LayOut("a a").Lines[0].Runs[0].Glyphs[1];

        // The uncoloured spaces have a null colour, which OfType drops. Read from the left, the
        // last Arabic word comes first, hence blue, aqua, red.
        var colors = line.Runs.OrderBy(run => run.Left).Select(run => run.Mark.Color).OfType<SKColor>().Distinct();
        var digits = LeftToRight(line.Runs.Where(run => run.Mark.Color == SKColors.Aqua)).Where(glyph => glyph != space);
        Assert.Equal([SKColors.Blue, SKColors.Aqua, SKColors.Red], colors);
        // Laying out the number alone gives the order its glyphs must keep inside the Arabic line.
        Assert.Equal(LeftToRight(LayOut(number).Lines[0].Runs), digits);
    }

    [Fact]
    public void EachEastAsianLanguageHasItsOwnGlyphForms()
    {
        string[] languages = ["Japanese", "Korean", "ChineseSimplified", "ChineseTraditional"];

        // This one code point is written differently across these languages, so the language has
        // to choose the face.
        var families = languages.Select(language => LayOut("直", language: language).Lines[0].Runs[0].Face.FamilyName);

        Assert.Distinct(families);
    }

    [Theory]
    [InlineData("ChineseSimplified", true)]
    [InlineData("Japanese", true)]
    [InlineData("English", false)]
    public void QuotesAndEllipsesAmongIdeographsAreDrawnInTheirFace(string language, bool sameFace)
    {
        // These marks exist in Latin and East Asian fonts alike, so the language decides: one face
        // for all under Japanese, two under English.
        var runs = LayOut("“直”…", language: language).Lines[0].Runs;

        var faces = runs.Select(run => run.Face.FamilyName).Distinct();
        Assert.Equal(sameFace ? 1 : 2, faces.Count());
    }

    [Theory]
    [InlineData("W")]
    [InlineData("lorem ipsum ")]
    [InlineData("اربح 5 ")]
    [InlineData("line\n")]
    [InlineData("😀e\u0301")]
    public void EndlessTextIsCutAtTheSmallestSize(string piece)
    {
        var layout = LayOut(string.Concat(Enumerable.Repeat(piece, 10_000)), 200, 40);

        Assert.True(layout.IsCut);
        Assert.Equal(TextLayout.SmallestFontSize, layout.FontSize);
        Assert.True(layout.Size is { X: <= 200.1f, Y: > 25 and <= 40 }, $"{layout.Size}");
        // The ellipsis is recognised by its glyph number, taken from a layout of the ellipsis
        // alone.
        Assert.Contains(LayOut("…").Lines[0].Runs[0].Glyphs[0], LeftToRight(layout.Lines[^1].Runs));
    }

    /// <summary>Names as long as a player may have kept them, on a plate of one line that has a smallest size.</summary>
    [Theory]
    [InlineData("Château \"Bubbles\" of the Grand Baths", "English")]
    [InlineData("Щедрый Шахский Щит и Большие Бани", "Russian")]
    [InlineData("บ้านอาบน้ำของพระราชาผู้ยิ่งใหญ่แห่งเมือง", "Thai")]
    [InlineData("مملكة الحمامات الملكية الكبرى في المدينة", "Arabic")]
    [InlineData("王様の大きなお風呂と小さな庭と大きな池", "Japanese")]
    [InlineData("👨\u200D👩\u200D👧🇯🇵❤\uFE0F1\uFE0F\u20E3👍🏽👨\u200D👩\u200D👧🇯🇵❤\uFE0F1\uFE0F\u20E3👍🏽👨\u200D👩\u200D👧🇯🇵", "English")]
    [InlineData(Accented + Accented + Accented + Accented + Accented + Accented + Accented + Accented + Accented, "English")]
    [InlineData("WWWWWWWWWWWW", "English", false)]
    [InlineData("王様の大きなお風呂と小さ", "Japanese", false)]
    public void WhatDoesNotFitAtTheSmallestSizeEndsInAnEllipsisAfterWholeCharacters(
        string text, string language, bool isCut = true)
    {
        // Markup is off, so what is shown can be compared with the text char by char.
        var layout = new TextLayout(new TextRequest(
            text, UseMarkup: false, language, Bold: true, Wanted, new Vector2(196, 32), MaxLines: 1, SmallestSize: 14));

        Assert.Equal(isCut, layout.IsCut);
        Assert.InRange(layout.FontSize, 14, Wanted);
        Assert.True(layout.Size is { X: <= 196.1f, Y: <= 32 } && layout.Lines.Length == 1, $"{layout.Size}");
        var start = isCut ? layout.Shown[..^1] : layout.Shown;
        Assert.Equal(isCut ? "…" : "", layout.Shown[start.Length..]);
        Assert.StartsWith(start, text, StringComparison.Ordinal);
        // The cut must fall where a whole character starts, or at the very end, so that no
        // surrogate pair, joined emoji or accented letter is split.
        Assert.Contains(start.Length, StringInfo.ParseCombiningCharacters(text).Append(text.Length));
        Assert.InRange(start.Length, Math.Min(text.Length, 10), text.Length);
        Assert.False(layout.HasMissingGlyph);
    }

    [Fact]
    public void AnyJumbleOfCharactersFitsAndPaintsInAnyBox()
    {
        const string Jumble =
            "aW1+ \n\r\t\0\u0301\u200B\u200D\u2028\u202E\u2066\u2069\uD83D\uDE00\uFFFFعَ(ที่한直。[-]\uFE0E\uFE0F\u20E3\u2615";
        float[] sides = [0, 3, 40, 200, Unlimited];
        // The fixed seed makes the same thousand cases come up on each run, so a failure can be
        // repeated.
        var random = new Random(1);
        for (var i = 0; i < 1000; i++)
        {
            // Picking single chars can separate the two surrogates of the emoji, so malformed text
            // is tried as well.
            var text = new string(random.GetItems<char>(Jumble, random.Next(30)));
            var box = random.GetItems(sides, 2);

            var layout = LayOut(text, box[0], box[1], random.Next(3));

            using var image = new TextImage(layout, new TextLook(SKColors.White, 2, SKColors.Black, 0.5f, 1));
            // Even a box of width 0 may yield up to 10 of width, and painting the image must not
            // throw for any of these layouts.
            Assert.InRange(layout.Size.X, 0, Math.Max(box[0], 10) + 0.1f);
        }
    }

    /// <summary>Each text holds one emoji, made of several characters that must stay in one face to join.</summary>
    [Theory]
    [InlineData("a😀b")]
    [InlineData("❤\uFE0F")]
    [InlineData("☕")]
    [InlineData("👍🏽 ok")]
    [InlineData("👨\u200D👩\u200D👧")]
    [InlineData("🇯🇵")]
    [InlineData("🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F")]
    [InlineData("[ff0000]x1\uFE0F\u20E3[-]")]
    [InlineData("اربح 1\uFE0F\u20E3 عملات")]
    [InlineData("直🈚")]
    public void AnEmojiIsOnePictureInColour(string text)
    {
        var layout = LayOut(text);

        // Parts that failed to join would give several glyphs: a family of three people must come
        // out as one, not three.
        var pictures = layout.Lines.Single().Runs.Where(IsEmoji).SelectMany(run => run.Glyphs);
        Assert.Single(pictures);
        Assert.False(layout.HasMissingGlyph);
    }

    /// <summary>
    /// These characters also have picture forms, but none is asked for here, and U+FE0E explicitly
    /// asks for the letter form.
    /// </summary>
    [Theory]
    [InlineData("❤")]
    [InlineData("☕\uFE0E")]
    [InlineData("#1 ©")]
    public void ASymbolThatIsNotAskedToBeAPictureStaysALetter(string text) =>
        Assert.DoesNotContain(LayOut(text).Lines.Single().Runs, IsEmoji);

    [Fact]
    public void ReportsACharacterThatNoFontHas() => Assert.True(LayOut("a\u0378").HasMissingGlyph);

    private static bool IsEmoji(GlyphRun run) => run.Face.FamilyName.Contains("Emoji", StringComparison.Ordinal);

    private static TextLayout LayOut(
        string text, float width = Unlimited, float height = Unlimited, int maxLines = 0, string language = "English") =>
        new(new TextRequest(text, UseMarkup: true, language, Bold: true, Wanted, new Vector2(width, height), maxLines));

    /// <summary>
    /// Sorts by position across all the runs together, so the result does not depend on the order
    /// in which runs or their glyphs are stored.
    /// </summary>
    private static IEnumerable<ushort> LeftToRight(IEnumerable<GlyphRun> runs) =>
        runs.SelectMany(run => run.Glyphs.Zip(run.Positions)).OrderBy(glyph => glyph.Second.X).Select(glyph => glyph.First);
}
