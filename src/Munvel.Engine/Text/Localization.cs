using System.Text.RegularExpressions;

namespace Munvel.Engine;

/// <summary>The texts of every language, and the language in use.</summary>
public sealed partial class Localization
{
    /// <summary>The language that stands in wherever a translation is missing.</summary>
    public const string FallbackLanguage = "English";

    private const string KeyColumn = "KEY";

    private readonly Dictionary<string, Dictionary<string, string>> tables = [];

    /// <summary>Raised whenever <see cref="Language"/> is set.</summary>
    public event Action? Changed;

    /// <summary>The name of the language in use, as it heads its column: "English", "ChineseSimplified".</summary>
    public string Language
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    } = FallbackLanguage;

    public IReadOnlyCollection<string> Languages => tables.Keys;

    /// <summary>The keys that one language translates itself, without the fallback.</summary>
    public IReadOnlyCollection<string> Keys(string language) =>
        tables.TryGetValue(language, out var table) ? table.Keys : [];

    public bool Has(string? key) => key != null && Find(key) != null;

    /// <summary>The text in the current language, else in English, else the key itself.</summary>
    public string Get(string key) => Find(key) ?? key;

    /// <summary>
    /// Merges a comma-separated table headed <c>KEY,Language[,Language...]</c> into what is loaded.
    /// <c>\n</c> in a cell is a line break; an empty cell is a missing translation.
    /// </summary>
    /// <returns>The languages that the table holds.</returns>
    /// <exception cref="FormatException">The header is missing, or a quote is never closed.</exception>
    public IReadOnlyList<string> LoadTable(string csvText)
    {
        var rows = CsvRows.Parse(csvText);
        if (rows.Count == 0 || rows[0][0].Trim() != KeyColumn)
        {
            throw new FormatException($"A text table must start with the header {KeyColumn},<Language>.");
        }

        var header = rows[0];
        for (var column = 1; column < header.Length; column++)
        {
            var language = header[column].Trim();
            tables.TryAdd(language, []);
            foreach (var row in rows.Skip(1).Where(row => column < row.Length && row[column].Length > 0))
            {
                tables[language][row[0].Trim()] = row[column].Replace("\\n", "\n", StringComparison.Ordinal);
            }
        }

        return [.. header.Skip(1).Select(language => language.Trim())];
    }

    /// <summary>
    /// The first text of a language that holds a placeholder, or a brace, that the fallback's text of its key lacks, with
    /// what it holds. Formatting such a text fails where it is shown; leaving a placeholder out is a translator's choice.
    /// </summary>
    public (string Key, string Placeholder)? StrayPlaceholder(string language)
    {
        foreach (var (key, text) in language == FallbackLanguage ? [] : tables.GetValueOrDefault(language) ?? [])
        {
            var known = Placeholder().Matches(Find(FallbackLanguage, key) ?? "").Select(Index).ToHashSet();
            if (Placeholder().Matches(text).FirstOrDefault(found => !known.Contains(Index(found))) is { } stray)
            {
                return (key, stray.Value);
            }

            string rest = Placeholder().Replace(text, "");
            if (rest.IndexOfAny(['{', '}']) is var brace and >= 0)
            {
                return (key, rest[brace].ToString());
            }
        }

        return null;
    }

    private static string Index(Match placeholder) => placeholder.Groups["index"].Value;

    private string? Find(string key) => Find(Language, key) ?? Find(FallbackLanguage, key);

    private string? Find(string language, string key) => tables.GetValueOrDefault(language)?.GetValueOrDefault(key);

    // As the runtime formats them: an index, then an optional width and format.
    [GeneratedRegex(@"\{(?<index>\d+)(?:,-?\d+)?(?::[^{}]*)?\}")]
    private static partial Regex Placeholder();
}
