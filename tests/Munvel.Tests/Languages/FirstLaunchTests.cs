namespace Munvel.Tests;

public sealed class FirstLaunchTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Culture names as the systems report them: Linux from its locale, Windows and macOS with a script. The number
    /// stored is the one that earlier builds stored for that language, which the game must still read as it.
    /// </summary>
    [Theory]
    [InlineData("en-GB", GlobalOption.Language.English, 1)]
    [InlineData("ko-KR", GlobalOption.Language.Korean, 2)]
    [InlineData("ja-JP", GlobalOption.Language.Japanese, 3)]
    [InlineData("zh-CN", GlobalOption.Language.ChineseSimplified, 4)]
    [InlineData("zh-Hant-TW", GlobalOption.Language.ChineseTraditional, 5)]
    [InlineData("fr-CA", GlobalOption.Language.French, 6)]
    [InlineData("de-AT", GlobalOption.Language.German, 7)]
    [InlineData("th-TH", GlobalOption.Language.Thai, 8)]
    [InlineData("es-MX", GlobalOption.Language.Spanish, 9)]
    [InlineData("it-IT", GlobalOption.Language.Italian, 10)]
    [InlineData("pt-PT", GlobalOption.Language.Portuguese, 11)]
    [InlineData("pl-PL", GlobalOption.Language.Polish, 12)]
    [InlineData("ru-RU", GlobalOption.Language.Russian, 13)]
    [InlineData("ar-EG", GlobalOption.Language.Arabic, 14)]
    [InlineData("tr-TR", GlobalOption.Language.Turkish, 15)]
    public void FollowsTheSystemLanguageAndRemembersIt(string culture, GlobalOption.Language expected, int stored)
    {
        game.Host.SystemLanguage = culture;
        App.Prefs.Delete("Localization");
        App.Shutdown();
        game.Launch();
        game.HurryTo(Zelk_Scene.SceneName.SceneTitle);

        Assert.Equal(expected.ToString(), App.Texts.Language);
        Assert.True(App.Prefs.GetInt("Localization") == stored,
            $"{expected} is stored as {App.Prefs.GetInt("Localization")}, where earlier builds stored {stored}");
    }

    public void Dispose() => game.Dispose();
}
