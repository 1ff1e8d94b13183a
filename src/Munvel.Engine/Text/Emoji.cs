using System.Buffers;
using System.Text;

namespace Munvel.Engine;

/// <summary>Which characters a reader expects as coloured pictures rather than as letters of a font.</summary>
internal static class Emoji
{
    private const char AsText = '\uFE0E';
    private const char AsPicture = '\uFE0F';
    private const int FirstPictureBlock = 0x1F000;
    private const int LastPictureBlock = 0x1FAFF;

    /// <summary>
    /// The few characters below the picture blocks that show as pictures even without being asked to. Every other
    /// symbol there reads as a letter unless it is followed by the picture selector.
    /// </summary>
    private static readonly (char First, char Last)[] PicturesAmongSymbols =
    [
        ('\u231A', '\u231B'), ('\u23E9', '\u23EC'), ('\u23F0', '\u23F0'), ('\u23F3', '\u23F3'), ('\u25FD', '\u25FE'),
        ('\u2614', '\u2615'), ('\u2648', '\u2653'), ('\u267F', '\u267F'), ('\u2693', '\u2693'), ('\u26A1', '\u26A1'),
        ('\u26AA', '\u26AB'), ('\u26BD', '\u26BE'), ('\u26C4', '\u26C5'), ('\u26CE', '\u26CE'), ('\u26D4', '\u26D4'),
        ('\u26EA', '\u26EA'), ('\u26F2', '\u26F3'), ('\u26F5', '\u26F5'), ('\u26FA', '\u26FA'), ('\u26FD', '\u26FD'),
        ('\u2705', '\u2705'), ('\u270A', '\u270B'), ('\u2728', '\u2728'), ('\u274C', '\u274C'), ('\u274E', '\u274E'),
        ('\u2753', '\u2755'), ('\u2757', '\u2757'), ('\u2795', '\u2797'), ('\u27B0', '\u27B0'), ('\u27BF', '\u27BF'),
        ('\u2B1B', '\u2B1C'), ('\u2B50', '\u2B50'), ('\u2B55', '\u2B55'),
    ];

    private static readonly SearchValues<char> PicturesInPlainText = SearchValues.Create(
        [AsPicture, .. PicturesAmongSymbols.SelectMany(Spell), .. Spell((char.MinValue, char.MaxValue)).Where(char.IsSurrogate)]);

    /// <summary>Whether a text may hold a picture at all: most hold none, and are not searched character by character.</summary>
    public static bool MayBeIn(string text) => text.AsSpan().ContainsAny(PicturesInPlainText);

    /// <param name="character">One character as a reader sees it: a letter with its marks, a flag, a family of faces.</param>
    public static bool IsPicture(ReadOnlySpan<char> character)
    {
        if (character.IsEmpty || character.Contains(AsText))
        {
            return false;
        }

        Rune.DecodeFromUtf16(character, out var rune, out _);
        var first = rune.Value;
        return character.Contains(AsPicture)
            || first is >= FirstPictureBlock and <= LastPictureBlock
            || PicturesAmongSymbols.Any(range => first >= range.First && first <= range.Last);
    }

    private static IEnumerable<char> Spell((char First, char Last) range) =>
        Enumerable.Range(range.First, range.Last - range.First + 1).Select(code => (char)code);
}
