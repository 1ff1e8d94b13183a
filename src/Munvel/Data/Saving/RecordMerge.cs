using System.Text.Json.Nodes;

namespace Munvel.Data;

/// <summary>
/// Where the limits had to change a member of a record that was read, the last good copy's value for that member takes
/// the place of the nearest allowed one, as the copy is the same save a write earlier.
/// </summary>
internal static class RecordMerge
{
    /// <param name="read">The record as it was read, before the limits.</param>
    /// <param name="limited">The same within the limits.</param>
    /// <param name="copy">The last good copy's record, within the limits.</param>
    /// <returns>The text of <paramref name="limited"/> with the copy's values where the limits changed it.</returns>
    public static string Merge(string read, string limited, string copy)
    {
        JsonNode? merged = Take(JsonNode.Parse(read), JsonNode.Parse(limited), JsonNode.Parse(copy), copyHas: true);
        return merged?.ToJsonString() ?? limited;
    }

    private static JsonNode? Take(JsonNode? read, JsonNode? limited, JsonNode? copy, bool copyHas)
    {
        if (JsonNode.DeepEquals(read, limited))
        {
            return limited;
        }

        switch (read, limited)
        {
            case (JsonObject before, JsonObject after):
                foreach (string name in after.Select(member => member.Key).ToList())
                {
                    bool has = copy is JsonObject kept && kept.ContainsKey(name);
                    JsonNode? merged = Take(before[name], after[name], has ? copy![name] : null, has);
                    if (merged != after[name])
                    {
                        after[name] = merged;
                    }
                }

                return after;

            // The entries of a list are matched by where they stand, while none is dropped and the copy has as many.
            case (JsonArray before, JsonArray after) when before.Count == after.Count:
                bool matches = copy is JsonArray fellows && fellows.Count == after.Count;
                for (int at = 0; at < after.Count; at++)
                {
                    JsonNode? merged = Take(before[at], after[at], matches ? copy![at] : null, matches);
                    if (merged != after[at])
                    {
                        after[at] = merged;
                    }
                }

                return after;

            // A node that the limits changed, whole, or a list that they shortened: the copy's, where it has one.
            default:
                return copyHas ? copy?.DeepClone() : limited;
        }
    }
}
