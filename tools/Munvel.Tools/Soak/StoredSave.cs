using System.Globalization;
using System.Text.Json;

namespace Munvel.Tools;

/// <summary>
/// What a preference file on disk holds of the game, read without the game: the figures by which one save is told from
/// another and a later one from an earlier.
/// </summary>
internal sealed record StoredSave(double SavedAt, double StartedAt, double PlayTime, BigInteger CoinsEver, bool PastIntro)
{
    private const string RecordKey = nameof(UserData.PREFS.USER_DATA);

    /// <summary>The file's save, or null when the file is missing, torn, or holds no record.</summary>
    public static StoredSave? Read(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public static StoredSave? Parse(string text)
    {
        try
        {
            using var file = JsonDocument.Parse(text);
            if (!file.RootElement.TryGetProperty(RecordKey, out var stored) || stored.ValueKind != JsonValueKind.String)
            {
                return null;
            }

            using var record = JsonDocument.Parse(stored.GetString()!);
            var statistics = record.RootElement.GetProperty(nameof(SaveData.statistics));
            return new StoredSave(
                statistics.GetProperty(nameof(Statistics.LastSave)).GetDouble(),
                statistics.GetProperty(nameof(Statistics.StartTime)).GetDouble(),
                statistics.GetProperty(nameof(Statistics.TotalPlayTime)).GetDouble(),
                BigInteger.Parse(statistics.GetProperty(nameof(Statistics.TotalCoin)).GetString()!, CultureInfo.InvariantCulture),
                record.RootElement.GetProperty(nameof(SaveData.isIntro)).GetBoolean());
        }
        catch (Exception error)
            when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Whether the game took this save up when it launched from <paramref name="stored"/>, and played on from it.
    /// </summary>
    public bool Continues(StoredSave stored) =>
        StartedAt == stored.StartedAt && PlayTime >= stored.PlayTime && CoinsEver >= stored.CoinsEver && SavedAt > stored.SavedAt;

    public override string ToString() => FormattableString.Invariant(
        $"the save of {SavedAt:0.000} ({PlayTime:0.0} s played, {CoinsEver} coins ever)");
}
