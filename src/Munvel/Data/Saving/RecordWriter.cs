/*
 * Turns a record into JSON text in one pass over a single buffer. Write makes a fresh writer and
 * hands it to the record's Describe, which calls back for its members, so the order of those calls
 * is the order in the text. A member goes through Begin for its comma and name before its value is
 * appended, and nested records and list entries come back to WriteObject. RecordReader must accept
 * the forms chosen here, so the two change together.
 */
using System.Globalization;
using System.Text;

namespace Munvel.Data;

/// <summary>Writes a record as compact ASCII JSON. Saves travel between versions, so the form is fixed to the byte.</summary>
internal sealed class RecordWriter : RecordCodec
{
    private const int UsualLength = 10_000;
    /// <summary>
    /// The least number of sixteen digits; a double gives back any whole number below it exactly.
    /// </summary>
    private const long SixteenDigits = 1_000_000_000_000_000;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly StringBuilder json = new(UsualLength);

    public static string Write(StoredRecord record)
    {
        var writer = new RecordWriter();
        writer.WriteObject(record);
        return writer.json.ToString();
    }

    public override void Member(ref bool value, string name) => Begin(name).Append(value ? "true" : "false");

    public override void Member(ref int value, string name) => Begin(name).Append(Invariant, $"{value}");

    /// <summary>
    /// From sixteen digits on, only a number that fifteen digits reproduce stays bare:
    /// 1000000000000000 does, while 1234567890123456 comes back as 1234567890123460 and is quoted.
    /// The comparison is in decimal, which holds any long exactly.
    /// </summary>
    public override void Member(ref long value, string name)
    {
        // A reader that takes every number as a double would lose digits, so a longer one goes in quotes.
        bool survives = value is > -SixteenDigits and < SixteenDigits
            || decimal.Parse(((double)value).ToString("G15", Invariant), NumberStyles.Float, Invariant) == value;
        string quote = survives ? "" : "\"";
        Begin(name).Append(Invariant, $"{quote}{value}{quote}");
    }

    public override void Member(ref float value, string name) => Begin(name).Append(Real(value, "G7", "G9"));

    public override void Member(ref double value, string name) => Begin(name).Append(Real(value, "G15", "G17"));

    public override void Member(ref string? value, string name)
    {
        Begin(name);
        if (value is null)
        {
            json.Append("null");
            return;
        }

        json.Append('"');
        foreach (char character in value)
        {
            WriteEscaped(character);
        }

        json.Append('"');
    }

    public override void Member<T>(ref T value, string name)
    {
        Begin(name);
        WriteObject(value);
    }

    public override void Member<T>(ref List<T> value, string name)
    {
        Begin(name).Append('[');
        foreach (T record in value)
        {
            Separate();
            WriteObject(record);
        }

        json.Append(']');
    }

    public override void EnumMember<T>(ref T value, ref string? unnamed, string name)
    {
        // The kept text goes first, because the reader pairs it with a value that no member has;
        // writing that value would lose the name.
        if (unnamed is not null)
        {
            Member(ref unnamed, name);
        }
        else if (Enum.IsDefined(value))
        {
            Begin(name).Append('"').Append(value.ToString()).Append('"');
        }
        else
        {
            // No member has the value, so it has no name either: it is written as the number that it was read as.
            Begin(name).Append(value.ToString("D"));
        }
    }

    /// <summary>
    /// Takes the brief form if it parses back to the same value, else the longer one: the double
    /// 0.1 + 0.2 is "0.3" in G15, which differs, so G17 gives 0.30000000000000004. Negative zero
    /// becomes "0". NaN and the infinities become null, which reads back as 0.
    /// </summary>
    private static string Real<T>(T value, string brief, string exact) where T : IFloatingPoint<T>
    {
        if (!T.IsFinite(value))
        {
            return "null";
        }

        string text = T.IsZero(value) ? "0" : value.ToString(brief, Invariant);
        return T.Parse(text, Invariant) == value ? text : value.ToString(exact, Invariant);
    }

    /// <summary>
    /// Works on single UTF-16 units, so a surrogate pair becomes two escapes and an unpaired half
    /// is still written.
    /// </summary>
    private void WriteEscaped(char character) => _ = character switch
    {
        '"' or '\\' => json.Append('\\').Append(character),
        '\b' => json.Append("\\b"),
        '\t' => json.Append("\\t"),
        '\n' => json.Append("\\n"),
        '\f' => json.Append("\\f"),
        '\r' => json.Append("\\r"),
        < ' ' or > '~' or '<' => json.Append(Invariant, $"\\u{(int)character:X4}"),
        _ => json.Append(character),
    };

    private void WriteObject(StoredRecord record)
    {
        json.Append('{');
        record.Describe(this);
        json.Append('}');
    }

    /// <summary>
    /// The name is not escaped, so it must be plain ASCII without quotes or backslashes.
    /// </summary>
    private StringBuilder Begin(string name) => Separate().Append('"').Append(name).Append("\":");

    /// <summary>
    /// The last character tells whether a comma is due. It needs a buffer that is not empty, which
    /// the opening brace in WriteObject ensures.
    /// </summary>
    private StringBuilder Separate() => json[^1] is '{' or '[' ? json : json.Append(',');
}
