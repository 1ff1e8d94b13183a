using System.Globalization;
using System.Text.Json;

namespace Munvel.Data;

internal sealed partial class RecordReader
{
    /// <summary>
    /// Pairs each entry of a list with its fellow in the copy's list: the entry of the same key (the n-th of a key for the
    /// n-th), as entries come and go; for an entry whose key does not read, the one at its place while the two lists are
    /// as long, as nothing else tells which it was.
    /// </summary>
    private sealed class Fellows
    {
        private readonly string? keyName;
        private readonly JsonElement[] copy;
        private readonly bool isAsLong;
        private readonly Dictionary<string, Queue<JsonElement>> byKey = [];
        private readonly HashSet<string> keys = [];

        /// <param name="length">How long the list is.</param>
        /// <param name="most">How many of the copy's entries to look at: its first ones.</param>
        public Fellows(JsonElement? copy, string? keyName, int length, int most)
        {
            // Indexing an array of objects walks it from the start, so the copy's entries are taken in one walk.
            this.keyName = keyName;
            this.copy = copy is { } list ? [.. list.EnumerateArray().Take(most)] : [];
            isAsLong = copy?.GetArrayLength() == length;
            foreach (JsonElement entry in this.copy)
            {
                if (KeyOf(entry) is { } key)
                {
                    (byKey.TryGetValue(key, out Queue<JsonElement>? same) ? same : byKey[key] = new()).Enqueue(entry);
                }
            }
        }

        /// <summary>The fellow of the entry at a place of the list, if it has one.</summary>
        public JsonElement? Match(JsonElement entry, int at)
        {
            string? key = KeyOf(entry);
            JsonElement? fellow = key is not null
                ? byKey.TryGetValue(key, out Queue<JsonElement>? same) && same.TryDequeue(out JsonElement found) ? found : null
                : isAsLong ? copy[at] : null;
            if ((key ?? (fellow is { } stand ? KeyOf(stand) : null)) is { } taken)
            {
                keys.Add(taken);
            }

            return fellow;
        }

        /// <summary>The copy's entries, with their places, of keys that no entry of the list has: once for each key.</summary>
        public IEnumerable<(int At, JsonElement Entry)> Unmatched()
        {
            foreach ((int at, JsonElement entry) in copy.Index())
            {
                if (entry.ValueKind == JsonValueKind.Object && KeyOf(entry) is { } key && keys.Add(key))
                {
                    yield return (at, entry);
                }
            }
        }

        private string? KeyOf(JsonElement entry) =>
            keyName is not null && entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty(keyName, out JsonElement key)
                ? key.ValueKind switch
                {
                    JsonValueKind.Number when key.TryGetInt32(out int id) => id.ToString(CultureInfo.InvariantCulture),
                    JsonValueKind.String => Text(key),
                    _ => null,
                }
                : null;
    }
}
