using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Munvel.Data;

// The members that hold one value: a switch, a number, a text or an enum.
internal sealed partial class RecordReader
{
    public override void Member(ref bool value, string name) => Scalar(ref value, name, json => json.GetBoolean());

    public override void Member(ref int value, string name) => Scalar(
        ref value, name, (JsonElement json, out bool exact) => (int)Whole(json, int.MinValue, int.MaxValue, out exact));

    public override void Member(ref long value, string name) => Scalar(
        ref value, name, (JsonElement json, out bool exact) => (long)Whole(json, long.MinValue, long.MaxValue, out exact));

    public override void Member(ref float value, string name) => Scalar(
        ref value, name, (JsonElement json, out bool exact) => (float)Real(json, float.MaxValue, out exact), isFraction: true);

    public override void Member(ref double value, string name) => Scalar(
        ref value, name, (JsonElement json, out bool exact) => Real(json, double.MaxValue, out exact), isFraction: true);

    public override void Member(ref string? value, string name) => Scalar(ref value, name, Text);

    public override void EnumMember<T>(ref T value, string name) => Scalar(ref value, name, json =>
        Enum.Parse<T>(json.ValueKind == JsonValueKind.String ? Text(json) : json.GetRawText()) is var read && Enum.IsDefined(read)
            ? read
            : throw new FormatException("The enum has no such member."));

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

    private void Scalar<T>(ref T? value, string name, Func<JsonElement, T> convert) =>
        Scalar(ref value, name, (JsonElement json, out bool exact) =>
        {
            exact = true;
            return convert(json);
        });

    private void Scalar<T>(ref T? value, string name, Convert<T> convert, bool isFraction = false)
    {
        if (!source.TryGetProperty(name, out JsonElement json))
        {
            return;
        }

        found++;

        // Null is how a number that is no number is written, and it reads as 0 in a fraction, silently. Anywhere else the
        // game never writes it, so it is damage, and reads as 0, false or nothing unless the copy knows better.
        if (json.ValueKind == JsonValueKind.Null)
        {
            if (!isFraction)
            {
                damage.Null();
                value = Kept(name, convert, isFraction, out T? kept) ? kept : default;
                return;
            }

            value = default;
            return;
        }

        bool reads = TryConvert(json, convert, out T? read, out bool exact);
        if (reads && exact)
        {
            value = read;
            return;
        }

        damage.Mend(true);
        if (Kept(name, convert, isFraction, out T? copied))
        {
            value = copied;
        }
        else if (reads)
        {
            value = read;
        }
    }

    /// <summary>Whether the other text holds a value for a member that reads as it stands.</summary>
    private bool Kept<T>(string name, Convert<T> convert, bool isFraction, out T? value)
    {
        value = default;
        return fallback is { } other && other.TryGetProperty(name, out JsonElement json)
            && (json.ValueKind != JsonValueKind.Null || isFraction)
            && (json.ValueKind == JsonValueKind.Null || (TryConvert(json, convert, out value, out bool exact) && exact));
    }

    /// <summary>False when the value does not read at all; inexact when it was brought to the nearest one that reads.</summary>
    private static bool TryConvert<T>(JsonElement json, Convert<T> convert, out T? value, out bool exact)
    {
        try
        {
            value = convert(json, out exact);
            return true;
        }
        catch (Exception error) when (
            error is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            value = default;
            exact = false;
            return false;
        }
    }

    private delegate T Convert<T>(JsonElement json, out bool exact);
}
