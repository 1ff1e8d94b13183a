using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Munvel.Core;

/// <summary>
/// Reads an enum in the settings by its member's name or by the number of one of its members. A number that names no
/// member would otherwise be taken as it stands, as a server or platform that does not exist.
/// </summary>
public sealed class EnumByName<T> : JsonConverter<T> where T : struct, Enum
{
    private static readonly JsonConverter<T> ByName = (JsonConverter<T>)
        new JsonStringEnumConverter<T>(allowIntegerValues: false).CreateConverter(typeof(T), JsonSerializerOptions.Default);

    private static readonly T[] Members = Enum.GetValues<T>();

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number)
        {
            return ByName.Read(ref reader, typeToConvert, options);
        }

        // Compared as numbers, so that a number too large for the enum cannot wrap round onto a member.
        int found = reader.TryGetInt64(out long number)
            ? Array.FindIndex(Members, member => Convert.ToInt64(member, CultureInfo.InvariantCulture) == number)
            : -1;
        return found >= 0 ? Members[found] : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        ByName.Write(writer, value, options);
}
