namespace Munvel.Tests;

/// <summary>The settings file, as a person may leave it after editing it by hand.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private static readonly string Shipped = File.ReadAllText(Path.Combine(Assets.Locate().Folder, "settings.json"));

    private static readonly string CutShort = Shipped[..Shipped.IndexOf("\"serverList\"", StringComparison.Ordinal)];

    private readonly string folder = Directory.CreateTempSubdirectory("munvel-settings-").FullName;

    public static TheoryData<string, string?> Slips => new()
    {
        { Shipped, null },
        { CutShort, "line 21, position 3: the text stops before the settings are complete." },
        { "", ": the file is empty; it should hold one object of settings." },
        {
            "{ \"pingHost\": \"a\",, }",
            "line 1, position 19: this is not JSON: ',' is an invalid start of a property name. Expected a '\"'."
        },
        { "{\n  \"pingHost\": 8080\n}", "line 2, position 19, at pingHost: expects a text, not the number 8080." },
        { "{ \"serverList\": null }", "line 1, position 21, at serverList: expects a list, not null." },
        { "{ \"promoGames\": [null] }", ", at promoGames[0]: expects an object, not null." },
        { "{ \"promoGames\": [{ \"appStoreId\": null }] }", "at promoGames[0].appStoreId: expects a text, not null." },
        {
            "{ \"serverList\": [{ \"server\": \"PROD\" }] }",
            "line 1, position 36, at serverList[0].server: expects one of ALPHA (0), REAL (1), not the text \"PROD\"."
        },
        { "[]", "at the top: expects an object, not a list." },
        { "{ \"pingHost\": [\"\\uD800\"] }", "at pingHost: expects a text, not a list." },
        { "{ \"promoGames\": [\"\\uD800\"] }", "at promoGames[0]: expects an object, not the text \"\\uD800\"." },
        {
            "{ \"serverList\": [{ \"server\": 0, \"osType\": 2 }], \"videoAdsPlatforms\": [{ \"platform\": 3 }] }",
            null
        },
        {
            "{ \"serverList\": [{ \"server\": 2 }] }",
            "line 1, position 31, at serverList[0].server: expects one of ALPHA (0), REAL (1), not the number 2."
        },
        {
            "{ \"serverList\": [{ \"server\": -1 }] }",
            "at serverList[0].server: expects one of ALPHA (0), REAL (1), not the number -1."
        },
        {
            "{ \"serverList\": [{ \"osType\": 4294967297 }] }",
            "at serverList[0].osType: expects one of PC (0), Android (1), IOS (2), not the number 4294967297."
        },
        {
            "{ \"serverList\": [{ \"server\": 1.0 }] }",
            "at serverList[0].server: expects one of ALPHA (0), REAL (1), not the number 1.0."
        },
        {
            "{ \"serverList\": [{ \"server\": \"1\" }] }",
            "at serverList[0].server: expects one of ALPHA (0), REAL (1), not the text \"1\"."
        },
        {
            "{ \"videoAdsPlatforms\": [{ \"platform\": 4 }] }",
            "platform: expects one of Android (0), IPhone (1), WindowsEditor (2), Other (3), not the number 4."
        },
        { "{ \"serverList\": [{ \"version\": 1e999 }] }",
            "at serverList[0].version: expects a number, not one beyond any version." },
    };

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AMemberMayBeWrittenAsItsNumber()
    {
        File.WriteAllText(
            Path.Combine(folder, "settings.json"),
            "{ \"serverList\": [{ \"server\": 1, \"osType\": 1 }], \"videoAdsPlatforms\": [{ \"platform\": 1 }] }");

        var settings = Settings.Load(folder);

        var (server, platform) = (settings.serverList.Single(), settings.videoAdsPlatforms.Single().platform);
        Assert.Equal((Zelk.SERVER.REAL, Zelk.OSType.Android, Platform.IPhone), (server.server, server.osType, platform));
    }

    [Theory]
    [MemberData(nameof(Slips))]
    public void ASlipIsToldInOneLineThatNamesTheFileThePlaceAndTheFault(string text, string? told)
    {
        string file = Path.Combine(folder, "settings.json");
        File.WriteAllText(file, text);
        var error = Record.Exception(() => Settings.Load(folder));
        if (told is null)
        {
            Assert.Null(error);
            return;
        }

        var slip = Assert.IsType<SettingsException>(error);
        Assert.StartsWith(file, slip.Message);
        Assert.EndsWith(told, slip.Message);
        Assert.DoesNotContain('\n', slip.Message);
    }
}
