using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Munvel.Data;

/// <summary>How far a record that was read differs from its text.</summary>
internal enum RecordDamage
{
    /// <summary>Every member read as it stands.</summary>
    None,

    /// <summary>Some member held null where the game never writes it, and reads as 0, false or nothing.</summary>
    Nulls,

    /// <summary>Some member did not read, or lay beyond its type, and was mended.</summary>
    Mended,
}

/// <summary>
/// Reads a record from JSON, member by member. Unknown members are ignored, and missing ones keep their defaults, as in a
/// record from an older build. A member that does not read takes what another text (the last good copy) holds for it,
/// where that reads; else its default, or for a number beyond its type the nearest value that the type holds. Each such
/// member is damage, and the rest of the record is kept.
/// </summary>
internal sealed class RecordReader : RecordCodec
{
    private readonly JsonElement source;
    private readonly JsonElement? fallback;
    private readonly Damage damage;
    private int found;

    private RecordReader(JsonElement source, JsonElement? fallback, Damage damage)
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
            var found = new Damage();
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

    public override void Member(ref bool value, string name) => Scalar(ref value, name, json => json.GetBoolean());

    public override void Member(ref int value, string name) => Scalar(
        ref value, name, (JsonElement json, out bool exact) => (int)Whole(json, int.MinValue, int.MaxValue, out exact));

    public override void Member(ref long value, string name) => Scalar(
        ref value, name, (JsonElement json, out bool exact) => (long)Whole(json, long.MinValue, long.MaxValue, out exact));

    public override void Member(ref float value, string name) => Scalar(
        ref value, name, (JsonElement json, out bool exact) => (float)Real(json, float.MaxValue, out exact), isFraction: true);

    public override void Member(ref double value, string name) => Scalar(
        ref value, name, (JsonElement json, out bool exact) => Real(json, double.MaxValue, out exact), isFraction: true);

    public override void Member(ref string? value, string name) => Scalar(ref value, name, Text);

    public override void EnumMember<T>(ref T value, string name) => Scalar(ref value, name, json =>
        Enum.Parse<T>(json.ValueKind == JsonValueKind.String ? Text(json) : json.GetRawText()) is var read && Enum.IsDefined(read)
            ? read
            : throw new FormatException("The enum has no such member."));

    public override void Member<T>(ref T value, string name)
    {
        if (Take(name, JsonValueKind.Object) is { } json)
        {
            value = ReadObject<T>(json, Kept(name, JsonValueKind.Object));
        }
        else if (Kept(name, JsonValueKind.Object) is { } kept)
        {
            value = ReadObject<T>(kept, null);
        }
    }

    public override void Member<T>(ref List<T> value, string name)
    {
        JsonElement? kept = Kept(name, JsonValueKind.Array);
        if (Take(name, JsonValueKind.Array) is not { } json)
        {
            if (kept is { } whole)
            {
                value = ReadList<T>(whole, null);
            }

            return;
        }

        // An entry of the copy stands in for its fellow only where the two lists still match entry for entry.
        value = ReadList<T>(json, kept?.GetArrayLength() == json.GetArrayLength() ? kept : null);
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

    // GetString refuses half a surrogate pair, and a home name that was cut short must not cost the whole save.
    private static string Text(JsonElement json) => json.ValueKind == JsonValueKind.String
        ? Regex.Unescape(json.GetRawText()[1..^1])
        : throw new FormatException("A text was expected.");

    private static BigInteger Exact(JsonElement json) => json.ValueKind == JsonValueKind.String
        ? BigInteger.Parse(Text(json), CultureInfo.InvariantCulture)
        : json.TryGetInt64(out long whole) ? whole : new BigInteger(json.GetDouble());

    /// <summary>A whole number, or the nearest one that its member holds. Long ones are written as quoted decimals.</summary>
    private static BigInteger Whole(JsonElement json, BigInteger least, BigInteger most, out bool exact)
    {
        BigInteger number = Exact(json);
        exact = number >= least && number <= most && (json.ValueKind != JsonValueKind.Number || json.TryGetInt64(out _));
        return BigInteger.Clamp(number, least, most);
    }

    private static double Real(JsonElement json, double most, out bool exact)
    {
        double number = json.GetDouble();
        exact = Math.Abs(number) <= most;
        return double.IsNaN(number) ? 0 : Math.Clamp(number, -most, most);
    }

    private List<T> ReadList<T>(JsonElement json, JsonElement? kept) where T : StoredRecord, new()
    {
        // An entry that is no record at all is dropped; the others are kept.
        JsonElement[] entries = [.. json.EnumerateArray()];
        JsonElement[]? fellows = kept is { } list ? [.. list.EnumerateArray()] : null;
        List<T> records = [.. entries.Index()
            .Where(entry => entry.Item.ValueKind == JsonValueKind.Object)
            .Select(entry => ReadObject<T>(entry.Item, fellows?[entry.Index]))];
        damage.Mend(records.Count != entries.Length);
        return records;
    }

    private T ReadObject<T>(JsonElement json, JsonElement? kept) where T : StoredRecord, new()
    {
        var record = new T();
        record.Describe(new RecordReader(json, kept, damage));
        return record;
    }

    /// <summary>The member of a kind, or null when it is missing, null or of another kind (damage).</summary>
    private JsonElement? Take(string name, JsonValueKind kind)
    {
        if (!source.TryGetProperty(name, out JsonElement json))
        {
            return null;
        }

        found++;
        damage.Mend(json.ValueKind != kind);
        return json.ValueKind == kind ? json : null;
    }

    /// <summary>What the other text holds for a member, where it is of the kind that the member needs.</summary>
    private JsonElement? Kept(string name, JsonValueKind kind) =>
        fallback is { } other && other.TryGetProperty(name, out JsonElement json) && json.ValueKind == kind ? json : null;

    private void Scalar<T>(ref T? value, string name, Func<JsonElement, T> convert) =>
        Scalar(ref value, name, (JsonElement json, out bool exact) =>
        {
            exact = true;
            return convert(json);
        });

    private void Scalar<T>(ref T? value, string name, Convert<T> convert, bool isFraction = false)
    {
        if (!source.TryGetProperty(name, out JsonElement json))
        {
            return;
        }

        found++;

        // Null is how a number that is no number is written, and it reads as 0 in a fraction, silently. Anywhere else the
        // game never writes it, so it is damage, and reads as 0, false or nothing unless the copy knows better.
        if (json.ValueKind == JsonValueKind.Null)
        {
            if (!isFraction)
            {
                damage.Null();
                value = Kept(name, convert, isFraction, out T? kept) ? kept : default;
                return;
            }

            value = default;
            return;
        }

        bool reads = TryConvert(json, convert, out T? read, out bool exact);
        if (reads && exact)
        {
            value = read;
            return;
        }

        damage.Mend(true);
        if (Kept(name, convert, isFraction, out T? copied))
        {
            value = copied;
        }
        else if (reads)
        {
            value = read;
        }
    }

    /// <summary>Whether the other text holds a value for a member that reads as it stands.</summary>
    private bool Kept<T>(string name, Convert<T> convert, bool isFraction, out T? value)
    {
        value = default;
        return fallback is { } other && other.TryGetProperty(name, out JsonElement json)
            && (json.ValueKind != JsonValueKind.Null || isFraction)
            && (json.ValueKind == JsonValueKind.Null || (TryConvert(json, convert, out value, out bool exact) && exact));
    }

    /// <summary>False when the value does not read at all; inexact when it was brought to the nearest one that reads.</summary>
    private static bool TryConvert<T>(JsonElement json, Convert<T> convert, out T? value, out bool exact)
    {
        try
        {
            value = convert(json, out exact);
            return true;
        }
        catch (Exception error) when (
            error is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            value = default;
            exact = false;
            return false;
        }
    }

    private delegate T Convert<T>(JsonElement json, out bool exact);

    private sealed class Damage
    {
        public RecordDamage Level { get; private set; }

        public void Null() => Level = (RecordDamage)Math.Max((int)Level, (int)RecordDamage.Nulls);

        public void Mend(bool made)
        {
            if (made)
            {
                Level = RecordDamage.Mended;
            }
        }
    }
}
