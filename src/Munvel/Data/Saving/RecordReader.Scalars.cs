using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Munvel.Data;

// The members that hold one value: a switch, a number, a text or an enum.
internal sealed partial class RecordReader
{
    // A name that the enum lacks reads as a value that no member has, so that nothing takes it for a member.
    private const int NoMember = int.MinValue;

    public override void Member(ref bool value, string name) => Scalar(ref value, name, json => json.GetBoolean());

    public override void Member(ref int value, string name) => Scalar(
        ref value, name, (JsonElement json, out bool exact) => (int)Whole(json, int.MinValue, int.MaxValue, out exact));

    public override void Member(ref long value, string name) => Scalar(
        ref value, name, (JsonElement json, out bool exact) => (long)Whole(json, long.MinValue, long.MaxValue, out exact));

    public override void Member(ref float value, string name) => Scalar(
        ref value, name, (JsonElement json, out bool exact) => (float)Real(json, float.MaxValue, out exact), writesNull: true);

    public override void Member(ref double value, string name) => Scalar(
        ref value, name, (JsonElement json, out bool exact) => Real(json, double.MaxValue, out exact), writesNull: true);

    public override void Member(ref string? value, string name) => Scalar(ref value, name, Text);

    public override void OptionalMember(ref string? value, string name) => Scalar(ref value, name, Text, writesNull: true);

    public override void EnumMember<T>(ref T value, ref string? unnamed, string name)
    {
        (T Value, string? Unnamed) read = (value, unnamed);
        Scalar(ref read, name, Enumerated<T>);
        (value, unnamed) = read;
    }

    /// <summary>A member by its name, or any whole number of the enum's; a text that names no member is kept as text.</summary>
    private static (T Value, string? Unnamed) Enumerated<T>(JsonElement json) where T : struct, Enum
    {
        if (json.ValueKind == JsonValueKind.String)
        {
            // A list of names would be read as their flags combined: another member, which the record never held.
            string text = Text(json);
            return !text.Contains(',', StringComparison.Ordinal) && Enum.TryParse(text, out T named) && Enum.IsDefined(named)
                ? (named, null)
                : ((T)Enum.ToObject(typeof(T), NoMember), text);
        }

        return json.TryGetInt32(out int number)
            ? ((T)Enum.ToObject(typeof(T), number), null)
            : throw new FormatException("An enum is a name or a whole number.");
    }

    // GetString refuses half a surrogate pair, and a home name that was cut short must not cost the whole save.
    private static string Text(JsonElement json) => json.ValueKind == JsonValueKind.String
        ? Regex.Unescape(json.GetRawText()[1..^1])
        : throw new FormatException("A text was expected.");

    private static BigInteger Exact(JsonElement json) => json.ValueKind == JsonValueKind.String
        ? BigInteger.Parse(Text(json), CultureInfo.InvariantCulture)
        : json.TryGetInt64(out long whole) ? whole : new BigInteger(json.GetDouble());

    /// <summary>A whole number, or the nearest one that its member holds. Long ones are written as quoted decimals.</summary>
    private static BigInteger Whole(JsonElement json, BigInteger least, BigInteger most, out bool exact)
    {
        BigInteger number = Exact(json);
        exact = number >= least && number <= most && (json.ValueKind != JsonValueKind.Number || json.TryGetInt64(out _));
        return BigInteger.Clamp(number, least, most);
    }

    private static double Real(JsonElement json, double most, out bool exact)
    {
        double number = json.GetDouble();
        exact = Math.Abs(number) <= most;
        return double.IsNaN(number) ? 0 : Math.Clamp(number, -most, most);
    }

    private void Scalar<T>(ref T? value, string name, Func<JsonElement, T> convert, bool writesNull = false) =>
        Scalar(
            ref value,
            name,
            (JsonElement json, out bool exact) =>
            {
                exact = true;
                return convert(json);
            },
            writesNull);

    private void Scalar<T>(ref T? value, string name, Convert<T> convert, bool writesNull = false)
    {
        if (!source.TryGetProperty(name, out JsonElement json))
        {
            if (IsLost(name) && TryCopy(name, convert, writesNull, out T? lost))
            {
                value = lost;
            }

            return;
        }

        found++;
        Reading reading = Attempt(json, convert, writesNull, out T? read);
        if (reading == Reading.Sound)
        {
            value = read;
            return;
        }

        // The copy's value comes first, where it is sound; else null reads as 0, false or nothing, a number beyond its
        // type as the nearest one it holds, and what does not read at all keeps the default.
        if (reading == Reading.Null)
        {
            damage.Null();
        }
        else
        {
            damage.Mend(true);
        }

        if (TryCopy(name, convert, writesNull, out T? copied))
        {
            value = copied;
        }
        else if (reading != Reading.Unread)
        {
            value = read;
        }
    }

    /// <summary>What the other text holds for a member, where that is sound.</summary>
    private bool TryCopy<T>(string name, Convert<T> convert, bool writesNull, out T? copied)
    {
        copied = default;
        return fallback is { } other && other.TryGetProperty(name, out JsonElement kept)
            && Attempt(kept, convert, writesNull, out copied) == Reading.Sound;
    }

    // Null is how a fraction that is no number is written, and a text that a record may lack; anywhere else the game
    // never writes it.
    private static Reading Attempt<T>(JsonElement json, Convert<T> convert, bool writesNull, out T? value)
    {
        value = default;
        if (json.ValueKind == JsonValueKind.Null)
        {
            return writesNull ? Reading.Sound : Reading.Null;
        }

        try
        {
            value = convert(json, out bool exact);
            return exact ? Reading.Sound : Reading.Nearest;
        }
        catch (Exception error) when (
            error is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            return Reading.Unread;
        }
    }

    private delegate T Convert<T>(JsonElement json, out bool exact);

    private enum Reading
    {
        Sound,

        /// <summary>Null where the game never writes it.</summary>
        Null,

        /// <summary>Beyond its type, and brought to the nearest value that it holds.</summary>
        Nearest,
        Unread,
    }
}
