namespace Munvel.Engine;

/// <summary>The texts of every language, and the language in use.</summary>
public sealed class Localization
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
    /// <exception cref="FormatException">The header is missing, or a quote is never closed.</exception>
    public void LoadTable(string csvText)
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
    }

    private string? Find(string key) => Find(Language, key) ?? Find(FallbackLanguage, key);

    private string? Find(string language, string key) => tables.GetValueOrDefault(language)?.GetValueOrDefault(key);
}
