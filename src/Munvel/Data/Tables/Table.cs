using System.Globalization;

namespace Munvel.Data;

/// <summary>One line of a table: column name to cell text. An enum member stands for the column of its name.</summary>
public sealed class TableRow(string table) : Dictionary<string, string>
{
    public string Text(Enum column) => TryGetValue(column.ToString(), out string? cell)
        ? cell
        : throw CSVReader.Damaged(table, $"it has no column '{column}'");

    public int Int(Enum column) => CSVData.ObjectToInt(Text(column));

    public long Long(Enum column) => CSVData.ObjectToLong(Text(column));

    public float Float(Enum column) => CSVData.ObjectToFloat(Text(column));
}

/// <summary>The rows of a table, by their first cell.</summary>
public sealed class Table(string name) : Dictionary<string, TableRow>
{
    public TableRow Row(string key) => TryGetValue(key, out TableRow? row)
        ? row
        : throw CSVReader.Damaged(name, $"it has no row '{key}'");

    public TableRow Row(int key) => Row(key.ToString(CultureInfo.InvariantCulture));
}
