using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Munvel.Core;

/// <summary>
/// Reads an enum in the settings by its member's name or by the number of one of its members, bare or quoted. A number
/// that names no member would otherwise be taken as it stands, as a server or platform that does not exist, and a list of
/// names would be taken as the members' flags combined, although a build has one server and one platform.
/// </summary>
public sealed class EnumByName<T> : JsonConverter<T> where T : struct, Enum
{
    private static readonly JsonConverter<T> ByName = (JsonConverter<T>)
        new JsonStringEnumConverter<T>(allowIntegerValues: false).CreateConverter(typeof(T), JsonSerializerOptions.Default);

    private static readonly T[] Members = Enum.GetValues<T>();

    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number)
        {
            return reader.TryGetInt64(out long number) ? Numbered(number) : throw new JsonException();
        }

        if (reader.TokenType == JsonTokenType.String && reader.GetString() is { } text)
        {
            if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long quoted))
            {
                return Numbered(quoted);
            }

            if (text.Contains(','))
            {
                throw new JsonException();
            }
        }

        return ByName.Read(ref reader, typeToConvert, options);
    }

    // Compared as numbers, so that a number too large for the enum cannot wrap round onto a member.
    private static T Numbered(long number)
    {
        int found = Array.FindIndex(Members, member => Convert.ToInt64(member, CultureInfo.InvariantCulture) == number);
        return found >= 0 ? Members[found] : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        ByName.Write(writer, value, options);
}
