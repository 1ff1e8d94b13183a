using System.Text.RegularExpressions;

namespace Munvel.Tests;

/// <summary>What every translation must keep of the English, and what each script asks of its texts.</summary>
public sealed partial class TranslationTests
{
    /// <summary>Longer than any Thai word, shorter than any Thai sentence.</summary>
    private const int LongestThaiWord = 15;

    private static readonly Localization Texts = LoadTables();

    public static TheoryData<string> Translations => [.. Texts.Languages.Where(name => name != Localization.FallbackLanguage)];

    [Fact]
    public void EveryTableIsHeadedByALanguageThatThePlayerCanChoose() =>
        Assert.All(Texts.Languages, name =>
            Assert.True(Enum.TryParse<GlobalOption.Language>(name, out var language) && language != GlobalOption.Language.Default,
                name));

    /// <summary>A language without a table of its own shows the English texts to whoever chose it.</summary>
    [Fact]
    public void EveryLanguageThatThePlayerCanChooseHasATable()
    {
        string[] untranslated =
        [
            .. Enum.GetNames<GlobalOption.Language>()
                .Where(name => name != nameof(GlobalOption.Language.Default) && !Texts.Languages.Contains(name)),
        ];
        Assert.True(untranslated.Length == 0, $"no table of texts in {string.Join(", ", untranslated)}");
    }

    /// <summary>A text missing from a table shows its raw key in that language; one out of place in it, nothing.</summary>
    [Theory]
    [MemberData(nameof(Translations))]
    public void HasEveryEnglishTextWithItsPlaceholdersAndMarkup(string language)
    {
        var english = TextsOf(Localization.FallbackLanguage);
        var translated = TextsOf(language);

        string[] faults =
        [
            .. english.Keys.Where(key => !translated.ContainsKey(key)).Select(key => $"{language} lacks {key}"),
            .. translated.Where(text => !english.ContainsKey(text.Key))
                .Select(text => $"{language} has {text.Key}, which is no English key"),
            .. translated.Where(text => string.IsNullOrWhiteSpace(text.Value)).Select(text => $"{language} has {text.Key} blank"),
            .. translated
                .Where(text => english.TryGetValue(text.Key, out var source) && !Tags(source).SequenceEqual(Tags(text.Value)))
                .Select(text => $"{language} has {text.Key} with [{string.Join(" ", Tags(text.Value))}], "
                    + $"the English with [{string.Join(" ", Tags(english[text.Key]))}]"),
        ];
        Assert.True(faults.Length == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void ThaiMarksWhereItsWordsEnd()
    {
        // The line breaker knows no Thai words: without a zero-width space, a sentence is one long word to it.
        var unbroken = TextsOf("Thai")
            .SelectMany(text => ThaiRun().Matches(Markup.Strip(text.Value)).Select(run => (text.Key, run.Value)))
            .Where(run => run.Value.Length > LongestThaiWord);

        Assert.Empty(unbroken);
    }

    private static Localization LoadTables()
    {
        var texts = new Localization();
        foreach (var (_, table) in Assets.Locate().TextsUnder("CSV/Localization"))
        {
            texts.LoadTable(table);
        }

        return texts;
    }

    private static Dictionary<string, string> TextsOf(string language)
    {
        Texts.Language = language;
        return Texts.Keys(language).ToDictionary(key => key, Texts.Get);
    }

    /// <summary>A translation may put them in another order, but must keep each one.</summary>
    private static List<string> Tags(string text) =>
        [.. Tag().Matches(text).Select(tag => tag.Value).Order(StringComparer.Ordinal)];

    [GeneratedRegex(@"\{\d+(?::[^}]*)?\}|\[[0-9A-Fa-f]{6}\]|\[-\]|\[/?s\]")]
    private static partial Regex Tag();

    [GeneratedRegex(@"[\u0E00-\u0E7F]+")]
    private static partial Regex ThaiRun();
}
