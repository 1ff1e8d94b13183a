/*
 * Checks a label inside the running engine: its binding to a translated text, its size under
 * different overflow settings, and the pixels it draws. The constructor launches a headless host
 * first, because the tests reach the scene root, the texts and the screen through static members.
 * The drawing tests add a label to the root, capture the screen and search the picture by colour.
 */
using SkiaSharp;

namespace Munvel.Engine.Tests;

public class LabelTests
{
    public LabelTests() => new HeadlessHost().Launch();

    [Fact]
    public void ABoundLabelTakesItsTextAtOnceWhenShownAgainAndBeforeTheGameHearsOfANewLanguage()
    {
        App.Texts.LoadTable("KEY,English,German\nYes,Yes,Ja");
        var label = App.Scenes.Root.AddChild(new Label { Key = "Yes" });
        var seen = new List<string> { label.Text };
        App.Texts.Changed += () => seen.Add(label.Text);

        label.Text = "changed";
        label.SetActive(false);
        label.SetActive(true);
        seen.Add(label.Text);
        App.Texts.Language = "German";
        label.IsBindingOn = false;
        App.Texts.Language = "English";

        // Showing the label again restores Yes over the text set by hand. The handler then records
        // Ja, so the label was already translated when Changed reached it. With the binding off,
        // the return to English still raises Changed but leaves Ja in place.
        Assert.Equal(["Yes", "Yes", "Ja", "Ja"], seen);
    }

    [Fact]
    public void ItsSizeFollowsTheTextAsFarAsItsOverflowSays()
    {
        var label = new Label { Text = "Mind the bombs on the belt", Size = new Vector2(100, 20) };
        Assert.Equal(new Vector2(100, 20), label.Size);
        Assert.True(label.FittedFontSize < label.FontSize);

        label.Overflow = Overflow.GrowHeight;
        Assert.True(label is { Width: 100, Height: > 50, FittedFontSize: 18 });

        label.Overflow = Overflow.Grow;
        Assert.True(label is { Width: > 200, Height: < 25 });

        label.Text = "Hi";
        Assert.InRange(label.Width, 10, 30);
    }

    /// <summary>
    /// With a centred pivot the 200-wide box ends at 100, so a 40-wide letter aligned right starts
    /// at 60. With no alignment given, the pivot decides the side.
    /// </summary>
    [Theory]
    [InlineData(Pivot.Center, null, -20, 0)]
    [InlineData(Pivot.Center, TextAlign.Right, 60, 0)]
    [InlineData(Pivot.TopLeft, null, 0, -22)]
    [InlineData(Pivot.BottomRight, null, -40, 22)]
    public void DrawsWhereItsPivotSaysInTheMarkupsColourOverItsOutline(Pivot pivot, TextAlign? align, float left, float middle)
    {
        var label = new Label { Text = "[00ff00]\uFF28[-]", FontSize = 40, Pivot = pivot, Align = align, Color = Color.Red };
        (label.Outline, label.OutlineColor) = (3, Color.White);
        App.Scenes.Root.AddChild(label.Sized(200, 100));

        using var picture = Screen.Capture();
        using var bitmap = SKBitmap.FromImage(picture);
        var (fill, outline) = (Extent(bitmap, SKColors.Lime), Extent(bitmap, SKColors.White));

        // The letter is a full-width H: one em wide in every font.
        Assert.InRange(Vector2.Distance(fill.Center, new Vector2(left + 20, middle)), 0, 3);
        Assert.InRange(outline.Height - fill.Height, 5, 7);
        Assert.DoesNotContain(SKColors.Red, bitmap.Pixels);
    }

    [Fact]
    public void AnEmojiDrawsInItsOwnColours()
    {
        var label = new Label { Text = "😀", FontSize = 60, Color = Color.White, Outline = 5, OutlineColor = new Color(0, 0, 1) };
        App.Scenes.Root.AddChild(label.Sized(200, 100));

        using var picture = Screen.Capture();
        using var bitmap = SKBitmap.FromImage(picture);

        // The face is yellow, which neither the white fill nor the blue outline of a letter could be.
        Assert.True(bitmap.Pixels.Count(IsYellow) > 500, "no yellow face");

        static bool IsYellow(SKColor pixel) => pixel is { Red: > 200, Green: > 150, Blue: < 100 };
    }

    private static Rect Extent(SKBitmap bitmap, SKColor color)
    {
        // Pixels come row by row from the top, while Y is counted from the bottom here. In a
        // bitmap 100 wide, index 250 is column 50 of row 2.
        var points = bitmap.Pixels.Index()
            .Where(pixel => pixel.Item == color)
            .Select(pixel => Screen.ToWorld(new Vector2(pixel.Index % bitmap.Width, bitmap.Height - pixel.Index / bitmap.Width)))
            .ToList();
        // Aggregate throws on an empty list, so a colour missing from the picture fails the test.
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
