using System.Text.RegularExpressions;

namespace Munvel.Data;

/// <summary>Reads the item and balance tables: a header line, then a row a line, with commas between the cells.</summary>
public static partial class CSVReader
{
    /// <summary>A comma that has an even number of quotes after it, and so is not inside a quoted cell.</summary>
    public const string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*[^\"]*$)";

    public const string LINE_SPLIT_RE = "\r\n|\n\r|\n|\r";

    public static readonly char[] TRIM_CHARS = ['"'];

    /// <summary>The table at a resource path. Of two lines with the same first cell, the later one counts.</summary>
    public static Table ReadForDictionary(string file) => Parse(Load(file), file);

    /// <summary>The rows of the table at a resource path, in file order.</summary>
    public static List<TableRow> Read(string file) => [.. Lines(Load(file), file).Select(line => line.Row)];

    /// <summary>The table in a text. The name appears in errors about its rows.</summary>
    public static Table Parse(string text, string name)
    {
        var table = new Table(name);
        foreach ((string key, TableRow row) in Lines(text, name))
        {
            table[key] = row;
        }

        return table;
    }

    /// <summary>The one line that ends the launch: a table is part of the game, which cannot run without it whole.</summary>
    public static DamagedAssetException Damaged(string table, string fault) =>
        App.Assets.Damaged(App.Assets.TextFile(table), fault);

    private static string Load(string file) => App.Assets.Text(file) ?? throw Damaged(file, "it is missing");

    private static IEnumerable<(string Key, TableRow Row)> Lines(string text, string name)
    {
        string[] lines = LineBreak().Split(text);
        string[] header = CellBreak().Split(lines[0]);
        foreach (string line in lines.Skip(1))
        {
            string[] cells = CellBreak().Split(line);
            if (cells[0].Length == 0)
            {
                continue;
            }

            var row = new TableRow(name);
            foreach ((string column, string cell) in header.Zip(cells))
            {
                row[column] = cell.Trim(TRIM_CHARS).Replace("\\", "", StringComparison.Ordinal);
            }

            yield return (cells[0], row);
        }
    }

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineBreak();

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex CellBreak();
}
