using System.Globalization;
using System.Text;

namespace Munvel.Engine;

/// <summary>Text counted as a reader sees its characters, so that no accent or surrogate pair is torn from its letter.</summary>
public static class TextElements
{
    /// <summary>
    /// The longest emoji sequences take 14 units and real stacks of accents fewer. Marks piled on beyond this are
    /// there to break the text, and are dropped.
    /// </summary>
    private const int LongestCharacter = 32;

    public static int Count(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>The first <paramref name="count"/> characters, read no further than they reach, however long the text.</summary>
    public static string Head(string text, int count)
    {
        var head = new StringBuilder();
        for (var (start, kept) = (0, 0); start < text.Length && kept < count; kept++)
        {
            var length = StringInfo.GetNextTextElementLength(text, start);
            head.Append(text.AsSpan(start, OnRuneBoundary(text, start, Math.Min(length, LongestCharacter))));
            start += length;
        }

        return head.ToString();
    }

    /// <summary>
    /// The text without line breaks and other control characters, and without what lies beyond the first
    /// <paramref name="count"/> characters and the marks that may join the one before them.
    /// </summary>
    public static string Printable(string text, int count)
    {
        var mostUnits = Math.Min((count + 1L) * LongestCharacter, text.Length);
        var printable = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            if (printable.Length >= mostUnits)
            {
                break;
            }

            if (!Rune.IsControl(rune))
            {
                printable.Append(rune.ToString());
            }
        }

        return printable.ToString();
    }

    private static int OnRuneBoundary(string text, int start, int length) =>
        length > 1 && char.IsHighSurrogate(text[start + length - 1]) ? length - 1 : length;
}
