using System.Text.Json;

namespace Munvel.Engine;

/// <summary>Texts as a stored JSON file holds them.</summary>
public static class StoredText
{
    /// <summary>The text of a value; null when it is no text, or holds half of a surrogate pair, which no string can.</summary>
    public static string? Of(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
