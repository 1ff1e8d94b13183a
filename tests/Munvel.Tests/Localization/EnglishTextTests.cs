/*
 * Looks for keys that the game uses but the English table lacks. They come from two sources: those
 * derived from the enum and the loaded game data, and string literals found by searching the
 * sources under src. The first are all required; the second count only if their first word also
 * begins some English key. The test names all missing keys together.
 */
using System.Text.RegularExpressions;

namespace Munvel.Tests;

/// <summary>The English texts against what the game asks of them.</summary>
public sealed partial class EnglishTextTests : DataTest
{
    [Fact]
    public void EveryKeyTheGameAsksForHasAnEnglishText()
    {
        var english = App.Texts.Keys(Localization.FallbackLanguage).ToHashSet();
        // The part before the first underscore, such as Game in Game_Review. An English key
        // without an underscore would make the slice throw.
        var families = english.Select(key => key[..key.IndexOf('_', StringComparison.Ordinal)]).ToHashSet();
        var written = KeysWrittenInTheCode().Where(key => families.Contains(key[..key.IndexOf('_', StringComparison.Ordinal)]));
        var missing = KeysTheGameAsksFor().Concat(written).Where(key => !english.Contains(key)).Distinct().ToList();
        Assert.True(missing.Count == 0, "No English text for " + string.Join(", ", missing));
    }

    private IEnumerable<string> KeysTheGameAsksFor()
    {
        // Takes only the entries whose format is their own name, which are complete keys. The rest
        // are templates that need an id, and are filled in below.
        var named =
            Enum.GetValues<Defines.CSV>().Where(csv => Defines.CSVFormat(csv) == csv.ToString()).Select(Defines.CSVFormat);
        // Ids count from 1, so a list of five gives 1 to 5. Id 0 appears only in the extra bomb
        // line added to the talk.
        var staff = Enumerable.Range(1, Player.allyList.Count);
        var talk = staff.SelectMany(id => new[]
        {
            Key(Defines.CSV.Talk_Ally, id, 0), Key(Defines.CSV.Talk_Hire, id),
            TalkBox.EventKey(id, TalkBox.EVENT_KIND.BOMB), TalkBox.EventKey(id, TalkBox.EVENT_KIND.POISON),
        }).Append(TalkBox.EventKey(0, TalkBox.EVENT_KIND.BOMB));
        var skills = Enumerable.Range(1, Player.skillList.Count).SelectMany(id => new[]
        {
            Key(Defines.CSV.SkillName, id), Key(Defines.CSV.SkillDetail, id), Key(Defines.CSV.SkillDetailPreview, id),
        });
        var fields = Player.fieldBaseList.SelectMany(field => new[]
        {
            field.nameKey, field.detailKey, Key(Defines.CSV.MapName, field.ID), Key(Defines.CSV.Name_Map_Lock_Detail, field.ID),
        });
        var catalogs = Player.costumeBaseList.SelectMany(costume => new[] { costume.nameKey, costume.detailKey })
            .Concat(Player.buildBaseList.SelectMany(build => new[] { build.nameKey, build.detailKey }))
            .Concat(Player.albumBaseList.Select(page => page.titleKey))
            .Concat(Player.achievement.SelectMany(mission => new[] { mission.GetName(), mission.GetDescription() }));
        return named.Concat(staff.Select(id => Key(Defines.CSV.AllyName, id))).Concat(talk).Concat(skills).Concat(fields)
            .Concat(catalogs);
    }

    /// <summary>Text in the game's code that has the form of a key; which of it is a key, its first word tells.</summary>
    private static IEnumerable<string> KeysWrittenInTheCode()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test's output folder to the one holding the solution, and throws once it
        // passes the root of the drive.
        while (!File.Exists(Path.Combine(root.FullName, "Munvel.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The game's sources are not above the tests.");
        }

        return Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyLiteral().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value));
    }

    private static string Key(Defines.CSV template, params object[] parts) => Defines.Format(Defines.CSVFormat(template), parts);

    /// <summary>
    /// Matches whole quoted literals only, so a key pieced together at run time escapes it.
    /// "USER_DATA" has the form too, but is dropped unless an English key starts with USER.
    /// </summary>
    [GeneratedRegex("\"([A-Z][A-Za-z0-9]*_[A-Za-z0-9_]+)\"")]
    private static partial Regex KeyLiteral();
}
