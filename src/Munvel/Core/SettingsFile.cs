using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Munvel.Core;

/// <summary>The settings file cannot be used. The message is one line: the file, the place in it, and what is wrong.</summary>
public sealed class SettingsException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Reads the settings file, which people edit by hand: a slip in it is told in one line, never as a crash.</summary>
internal static partial class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>Far above the shipped file's 1 KB, and above any list of servers or games that a build could hold.</summary>
    public const long MaxBytes = BoundedFile.Mebibyte;

    // A list or a text left out as null would otherwise surface far away, as a crash on first use.
    private static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true };

    /// <exception cref="SettingsException">The file cannot be read, or does not hold settings.</exception>
    public static Settings Read(string path)
    {
        string text;
        try
        {
            text = BoundedFile.ReadText(path, MaxBytes);
        }
        catch (UnreadableFileException error)
        {
            throw new SettingsException($"{path}: cannot be read: {error.Message}.", error);
        }

        if (string.IsNullOrWhiteSpace(text))
        {
            throw new SettingsException($"{path}: the file is empty; it should hold one object of settings.");
        }

        using var document = Parse(path, text);
        try
        {
            var settings = JsonSerializer.Deserialize<Settings>(text, Strict)
                ?? throw new SettingsException($"{path}: holds null where one object of settings belongs.");
            return SettingsCheck.FiniteVersions(path, SettingsCheck.NoNullEntries(path, settings));
        }
        catch (JsonException error)
        {
            string what = SettingsCheck.Mismatch(document, error.Path) ?? WithoutPlace(error.Message);
            throw new SettingsException($"{Where(path, text, error)}, at {Member(error.Path)}: {what}.", error);
        }
    }

    private static JsonDocument Parse(string path, string text)
    {
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException error)
        {
            string what = Column(text, error) is { AtEnd: true }
                ? "the text stops before the settings are complete"
                : "this is not JSON: " + WithoutPlace(error.Message);
            throw new SettingsException($"{Where(path, text, error)}: {what}.", error);
        }
    }

    private static string Where(string path, string text, JsonException error) =>
        Column(text, error) is { } place ? $"{path}, line {place.Line}, position {place.Position}" : path;

    // The reader counts lines from 0 and bytes within a line; an editor counts both from 1, and characters.
    private static (long Line, int Position, bool AtEnd)? Column(string text, JsonException error)
    {
        if (error is not { LineNumber: { } line, BytePositionInLine: { } bytes })
        {
            return null;
        }

        string[] lines = text.Split('\n');
        byte[] row = Encoding.UTF8.GetBytes(lines[Math.Min(line, lines.Length - 1)]);
        int position = Encoding.UTF8.GetCharCount(row, 0, (int)Math.Min(bytes, row.Length));
        bool atEnd = string.Concat(lines.Skip((int)line + 1)).Trim().Length == 0
            && Encoding.UTF8.GetString(row)[position..].Trim().Length == 0;
        return (line + 1, position + 1, atEnd);
    }

    private static string Member(string? path) => path is null or "$" ? "the top" : path.TrimStart('$', '.');

    // The runtime ends its message with the place in its own terms: lines from 0 and bytes, told better above.
    private static string WithoutPlace(string message) => TrailingPlace().Replace(message, "").TrimEnd('.', ' ');

    [GeneratedRegex(@"\s*(Path:|LineNumber:).*$", RegexOptions.Singleline)]
    private static partial Regex TrailingPlace();
}
