/*
 * Turns the whole text into rows in one pass. Parse and ReadCell share one position: ReadCell
 * leaves it on the separator that ends a cell, and Parse steps over that and closes the row at a
 * line break.
 */
using System.Text;

namespace Munvel.Engine;

/// <summary>Splits comma-separated text into rows of cells, with the quoting of RFC 4180.</summary>
internal static class CsvRows
{
    private const char Quote = '"';
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>Every row that is not blank.</summary>
    public static List<string[]> Parse(string csvText)
    {
        // The added line break ends the last cell, so ReadCell can look just past a closing quote
        // without a length check. If the text already ended in one, the extra row is blank and is
        // dropped.
        var text = csvText.TrimStart(ByteOrderMark).Replace("\r\n", "\n", StringComparison.Ordinal) + "\n";
        var rows = new List<string[]>();
        var cells = new List<string>();
        var position = 0;
        while (position < text.Length)
        {
            cells.Add(ReadCell(text, ref position));
            if (text[position++] == '\n')
            {
                if (!cells.All(string.IsNullOrWhiteSpace))
                {
                    rows.Add([.. cells]);
                }

                cells.Clear();
            }
        }

        return rows;
    }

    /// <summary>Reads up to the comma or line break that ends the cell.</summary>
    private static string ReadCell(string text, ref int position)
    {
        var cell = new StringBuilder();
        // Each turn takes one quoted stretch, commas and line breaks included. For "a""b" the
        // first gives a, the quote after it adds a quote mark and opens the next turn, which gives
        // b.
        while (text[position] == Quote)
        {
            var closing = text.IndexOf(Quote, position + 1);
            if (closing < 0)
            {
                throw new FormatException($"The quote on line {text.AsSpan(0, position).Count('\n') + 1} is never closed.");
            }

            cell.Append(text.AsSpan((position + 1)..closing));
            position = closing + 1;
            if (text[position] == Quote)
            {
                cell.Append(Quote);
            }
        }

        var rest = text.AsSpan(position, text.AsSpan(position).IndexOfAny(',', '\n'));
        position += rest.Length;
        return cell.Append(rest).ToString();
    }
}
