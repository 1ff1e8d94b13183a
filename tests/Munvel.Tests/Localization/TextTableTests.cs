/*
 * Checks the localization tables three ways: their language headings against the enum, each
 * translation against the English text, and the English keys against what the game looks up. The
 * last two read texts through TextsOf, which switches the shared App.Texts.Language and leaves it
 * switched. Wanted keys come from two sources: those built from the game's data lists, and string
 * literals scanned from the source tree, so that test needs the sources on disk above the test
 * binaries.
 */
using System.Text.RegularExpressions;

namespace Munvel.Tests;

/// <summary>The text tables against each other, and against what the game asks of them.</summary>
public sealed partial class TextTableTests : DataTest
{
    private const string TextFolder = "CSV/Localization";

    private static readonly string English = Localization.FallbackLanguage;

    [Fact]
    public void EveryTableIsHeadedByALanguageTheGameKnows()
    {
        var known = Enum.GetNames<GlobalOption.Language>().Where(name => name != nameof(GlobalOption.Language.Default));
        Assert.All(App.Assets.TextsUnder(TextFolder), text =>
        {
            // A fresh Localization for each text keeps the headings apart, so a failure points at
            // the one table that has the unknown language.
            var table = new Localization();
            table.LoadTable(text);
            Assert.Subset(known.ToHashSet(), table.Languages.ToHashSet());
        });
    }

    /// <summary>A translation that drops a number or a colour, or keeps a key that English no longer has, is a slip.</summary>
    [Fact]
    public void EveryTranslationKeepsThePlaceholdersAndMarkupOfTheEnglish()
    {
        // English is copied into its own dictionary first, because the later TextsOf calls change
        // the current language.
        var english = TextsOf(English);
        var slips = new List<string>();
        foreach (var language in App.Texts.Languages.Where(language => language != English))
        {
            // The walk goes over the translation's keys, so a key found only in English adds no
            // slip here.
            foreach (var (key, text) in TextsOf(language))
            {
                if (!english.TryGetValue(key, out var original))
                {
                    slips.Add($"{language} {key}: no such key in English");
                }
                else if (Tokens(text) != Tokens(original))
                {
                    slips.Add($"{language} {key}: \"{Tokens(text)}\" where English has \"{Tokens(original)}\"");
                }
            }
        }

        Assert.True(slips.Count == 0, string.Join('\n', slips));
    }

    [Fact]
    public void EveryKeyTheGameAsksForHasAnEnglishText()
    {
        var english = TextsOf(English);
        // A family is the part of a key before its first underscore, such as "Game" in
        // "Game_Buy_Detail". Literals outside the English families are dropped as ordinary text.
        // An English key without an underscore would make the slice throw.
        var families = english.Keys.Select(key => key[..key.IndexOf('_', StringComparison.Ordinal)]).ToHashSet();
        var written = KeysWrittenInTheCode().Where(key => families.Contains(key[..key.IndexOf('_', StringComparison.Ordinal)]));
        var missing = KeysTheGameAsksFor().Concat(written).Where(key => !english.ContainsKey(key)).Distinct().ToList();
        Assert.True(missing.Count == 0, "No English text for " + string.Join(", ", missing));
    }

    private IEnumerable<string> KeysTheGameAsksFor()
    {
        // A value whose format equals its own name takes no parts and is a key as it stands; the
        // others need numbers filled in through Key.
        var named = Enum.GetValues<Defines.CSV>().Where(csv => Defines.CSVFormat(csv) == csv.ToString()).Select(Defines.CSVFormat);
        var staff = Enumerable.Range(1, Player.allyList.Count);
        // Id 0 is outside the staff range, so its single BOMB key is appended by hand.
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
        return named.Concat(staff.Select(id => Key(Defines.CSV.AllyName, id))).Concat(talk).Concat(skills).Concat(fields).Concat(catalogs);
    }

    /// <summary>Text in the game's code that has the form of a key; which of it is a key, its first word tells.</summary>
    private static IEnumerable<string> KeysWrittenInTheCode()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries until the folder with the solution file is found; at the
        // drive's root Parent is null and the search throws.
        while (!File.Exists(Path.Combine(root.FullName, "Munvel.slnx")))
        {
            root = root.Parent ?? throw new DirectoryNotFoundException("The game's sources are not above the tests.");
        }

        return Directory.EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeyLiteral().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value));
    }

    private static string Key(Defines.CSV template, params object[] parts) => Defines.Format(Defines.CSVFormat(template), parts);

    private static Dictionary<string, string> TextsOf(string language)
    {
        // The language must be set before Get runs, as Get is given only a key. ToDictionary reads
        // everything at once, so the result outlives the next switch.
        App.Texts.Language = language;
        return App.Texts.Keys(language).ToDictionary(key => key, App.Texts.Get);
    }

    /// <summary>The placeholders and tags of a text, in a fixed order, so that two texts can be compared.</summary>
    private static string Tokens(string text) =>
        string.Join(' ', Token().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex("\"([A-Z][A-Za-z0-9]*_[A-Za-z0-9_]+)\"")]
    private static partial Regex KeyLiteral();

    /// <summary>
    /// Repeats are kept and sorting ignores word order: "{0} [ff0000]x[-]" gives "[-] [ff0000]
    /// {0}". Hex digits compare by case, so a colour must be spelled as in English.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|\[[0-9A-Fa-f]{6}\]|\[-\]|\[/?s\]")]
    private static partial Regex Token();
}
