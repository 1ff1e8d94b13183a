using System.Text;
using System.Text.RegularExpressions;

namespace Munvel.Engine;

/// <summary>What the writing systems need beyond the standard rules for direction and line breaks.</summary>
internal static partial class Scripts
{
    private const char ZeroWidthSpace = '\u200B';
    private const char WordJoiner = '\u2060';
    private const char BeginLeftToRight = '\u2066';
    private const char EndLeftToRight = '\u2069';

    /// <summary>Any Arabic or Hebrew decides, not the first letter: such a text may well begin with "Lv.3".</summary>
    public static bool IsRightToLeft(string text) => text.AsSpan().ContainsAnyInRange('\u0590', '\u08FF');

    /// <summary>Arabic and Thai stack marks above and below their letters, so their lines need more room.</summary>
    public static bool IsTall(string text) => IsRightToLeft(text) || text.AsSpan().ContainsAnyInRange('\u0E00', '\u0E7F');

    /// <summary>Whether a line that ends between these two characters leaves every word whole.</summary>
    public static bool IsWordGap(int before, int after) =>
        before is '-' or '/' or '–' or '—' or '…' or ZeroWidthSpace
        || Rune.IsWhiteSpace(new Rune(before))
        || IsWrittenWithoutSpaces(before)
        || IsWrittenWithoutSpaces(after);

    /// <summary>The letters made safe to shape, with the invisible marks that keep numbers and words together.</summary>
    public static List<Letter> Prepare(List<Letter> letters)
    {
        var prepared = new List<Letter>(letters.Count);
        var index = 0;
        foreach (var rune in letters.Spell().EnumerateRunes())
        {
            var letter = letters[index++];
            if (IsTag(rune))
            {
                index++;
            }
            else if (!rune.IsBmp)
            {
                prepared.AddRange(letter, letters[index++]);
            }
            else if (letter.Value == '\n' || !(Rune.IsControl(rune) || IsDirectionOverride(letter.Value)))
            {
                // A lone surrogate has become the replacement character by now.
                prepared.Add(letter with { Value = (char)rune.Value });
            }
            else if (letter.Value == '\t')
            {
                prepared.Add(letter with { Value = ' ' });
            }
        }

        JoinKoreanWords(prepared);
        IsolateNumbers(prepared);
        return prepared;
    }

    /// <summary>
    /// Tags spell out the region of a flag such as Scotland's, but the shaper takes them apart from the flag and draws
    /// each as an empty box. Without them the plain black flag shows.
    /// </summary>
    private static bool IsTag(Rune rune) => rune.Value is >= 0xE0000 and <= 0xE007F;

    /// <summary>These are dropped: the shaper throws on some unbalanced sequences of them.</summary>
    private static bool IsDirectionOverride(char value) =>
        value is (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    private static bool IsWrittenWithoutSpaces(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF) or > char.MaxValue;

    private static void JoinKoreanWords(List<Letter> letters)
    {
        foreach (var match in InsideKoreanWord().Matches(letters.Spell()).Reverse())
        {
            letters.Insert(match.Index, letters[match.Index] with { Value = WordJoiner });
        }
    }

    /// <summary>Left to the standard rules, "+5" would read "5+" among Arabic words.</summary>
    private static void IsolateNumbers(List<Letter> letters)
    {
        var text = letters.Spell();
        if (!IsRightToLeft(text))
        {
            return;
        }

        foreach (var number in Number().Matches(text).Reverse())
        {
            var end = number.Index + number.Length;
            letters.Insert(end, letters[end - 1] with { Value = EndLeftToRight });
            letters.Insert(number.Index, letters[number.Index] with { Value = BeginLeftToRight });
        }
    }

    /// <summary>The standard rules would break Korean after any syllable; its readers expect breaks at spaces.</summary>
    [GeneratedRegex(@"(?<=[\uAC00-\uD7A3])[\uAC00-\uD7A3A-Za-z0-9]|(?<=[A-Za-z0-9%])[\uAC00-\uD7A3]")]
    private static partial Regex InsideKoreanWord();

    /// <summary>
    /// A number with its sign, separators and unit: "+1,200", "Lv.3", "x2", "3 / 100", "50%". A digit that an emoji
    /// selector or keycap follows is part of an emoji, which an isolate would tear apart.
    /// </summary>
    [GeneratedRegex(@"[-+−×$#]?(?:(?<![A-Za-z])[A-Za-z]+\.? ?)?[0-9]+(?:(?:[.,:/]| / )[0-9]+)*(?:%|/?[A-Za-z]+)?"
        + @"(?![\uFE0F\u20E3])")]
    private static partial Regex Number();
}
