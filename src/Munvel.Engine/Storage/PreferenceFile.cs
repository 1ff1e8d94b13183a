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

    /// <summary>The values (each a string or a double), or null when the text is anything but such an object.</summary>
    public static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            foreach (JsonProperty member in document.RootElement.EnumerateObject())
            {
                JsonElement value = member.Value;
                values[member.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetDouble();
            }

            return values.Values.OfType<double>().All(double.IsFinite) ? values : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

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
