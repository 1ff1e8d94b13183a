using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Munvel.Data;

/// <summary>Reads a record from JSON. Unknown members are ignored, and missing ones keep their defaults.</summary>
internal sealed class RecordReader(JsonElement source) : RecordCodec
{
    /// <summary>The record in a text, or null when it is no JSON or a member is of the wrong kind (a null list too).</summary>
    public static T? Read<T>(string text) where T : StoredRecord, new()
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return ReadObject<T>(document.RootElement);
        }
        catch (Exception error) when (
            error is JsonException or InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
    }

    public override void Member(ref bool value, string name) => Scalar(ref value, name, json => json.GetBoolean());

    public override void Member(ref int value, string name) => Scalar(ref value, name, json => (int)json.GetDecimal());

    public override void Member(ref long value, string name) => Scalar(ref value, name, json =>
        json.ValueKind == JsonValueKind.String ? long.Parse(Text(json), CultureInfo.InvariantCulture) : (long)json.GetDecimal());

    public override void Member(ref float value, string name) => Scalar(ref value, name, json => json.GetSingle());

    public override void Member(ref double value, string name) => Scalar(ref value, name, json => json.GetDouble());

    public override void Member(ref string? value, string name) => Scalar(ref value, name, Text);

    public override void EnumMember<T>(ref T value, string name) => Scalar(ref value, name, json =>
        Enum.Parse<T>(json.ValueKind == JsonValueKind.String ? Text(json) : json.GetRawText()));

    public override void Member<T>(ref T value, string name)
    {
        if (source.TryGetProperty(name, out JsonElement json))
        {
            value = ReadObject<T>(json);
        }
    }

    public override void Member<T>(ref List<T> value, string name)
    {
        if (source.TryGetProperty(name, out JsonElement json))
        {
            value = [.. json.EnumerateArray().Select(ReadObject<T>)];
        }
    }

    private static T ReadObject<T>(JsonElement json) where T : StoredRecord, new()
    {
        var record = new T();
        record.Describe(new RecordReader(json));
        return record;
    }

    // GetString refuses half a surrogate pair, and a home name that was cut short must not cost the whole save.
    private static string Text(JsonElement json) => json.ValueKind == JsonValueKind.String
        ? Regex.Unescape(json.GetRawText()[1..^1])
        : throw new FormatException("A text was expected.");

    private void Scalar<T>(ref T? value, string name, Func<JsonElement, T> convert)
    {
        if (source.TryGetProperty(name, out JsonElement json))
        {
            value = json.ValueKind == JsonValueKind.Null ? default : convert(json);
        }
    }
}
