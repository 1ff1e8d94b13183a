using System.Text.Json;

namespace Munvel.LocalServices;

/// <summary>
/// Takes up a stored JSON text member by member. A member that is missing or null takes its default; one of another
/// kind, or beyond what its value can hold, takes its default too and marks the reading as not whole.
/// </summary>
internal sealed class StoredJson
{
    private bool isWhole = true;

    /// <summary>What <paramref name="take"/> makes of the text's root, or null when the root is not of that kind.</summary>
    public static Salvaged<T>? Parse<T>(string text, JsonValueKind rootKind, Func<StoredJson, JsonElement, T> take)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != rootKind)
            {
                return null;
            }

            var reader = new StoredJson();
            T content = take(reader, document.RootElement);
            return new Salvaged<T>(content, reader.isWhole);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // A name with half of a surrogate pair cannot even be compared with the names looked for.
            return null;
        }
    }

    public bool Bool(JsonElement owner, string name, bool fallback) => Member(owner, name)?.ValueKind switch
    {
        null => fallback,
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => Damaged(fallback),
    };

    public long Long(JsonElement owner, string name) => Member(owner, name) is { } value ? Long(value) ?? Damaged(0L) : 0;

    public string Text(JsonElement owner, string name, string fallback) =>
        Member(owner, name) is { } value ? StoredText.Of(value) ?? Damaged(fallback) : fallback;

    /// <summary>An object of names to whole numbers; an entry that is not one is left out.</summary>
    public Dictionary<string, long> Numbers(JsonElement owner, string name)
    {
        var numbers = new Dictionary<string, long>();
        if (Member(owner, name) is not { } value)
        {
            return numbers;
        }

        if (value.ValueKind != JsonValueKind.Object)
        {
            return Damaged(numbers);
        }

        foreach (var entry in value.EnumerateObject())
        {
            if (Name(entry) is { } key && Long(entry.Value) is { } number)
            {
                numbers[key] = number;
            }
            else if (entry.Value.ValueKind != JsonValueKind.Null)
            {
                isWhole = false;
            }
        }

        return numbers;
    }

    /// <summary>The texts of an array; a null is skipped, and anything else that is not a text is left out.</summary>
    public List<string> Texts(JsonElement array)
    {
        var texts = new List<string>();
        foreach (var item in array.EnumerateArray())
        {
            if (StoredText.Of(item) is { } text)
            {
                texts.Add(text);
            }
            else if (item.ValueKind != JsonValueKind.Null)
            {
                isWhole = false;
            }
        }

        return texts;
    }

    private static JsonElement? Member(JsonElement owner, string name) =>
        owner.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null ? value : null;

    private static long? Long(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number) ? number : null;

    private static string? Name(JsonProperty entry)
    {
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private T Damaged<T>(T fallback)
    {
        isWhole = false;
        return fallback;
    }
}
