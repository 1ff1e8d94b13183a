/*
 * Turns tagged text into letters that each carry their colour and strike, and back into a plain
 * string. Parse eats the span from the front: a tag changes the state for what follows, and
 * anything else becomes a letter with the state at that point.
 */
using System.Globalization;
using SkiaSharp;

namespace Munvel.Engine;

/// <summary>How the markup wants a letter drawn. Without a colour it takes its label's.</summary>
internal readonly record struct TextMark(SKColor? Color, bool IsStruck);

/// <summary>One UTF-16 unit of a text, with the markup that is in force there.</summary>
internal readonly record struct Letter(char Value, TextMark Mark);

/// <summary>Reads <c>[RRGGBB]..[-]</c>, which nests, and <c>[s]..[/s]</c>. Anything else in brackets is text.</summary>
public static class Markup
{
    private const string EndColor = "[-]";
    private const string BeginStrike = "[s]";
    private const string EndStrike = "[/s]";

    /// <summary>The text as it is seen, without its tags.</summary>
    public static string Strip(string text) => Parse(text).Spell();

    internal static List<Letter> Literal(string text) => [.. text.Select(value => new Letter(value, default))];

    internal static List<Letter> Parse(ReadOnlySpan<char> text)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<SKColor>();
        var isStruck = false;
        while (!text.IsEmpty)
        {
            if (Take(ref text, EndColor))
            {
                // A closing tag with no colour open is still swallowed, and changes nothing.
                colors.TryPop(out _);
            }
            else if (Take(ref text, BeginStrike))
            {
                // Strike is a flag, not a count, so one end tag ends it however often it was
                // begun.
                isStruck = true;
            }
            else if (Take(ref text, EndStrike))
            {
                isStruck = false;
            }
            else if (TakeColor(ref text) is { } color)
            {
                colors.Push(color);
            }
            else
            {
                // Only one unit is taken, so after a bracket that opens no tag the search resumes
                // at the next character: [[s] gives a bracket, then strikes.
                letters.Add(new Letter(text[0], new TextMark(colors.Count > 0 ? colors.Peek() : (SKColor?)null, isStruck)));
                text = text[1..];
            }
        }

        return letters;
    }

    /// <summary>
    /// Letter i becomes unit i of the string, so an index into the text also finds its mark, as
    /// Paragraph needs.
    /// </summary>
    internal static string Spell(this List<Letter> letters) => string.Create(letters.Count, letters, static (text, source) =>
    {
        for (var i = 0; i < text.Length; i++)
        {
            text[i] = source[i].Value;
        }
    });

    private static bool Take(ref ReadOnlySpan<char> text, string tag)
    {
        var isThere = text.StartsWith(tag, StringComparison.Ordinal);
        text = isThere ? text[tag.Length..] : text;
        return isThere;
    }

    private static SKColor? TakeColor(ref ReadOnlySpan<char> text)
    {
        // On failure the span is left untouched, so the bracket is read as text.
        if (text is not ['[', _, _, _, _, _, _, ']', .. var rest]
            || !uint.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
        {
            return null;
        }

        text = rest;
        // Six digits leave the alpha bits zero: FF8000 parses as 0x00FF8000, which would be fully
        // transparent.
        return new SKColor(rgb).WithAlpha(byte.MaxValue);
    }
}
