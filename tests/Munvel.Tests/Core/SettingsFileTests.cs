/*
 * Checks how Settings.Load treats a settings.json that is damaged, mistyped or no ordinary file.
 * Each test writes its own file into a fresh temporary folder and loads from there; the shipped
 * settings serve as the sample that must load. A failure has to be a SettingsException whose
 * message opens with the path of the file, then gives the place, if known, and the fault. In both
 * tables a null message means that the load must succeed.
 */
namespace Munvel.Tests;

/// <summary>The settings file, as a person may leave it after editing it by hand.</summary>
public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// Read once for the whole class. It has to stand above CutShort, because static fields are set
    /// in the order they are written.
    /// </summary>
    private static readonly string Shipped = File.ReadAllText(Path.Combine(Assets.Locate().Folder, "settings.json"));

    private static readonly string CutShort = Shipped[..Shipped.IndexOf("\"serverList\"", StringComparison.Ordinal)];

    private readonly string folder = Directory.CreateTempSubdirectory("munvel-settings-").FullName;

    /// <summary>
    /// Each text comes with the end of its message. Lines and positions count from 1: in the row
    /// with two commas the second is character 19. Several rows hold values that a plain enum parse
    /// or cast could let through: "REAL, ALPHA" is a list, "2" is a number without a member, and
    /// 4294967297 is 2^32 + 1, which would wrap to 1 in 32 bits.
    /// </summary>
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
            "{ \"serverList\": [{ \"server\": \"2\" }] }",
            "at serverList[0].server: expects one of ALPHA (0), REAL (1), not the text \"2\"."
        },
        {
            "{ \"serverList\": [{ \"server\": \"REAL, ALPHA\" }] }",
            "at serverList[0].server: expects one of ALPHA (0), REAL (1), not the text \"REAL, ALPHA\"."
        },
        {
            "{ \"serverList\": [{ \"osType\": \"PC,IOS\" }] }",
            "at serverList[0].osType: expects one of PC (0), Android (1), IOS (2), not the text \"PC,IOS\"."
        },
        {
            "{ \"videoAdsPlatforms\": [{ \"platform\": 4 }] }",
            "platform: expects one of Android (0), IPhone (1), WindowsEditor (2), Other (3), not the number 4."
        },
        { "{ \"serverList\": [{ \"version\": 1e999 }] }",
            "at serverList[0].version: expects a number, not one beyond any version." },
    };

    /// <summary>What may stand at the file's name, made in the folder, and what the line says of it.</summary>
    public static TheoryData<string, string?> Entries => new()
    {
        { "folder", ": cannot be read: it is a folder, not a file." },
        { "pipe", ": cannot be read: it is a pipe, a device or a socket, not a file." },
        { "link /dev/zero", ": cannot be read: it is a link to a pipe, a device or a socket, not to a file." },
        { "link nowhere", ": cannot be read: it is a link that leads nowhere." },
        { "large", ": cannot be read: it holds more than 1 MiB, far more than it should." },
        { "link shipped", null },
    };

    /// <summary>
    /// A recursive delete removes a symbolic link itself and does not follow it, so the target of a
    /// link row is left alone.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Entries))]
    public async Task WhatIsNoFileOfSettingsIsToldWithoutOpeningIt(string entry, string? told)
    {
        string file = Path.Combine(folder, "settings.json");
        // The first word chooses what is made and the second, if there is one, is the target of a
        // link.
        switch (entry.Split(' '))
        {
            case ["folder"]:
                Directory.CreateDirectory(file);
                break;
            case ["pipe"]:
                // Needs the mkfifo command, so this row runs only where the system has it.
                using (var maker = System.Diagnostics.Process.Start("mkfifo", [file]))
                {
                    maker.WaitForExit();
                }

                break;
            case ["link", var target]:
                string shipped = Path.Combine(folder, "shipped.json");
                File.WriteAllText(shipped, Shipped);
                // "shipped" links to a real copy, "nowhere" to a path that is never made, and
                // anything else is taken as the path itself.
                File.CreateSymbolicLink(file, target == "shipped" ? shipped : target == "nowhere" ? shipped + ".gone" : target);
                break;
            case ["large"]:
                // Spaces are valid JSON around the object, so only the size can refuse it.
                File.WriteAllText(file, Shipped + new string(' ', (int)BoundedFile.Mebibyte));
                break;
        }

        // A pipe that were opened would keep the load waiting for a writer.
        var load = Task.Run(() => Settings.Load(folder));
        // WhenAny does not throw when the load fails, so the exception can be looked at below;
        // after twenty seconds the test fails instead of hanging.
        Assert.True(await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(20))) == load, "the load waited");
        if (told is null)
        {
            Assert.Null(load.Exception);
            return;
        }

        // A task wraps what it threw in an AggregateException, so the real exception is the inner
        // one.
        var slip = Assert.IsType<SettingsException>(load.Exception?.InnerException);
        // The whole message is compared here, as no row leaves out a part of it.
        Assert.Equal(file + told, slip.Message);
    }

    /// <summary>
    /// The same 1 means REAL, Android or IPhone, depending on the enum it is read into, and quotes
    /// around it make no difference.
    /// </summary>
    [Fact]
    public void AMemberMayBeWrittenAsItsNumberBareOrQuoted()
    {
        File.WriteAllText(
            Path.Combine(folder, "settings.json"),
            "{ \"serverList\": [{ \"server\": 1, \"osType\": \"1\" }], \"videoAdsPlatforms\": [{ \"platform\": \"1\" }] }");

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
        // Gives null when nothing was thrown, so one path serves both the rows that load and those
        // that fail.
        var error = Record.Exception(() => Settings.Load(folder));
        if (told is null)
        {
            Assert.Null(error);
            return;
        }

        var slip = Assert.IsType<SettingsException>(error);
        Assert.StartsWith(file, slip.Message);
        // Only the start and the end are compared, because many rows leave out the line and
        // position that stand between them.
        Assert.EndsWith(told, slip.Message);
        // The parser's own text is part of some messages, and it must not bring in a line break.
        Assert.DoesNotContain('\n', slip.Message);
    }
}
