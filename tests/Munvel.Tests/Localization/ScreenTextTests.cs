namespace Munvel.Tests;

/// <summary>Every screen, in every language, read the way a player reads it.</summary>
public sealed class ScreenTextTests
{
    public static TheoryData<GlobalOption.Language> Languages =>
        [.. Enum.GetValues<GlobalOption.Language>().Where(language => language != GlobalOption.Language.Default)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOnEveryScreenReadsWell(GlobalOption.Language language)
    {
        var faults = new Dictionary<string, string>();
        var screensInLanguage = 0;
        var studio = new Studio(language, screen =>
        {
            // The splash comes before the texts are loaded.
            screensInLanguage += App.Texts.Language == language.ToString() ? 1 : 0;
            faults.Note(screen);
        });
        foreach (var set in Studio.Sets)
        {
            Show(set, studio);
        }

        Assert.True(screensInLanguage > 0);
        LabelAudit.AssertNone(faults, language);
    }

    /// <summary>
    /// A screen that waits for work on another thread, such as a picture written to disk, can time out while the
    /// machine is busy, since a headless game plays its seconds far faster than that. Its own tests see to that;
    /// here it is the texts that count, so such a set is shown once more.
    /// </summary>
    private static void Show(IScreenSet set, Studio studio)
    {
        try
        {
            set.Show(studio);
        }
        catch (TimeoutException)
        {
            set.Show(studio);
        }
    }
}
