using System.Text.Json;

namespace Munvel.Data;

/// <summary>
/// Reads a record from JSON, member by member. Unknown members are ignored, and missing ones keep their defaults, as in a
/// record from an older build. A member that does not read takes what another text (the last good copy) holds for it,
/// where that reads; else its default, or for a number beyond its type the nearest value that the type holds. Each such
/// member is damage, and the rest of the record is kept.
/// </summary>
internal sealed partial class RecordReader : RecordCodec
{
    private readonly JsonElement source;
    private readonly JsonElement? fallback;
    private readonly RecordDamageTally damage;
    private int found;

    private RecordReader(JsonElement source, JsonElement? fallback, RecordDamageTally damage)
    {
        this.source = source;
        this.fallback = fallback?.ValueKind == JsonValueKind.Object ? fallback : null;
        this.damage = damage;
    }

    /// <summary>The record in a text, or null when the text is no JSON object or names none of the record's members.</summary>
    public static T? Read<T>(string text, out bool repaired) where T : StoredRecord, new()
    {
        T? record = Read<T>(text, null, out RecordDamage damage);
        repaired = damage != RecordDamage.None;
        return record;
    }

    /// <summary>
    /// As <see cref="Read{T}(string, out bool)"/>; a member that does not read takes its value from
    /// <paramref name="fallbackText"/> where that holds one that reads.
    /// </summary>
    public static T? Read<T>(string text, string? fallbackText, out RecordDamage damage) where T : StoredRecord, new()
    {
        damage = RecordDamage.None;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            using JsonDocument? other = ParseOrNull(fallbackText);

            // An object that names none of the record's members is no record, not one from an older build.
            var found = new RecordDamageTally();
            var reader = new RecordReader(document.RootElement, other?.RootElement, found);
            var record = new T();
            record.Describe(reader);
            damage = found.Level;
            return reader.found > 0 ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The names of the members of the object in a text; none when the text is no JSON object.</summary>
    public static HashSet<string> MemberNames(string text)
    {
        using JsonDocument? document = ParseOrNull(text);
        return document?.RootElement.ValueKind == JsonValueKind.Object
            ? [.. document.RootElement.EnumerateObject().Select(member => member.Name)]
            : [];
    }

    public override void Member<T>(ref T value, string name)
    {
        if (!TryTake(name, JsonValueKind.Object, out JsonElement? json))
        {
            return;
        }

        JsonElement? kept = Kept(name, JsonValueKind.Object);
        if (json is { } record)
        {
            value = ReadObject<T>(record, kept);
        }
        else if (kept is { } whole)
        {
            value = ReadObject<T>(whole, null);
        }
    }

    public override void Member<T>(ref List<T> value, string name)
    {
        if (!TryTake(name, JsonValueKind.Array, out JsonElement? json))
        {
            return;
        }

        JsonElement? kept = Kept(name, JsonValueKind.Array);
        if (json is { } list)
        {
            // An entry of the copy stands in for its fellow only where the two lists still match entry for entry.
            value = ReadList<T>(list, kept?.GetArrayLength() == list.GetArrayLength() ? kept : null);
        }
        else if (kept is { } whole)
        {
            value = ReadList<T>(whole, null);
        }
    }

    private static JsonDocument? ParseOrNull(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private List<T> ReadList<T>(JsonElement json, JsonElement? kept) where T : StoredRecord, new()
    {
        // An entry that is no record at all gives way to its fellow in the copy, or else is dropped; the others are kept.
        var records = new List<T>();

        // Indexing an array of objects walks it from the start, so the copy's entries are taken in one walk.
        // Beyond one entry past the longest bound, nothing of a list is kept, and the limits say that it was cut.
        int most = RecordLimits.LongestList + 1;
        JsonElement[] fellows = kept is { } list ? [.. list.EnumerateArray().Take(most)] : [];
        foreach ((int index, JsonElement entry) in json.EnumerateArray().Take(most).Index())
        {
            JsonElement? fellow = index < fellows.Length ? fellows[index] : null;
            if (entry.ValueKind == JsonValueKind.Object)
            {
                records.Add(ReadObject<T>(entry, fellow));
                continue;
            }

            damage.Mend(true);
            if (fellow is { ValueKind: JsonValueKind.Object } whole)
            {
                records.Add(ReadObject<T>(whole, null));
            }
        }

        return records;
    }

    private T ReadObject<T>(JsonElement json, JsonElement? kept) where T : StoredRecord, new()
    {
        var record = new T();
        record.Describe(new RecordReader(json, kept, damage));
        return record;
    }

    /// <summary>
    /// Whether the text holds the member; <paramref name="json"/> is null where it is null or of another kind (damage).
    /// </summary>
    private bool TryTake(string name, JsonValueKind kind, out JsonElement? json)
    {
        json = null;
        if (!source.TryGetProperty(name, out JsonElement member))
        {
            return false;
        }

        found++;
        damage.Mend(member.ValueKind != kind);
        json = member.ValueKind == kind ? member : null;
        return true;
    }

    /// <summary>What the other text holds for a member, where it is of the kind that the member needs.</summary>
    private JsonElement? Kept(string name, JsonValueKind kind) =>
        fallback is { } other && other.TryGetProperty(name, out JsonElement json) && json.ValueKind == kind ? json : null;
}
