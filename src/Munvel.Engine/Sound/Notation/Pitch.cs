namespace Munvel.Engine;

/// <summary>Note names and keys. A key counts semitones, and middle C ("C4") is 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const int ConcertA = 69;
    private const float ConcertHertz = 440;
    private const string LettersBySemitone = "C D EF G A B";

    public static float Hertz(int key) => ConcertHertz * Ratio(key - ConcertA);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>Reads a note such as "F#5".</summary>
    public static int? ParseKey(string note) =>
        ParseName(note, out string rest) is { } semitone && rest is [>= '0' and <= '9' and var octave]
            ? MiddleC + (octave - '4') * Octave + semitone
            : null;

    /// <summary>Reads a leading letter and accidental as semitones above C.</summary>
    public static int? ParseName(string text, out string rest)
    {
        int accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        int letter = text.Length > 0 ? LettersBySemitone.IndexOf(text[0]) : -1;
        rest = letter < 0 ? text : text[(accidental == 0 ? 1 : 2)..];
        return letter < 0 ? null : letter + accidental;
    }

    /// <summary>The first key from <paramref name="low"/> upward that has the same note name.</summary>
    public static int AtOrAbove(int semitone, int low) => low + ((semitone - low) % Octave + Octave) % Octave;
}
