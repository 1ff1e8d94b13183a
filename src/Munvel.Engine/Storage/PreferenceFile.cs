using System.Text.Encodings.Web;
using System.Text.Json;

namespace Munvel.Engine;

/// <summary>The preference file's format: one flat JSON object, key to number or string.</summary>
internal static class PreferenceFile
{
    public const string Name = "preferences.json";

    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The values (each a string or a double), or null when the text is anything but a JSON object.</summary>
    public static Dictionary<string, object>? Parse(string text) => Parse(text, out _);

    /// <summary>
    /// As <see cref="Parse(string)"/>. A member that is neither a text nor a number the file can hold is left out, so
    /// that one stray value does not cost every other; <paramref name="isWhole"/> then says so.
    /// </summary>
    public static Dictionary<string, object>? Parse(string text, out bool isWhole)
    {
        isWhole = true;
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (JsonProperty member in document.RootElement.EnumerateObject())
            {
                object? value = Value(member.Value);
                if (value is null)
                {
                    isWhole = false;
                    continue;
                }

                values[member.Name] = value;
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private static object? Value(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => StoredText.Of(value),
        JsonValueKind.Number when value.TryGetDouble(out double number) && double.IsFinite(number) => number,
        _ => null,
    };

    public static void Write(string path, KeyValuePair<string, object>[] values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, Readable))
        {
            json.WriteStartObject();
            foreach ((string key, object value) in values)
            {
                if (value is string text)
                {
                    json.WriteString(key, text);
                }
                else
                {
                    json.WriteNumber(key, (double)value);
                }
            }

            json.WriteEndObject();
        }

        AtomicFile.Replace(path, bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
    }
}
