using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Munvel.Data;

/// <summary>
/// Reads a record from JSON, member by member. Unknown members are ignored, and missing ones keep their defaults, as in a
/// record from an older build. A member that does not read keeps its default too, and a number beyond its type takes the
/// nearest value that the type holds: each such member counts as a repair, and the rest of the record is kept.
/// </summary>
internal sealed class RecordReader : RecordCodec
{
    private readonly JsonElement source;
    private readonly Repairs repairs;
    private int found;

    private RecordReader(JsonElement source, Repairs repairs)
    {
        this.source = source;
        this.repairs = repairs;
    }

    /// <summary>The record in a text, or null when the text is no JSON object or names none of the record's members.</summary>
    public static T? Read<T>(string text, out bool repaired) where T : StoredRecord, new()
    {
        repaired = false;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            // An object that names none of the record's members is no record, not one from an older build.
            var repairs = new Repairs();
            var reader = new RecordReader(document.RootElement, repairs);
            var record = new T();
            record.Describe(reader);
            repaired = repairs.Made;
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
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? [.. document.RootElement.EnumerateObject().Select(member => member.Name)]
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    public override void Member(ref bool value, string name) => Scalar(ref value, name, json => json.GetBoolean());

    public override void Member(ref int value, string name) =>
        Scalar(ref value, name, json => (int)Whole(json, int.MinValue, int.MaxValue));

    public override void Member(ref long value, string name) =>
        Scalar(ref value, name, json => (long)Whole(json, long.MinValue, long.MaxValue));

    public override void Member(ref float value, string name) =>
        Scalar(ref value, name, json => (float)Real(json, float.MaxValue));

    public override void Member(ref double value, string name) => Scalar(ref value, name, json => Real(json, double.MaxValue));

    public override void Member(ref string? value, string name) => Scalar(ref value, name, Text);

    public override void EnumMember<T>(ref T value, string name) => Scalar(ref value, name, json =>
        Enum.Parse<T>(json.ValueKind == JsonValueKind.String ? Text(json) : json.GetRawText()) is var read && Enum.IsDefined(read)
            ? read
            : throw new FormatException("The enum has no such member."));

    public override void Member<T>(ref T value, string name)
    {
        if (Take(name, JsonValueKind.Object) is { } json)
        {
            value = ReadObject<T>(json, repairs);
        }
    }

    public override void Member<T>(ref List<T> value, string name)
    {
        if (Take(name, JsonValueKind.Array) is not { } json)
        {
            return;
        }

        // An entry that is no record at all is dropped; the others are kept.
        JsonElement[] entries = [.. json.EnumerateArray()];
        value = [.. entries.Where(entry => entry.ValueKind == JsonValueKind.Object)
            .Select(entry => ReadObject<T>(entry, repairs))];
        repairs.Made |= value.Count != entries.Length;
    }

    private static T ReadObject<T>(JsonElement json, Repairs repairs) where T : StoredRecord, new()
    {
        var record = new T();
        record.Describe(new RecordReader(json, repairs));
        return record;
    }

    // GetString refuses half a surrogate pair, and a home name that was cut short must not cost the whole save.
    private static string Text(JsonElement json) => json.ValueKind == JsonValueKind.String
        ? Regex.Unescape(json.GetRawText()[1..^1])
        : throw new FormatException("A text was expected.");

    private static BigInteger Exact(JsonElement json) => json.ValueKind == JsonValueKind.String
        ? BigInteger.Parse(Text(json), CultureInfo.InvariantCulture)
        : json.TryGetInt64(out long whole) ? whole : new BigInteger(json.GetDouble());

    /// <summary>A whole number, or the nearest one that its member holds. Long ones are written as quoted decimals.</summary>
    private BigInteger Whole(JsonElement json, BigInteger least, BigInteger most)
    {
        BigInteger number = Exact(json);
        repairs.Made |= number < least || number > most || (json.ValueKind == JsonValueKind.Number && !json.TryGetInt64(out _));
        return BigInteger.Clamp(number, least, most);
    }

    private double Real(JsonElement json, double most)
    {
        double number = json.GetDouble();
        repairs.Made |= !(Math.Abs(number) <= most);
        return double.IsNaN(number) ? 0 : Math.Clamp(number, -most, most);
    }

    /// <summary>The member of a kind, or null when it is missing, null or of another kind (a repair).</summary>
    private JsonElement? Take(string name, JsonValueKind kind)
    {
        if (!source.TryGetProperty(name, out JsonElement json))
        {
            return null;
        }

        found++;
        repairs.Made |= json.ValueKind != kind;
        return json.ValueKind == kind ? json : null;
    }

    private void Scalar<T>(ref T? value, string name, Func<JsonElement, T> convert)
    {
        if (!source.TryGetProperty(name, out JsonElement json))
        {
            return;
        }

        found++;

        // Null is how a number that is no number is written, and it reads as 0 (or false) in any member that holds one.
        if (json.ValueKind == JsonValueKind.Null)
        {
            value = default;
            return;
        }

        try
        {
            value = convert(json);
        }
        catch (Exception error) when (
            error is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            repairs.Made = true;
        }
    }

    private sealed class Repairs
    {
        public bool Made;
    }
}
