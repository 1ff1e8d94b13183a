/*
 * Checks how translation tables are parsed, merged and looked up, using a fresh Localization for
 * each test case, so no table or language carries over.
 */
namespace Munvel.Engine.Tests;

public class LocalizationTests
{
    private readonly Localization texts = new();

    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("\"one, two\"", "one, two")]
    [InlineData("\"\"\"Hi\"\", she said\"", "\"Hi\", she said")]
    [InlineData("a 5\" nail", "a 5\" nail")]
    [InlineData("one\\ntwo", "one\ntwo")]
    [InlineData("\"one\r\ntwo\"", "one\ntwo")]
    public void ReadsCellsWithoutDisturbingTheNextRow(string cell, string expected)
    {
        // The byte order mark, the blank rows and the mixed line endings must all vanish, leaving
        // just the two keys. Last proves that the cell before it ended where it should.
        texts.LoadTable($"\uFEFFKEY,English\r\n\r\nFirst,{cell}\r\n\nLast,end");

        Assert.Equal(expected, texts.Get("First"));
        Assert.Equal(["First", "Last"], texts.Keys("English"));
    }

    [Fact]
    public void MergesTablesAndFallsBackToEnglishThenToTheKey()
    {
        texts.LoadTable("KEY,English,German\nYes,Yes,Jo\nNo,No,\nWait,Wait");
        texts.LoadTable("KEY,German\nYes,Ja");
        string? heard = null;
        texts.Changed += () => heard = texts.Get("Yes");

        texts.Language = "German";

        Assert.Equal("Ja", heard);
        // No has an empty German cell and Wait has none, so both use English, while Maybe is in no
        // table and comes back as its own key.
        Assert.Equal(["No", "Wait", "Maybe"], new[] { "No", "Wait", "Maybe" }.Select(texts.Get));
        Assert.True(texts.Has("No"));
        Assert.False(texts.Has("Maybe"));
        Assert.Equal(["Yes"], texts.Keys("German"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Yes,Ja")]
    [InlineData("KEY,English\nYes,\"Yes\nNo,No")]
    public void RefusesABrokenTable(string table) => Assert.Throws<FormatException>(() => texts.LoadTable(table));
}
