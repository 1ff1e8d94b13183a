using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Munvel.Core;

/// <summary>Says in the player's words what a member of the settings holds, against what it should hold.</summary>
internal static partial class SettingsCheck
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>"expects a text, not the number 5", for the member at a path such as "$.serverList[0].server".</summary>
    public static string? Mismatch(JsonDocument document, string? path)
    {
        Type? expected = typeof(Settings);
        JsonElement? found = document.RootElement;
        foreach (Match step in Steps().Matches(path ?? ""))
        {
            bool isIndex = step.Groups["index"].Success;
            expected = isIndex ? EntryType(expected) : MemberType(expected, step.Groups["name"].Value);
            found = found is { } inside ? Step(inside, step, isIndex) : null;
        }

        return expected is null || found is not { } value ? null : $"expects {Kind(expected)}, not {Describe(value)}";
    }

    /// <summary>The settings, once no list of them holds null in place of an entry.</summary>
    public static Settings NoNullEntries(string path, Settings settings)
    {
        foreach (var list in typeof(Settings).GetProperties(Members).Where(member => member.PropertyType.IsArray))
        {
            var entries = ((IEnumerable)list.GetValue(settings)!).Cast<object?>().ToList();
            if (entries.IndexOf(null) is var gap and >= 0)
            {
                string entry = Kind(list.PropertyType.GetElementType()!);
                throw new SettingsException($"{path}, at {list.Name}[{gap}]: expects {entry}, not null.");
            }
        }

        return settings;
    }

    /// <summary>The settings, once every version in the server list is a number that a build can have.</summary>
    public static Settings FiniteVersions(string path, Settings settings)
    {
        int endless = Array.FindIndex(settings.serverList, entry => !float.IsFinite(entry.version));
        return endless < 0
            ? settings
            : throw new SettingsException(
                $"{path}, at serverList[{endless}].version: expects a number, not one beyond any version.");
    }

    private static JsonElement? Step(JsonElement inside, Match step, bool isIndex)
    {
        if (isIndex)
        {
            int index = int.Parse(step.Groups["index"].Value, CultureInfo.InvariantCulture);
            return inside.ValueKind == JsonValueKind.Array && index < inside.GetArrayLength() ? inside[index] : null;
        }

        return inside.ValueKind == JsonValueKind.Object && inside.TryGetProperty(step.Groups["name"].Value, out var member)
            ? member
            : null;
    }

    private static Type? MemberType(Type? owner, string name) =>
        owner?.GetProperty(name, Members)?.PropertyType ?? owner?.GetField(name, Members)?.FieldType;

    private static Type? EntryType(Type? list) =>
        list?.IsArray == true ? list.GetElementType() : list?.GetInterfaces().Append(list)
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            ?.GetGenericArguments()[0];

    private static string Kind(Type type) => type switch
    {
        _ when type == typeof(string) => "a text",
        _ when type == typeof(bool) => "true or false",
        { IsEnum: true } => "one of " + string.Join(", ", Enum.GetValues(type).Cast<Enum>().Select(Numbered)),
        { IsPrimitive: true } => "a number",
        _ when typeof(IEnumerable).IsAssignableFrom(type) => "a list",
        _ => "an object",
    };

    /// <summary>"REAL (1)": a member may be written either way.</summary>
    private static string Numbered(Enum member) => $"{member} ({Convert.ToInt64(member, CultureInfo.InvariantCulture)})";

    private static string Describe(JsonElement value) => value.ValueKind switch
    {
        // As written in the file: a text may hold half of a surrogate pair, which no string can.
        JsonValueKind.String => $"the text {value.GetRawText()}",
        JsonValueKind.Number => $"the number {value.GetRawText()}",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        _ => value.GetRawText(),
    };

    [GeneratedRegex(@"\.(?<name>[^.\[]+)|\['(?<name>[^']*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex Steps();
}
