/*
 * Checks how comma-separated text turns into keyed rows, flattening each row to one string for
 * comparison, and how a single cell converts to whole numbers.
 */
namespace Munvel.Tests;

public sealed class TableReaderTests
{
    /// <summary>
    /// The row key keeps its quotes while cells lose theirs. With a repeated key the later row
    /// wins: 1,early gives way to "1, late".
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("A,B,C\n", "")]
    [InlineData("A,B,C\na,\"b,c\",d\n", "a: A=a B=b,c C=d")]
    [InlineData("A,B,C\r\n\"k\",\"\"x\"\",p\\q\"\"r", "\"k\": A=k B=x C=pq\"\"r")]
    [InlineData("A,B\n\r,skipped\r1,early\n1, late,extra\n2", "1: A=1 B= late; 2: A=2")]
    [InlineData("\"A\",B\n1,2", "1: \"A\"=1 B=2")]
    public void LinesBecomeRows(string text, string expected)
    {
        IEnumerable<string> rows = CSVReader.Parse(text, "test")
            .Select(row => $"{row.Key}: {string.Join(' ', row.Value.Select(cell => $"{cell.Key}={cell.Value}"))}");
        Assert.Equal(expected, string.Join("; ", rows));
    }

    /// <summary>
    /// German reads the point as a group separator, so a culture-bound parse would make 127 of
    /// 12.7.
    /// </summary>
    [Theory]
    [InlineData("2147483647", int.MaxValue, 2147483647L)]
    [InlineData("12.7", 12, 0L)]
    [InlineData("-3.9", -3, 0L)]
    [InlineData("Infinity", 0, 0L)]
    [InlineData("", 0, 0L)]
    public void CellsConvertAlikeUnderAGermanCulture(string cell, int asInt, long asLong)
    {
        using var culture = new SystemCulture("de-DE");
        Assert.Equal((asInt, asLong), (CSVData.ObjectToInt(cell), CSVData.ObjectToLong(cell)));
    }
}
