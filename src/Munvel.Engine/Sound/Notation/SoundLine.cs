using System.Globalization;

namespace Munvel.Engine;

/// <summary>One line of a sound file: a keyword, plain words and <c>name=value</c> options.</summary>
internal sealed class SoundLine
{
    private readonly Dictionary<string, string> unreadOptions = [];
    private readonly string place;

    private SoundLine(string[] tokens, string place)
    {
        this.place = place;
        Keyword = tokens[0];
        Words = [.. tokens.Skip(1).Where(token => !token.Contains('='))];
        foreach (string[] option in tokens.Where(token => token.Contains('=')).Select(token => token.Split('=', 2)))
        {
            unreadOptions[option[0]] = option[1];
        }
    }

    public string Keyword { get; }

    public string[] Words { get; }

    /// <summary>Hands each line to the reader. An option that the reader leaves unread is a misspelling, and an error.</summary>
    public static void ReadFile(string path, Action<SoundLine> read)
    {
        foreach (var (index, text) in Lines(path).Index())
        {
            string[] tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (tokens.Length == 0 || tokens[0].StartsWith('#'))
            {
                continue;
            }

            var line = new SoundLine(tokens, $"{Path.GetFileName(path)}, line {index + 1}");
            read(line);
            if (line.unreadOptions.Count > 0)
            {
                throw line.Error($"unknown option '{line.unreadOptions.Keys.First()}'");
            }
        }
    }

    // A pipe in the file's place would keep a rendering waiting for ever, and a link to /dev/zero would fill the memory.
    private static string[] Lines(string path)
    {
        try
        {
            return BoundedFile.ReadText(path).ReplaceLineEndings("\n").Split('\n');
        }
        catch (UnreadableFileException error)
        {
            throw new IOException($"{Path.GetFileName(path)}: {error.Message}", error);
        }
    }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error("a word is missing");

    public float Number(string option, float fallback = 0)
    {
        if (!unreadOptions.Remove(option, out string? text))
        {
            return fallback;
        }

        return float.TryParse(text, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw Error($"'{text}' is no number");
    }

    /// <summary>Reads the option <c>level</c>, in decibels, as a factor.</summary>
    public float Gain() => Loudness.ToGain(Number("level"));

    public int Key(string option, int fallback) => unreadOptions.Remove(option, out string? text) ? ParseKey(text) : fallback;

    public int ParseKey(string note) => Pitch.ParseKey(note) ?? throw Error($"'{note}' is no note");

    public FormatException Error(string problem) => new($"{place}: {problem}");
}
