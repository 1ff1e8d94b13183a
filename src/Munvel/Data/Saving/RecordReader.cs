using System.Text.Json;

namespace Munvel.Data;

/// <summary>
/// Reads a record from JSON, member by member. Unknown members are ignored, and missing ones keep their defaults, as in a
/// record from an older build. A member that does not read takes what another text (the last good copy) holds for it,
/// where that reads; else its default, or for a number beyond its type the nearest value that the type holds. A member
/// that the other text holds and this one lacks was lost, as the game writes every member, and takes the other's value
/// too. Each such member is damage, and the rest of the record is kept.
/// </summary>
internal sealed partial class RecordReader : RecordCodec
{
    private const char ByteOrderMark = '\uFEFF';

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
            using JsonDocument document = Parse(text);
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
        JsonElement? kept = Kept(name, JsonValueKind.Object);
        if (!TryTake(name, JsonValueKind.Object, out JsonElement? json))
        {
            if (IsLost(name) && kept is { } lost)
            {
                value = ReadObject<T>(lost, null);
            }

            return;
        }

        if (json is { } record)
        {
            value = ReadObject<T>(record, kept);
        }
        else if (kept is { } whole)
        {
            value = ReadObject<T>(whole, null);
        }
    }

    public override void Member<T>(ref List<T> value, string name) => ListMember(ref value, name, null);

    public override void Member<T>(ref List<T> value, Predicate<T> isAlwaysKept, string name) =>
        ListMember(ref value, name, isAlwaysKept);

    private static JsonDocument? ParseOrNull(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A byte-order mark is no part of the record, as the space before it would not be. The game never writes one.
    private static JsonDocument Parse(string text) =>
        JsonDocument.Parse(text.StartsWith(ByteOrderMark) ? text.AsMemory(1) : text.AsMemory());

    private void ListMember<T>(ref List<T> value, string name, Predicate<T>? isAlwaysKept) where T : StoredRecord, new()
    {
        JsonElement? kept = Kept(name, JsonValueKind.Array);
        if (!TryTake(name, JsonValueKind.Array, out JsonElement? json))
        {
            if (IsLost(name) && kept is { } lost)
            {
                value = ReadList<T>(lost, null, null);
            }

            return;
        }

        if (json is { } list)
        {
            value = ReadList(list, kept, isAlwaysKept);
        }
        else if (kept is { } whole)
        {
            value = ReadList<T>(whole, null, null);
        }
    }

    private List<T> ReadList<T>(JsonElement json, JsonElement? kept, Predicate<T>? isAlwaysKept) where T : StoredRecord, new()
    {
        // An entry that is no record at all gives way to its fellow in the copy, or else is dropped; the others are kept.
        var records = new List<T>();

        // Beyond one entry past the longest bound, nothing of a list is kept, and the limits say that it was cut.
        int most = RecordLimits.LongestList + 1;
        var fellows = new Fellows(kept, new T().KeyName, json.GetArrayLength(), most);
        foreach ((int index, JsonElement entry) in json.EnumerateArray().Take(most).Index())
        {
            JsonElement? fellow = fellows.Match(entry, index);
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

        return isAlwaysKept is null ? records : WithLostEntries(records, fellows, isAlwaysKept);
    }

    /// <summary>
    /// The list with the copy's entries that it lost put back where they stood in the copy: those that the game never
    /// drops, of keys that no entry of the list has.
    /// </summary>
    private List<T> WithLostEntries<T>(List<T> records, Fellows fellows, Predicate<T> isAlwaysKept) where T : StoredRecord, new()
    {
        List<(int At, T Entry)> lost = [];
        foreach ((int at, JsonElement entry) in fellows.Unmatched())
        {
            // Taking one is damage in any case, so what does not read in it adds nothing.
            var lent = new T();
            lent.Describe(new RecordReader(entry, null, new RecordDamageTally()));
            if (isAlwaysKept(lent))
            {
                lost.Add((at, lent));
            }
        }

        if (lost.Count == 0)
        {
            return records;
        }

        damage.Mend(true);
        var whole = new List<T>(records.Count + lost.Count);
        int next = 0;
        foreach ((int at, T entry) in lost)
        {
            while (whole.Count < at && next < records.Count)
            {
                whole.Add(records[next++]);
            }

            whole.Add(entry);
        }

        whole.AddRange(records.Skip(next));
        return whole;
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

    /// <summary>Whether the other text holds a member that this one lacks, which then is lost (damage).</summary>
    private bool IsLost(string name)
    {
        bool isLost = fallback is { } other && other.TryGetProperty(name, out _);
        damage.Mend(isLost);
        return isLost;
    }

    /// <summary>What the other text holds for a member, where it is of the kind that the member needs.</summary>
    private JsonElement? Kept(string name, JsonValueKind kind) =>
        fallback is { } other && other.TryGetProperty(name, out JsonElement json) && json.ValueKind == kind ? json : null;
}
