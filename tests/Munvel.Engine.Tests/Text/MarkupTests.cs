/*
 * Checks which bracketed tags markup recognises, and what colour and strike each remaining letter
 * carries.
 */
using SkiaSharp;

namespace Munvel.Engine.Tests;

public class MarkupTests
{
    [Fact]
    public void ColoursNestAndStrikeIsIndependentOfThem()
    {
        // The first [-] returns from aqua to red and the second to no colour, while the strike
        // runs on over c, d and e until [/s].
        var letters = Markup.Parse("a[ff0000]b[s][00FFFF]c[-]d[-]e[/s]f");

        Assert.Equal([null, SKColors.Red, SKColors.Aqua, SKColors.Red, null, null], letters.Select(letter => letter.Mark.Color));
        Assert.Equal("cde", letters.FindAll(letter => letter.Mark.IsStruck).Spell());
    }

    [Theory]
    [InlineData("[Ruby] [12345] [1234567] [gggggg] [ 12345] [b] []", "[Ruby] [12345] [1234567] [gggggg] [ 12345] [b] []")]
    [InlineData("[[ff0000]3[-]] [ff00", "[3] [ff00")]
    [InlineData("a[-][/s]b[00ff00]c", "abc")]
    public void OnlyRealTagsAreTakenOut(string text, string seen) => Assert.Equal(seen, Markup.Strip(text));
}
