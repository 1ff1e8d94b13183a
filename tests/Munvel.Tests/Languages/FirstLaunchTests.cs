namespace Munvel.Tests;

public sealed class FirstLaunchTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>Culture names as the systems report them: Linux from its locale, Windows and macOS with a script.</summary>
    [Theory]
    [InlineData("en-GB", GlobalOption.Language.English)]
    [InlineData("ko-KR", GlobalOption.Language.Korean)]
    [InlineData("ja-JP", GlobalOption.Language.Japanese)]
    [InlineData("zh-CN", GlobalOption.Language.ChineseSimplified)]
    [InlineData("zh-Hant-TW", GlobalOption.Language.ChineseTraditional)]
    [InlineData("fr-CA", GlobalOption.Language.French)]
    [InlineData("de-AT", GlobalOption.Language.German)]
    [InlineData("th-TH", GlobalOption.Language.Thai)]
    [InlineData("es-MX", GlobalOption.Language.Spanish)]
    [InlineData("it-IT", GlobalOption.Language.Italian)]
    [InlineData("pt-PT", GlobalOption.Language.Portuguese)]
    [InlineData("pl-PL", GlobalOption.Language.Polish)]
    [InlineData("ru-RU", GlobalOption.Language.Russian)]
    [InlineData("ar-EG", GlobalOption.Language.Arabic)]
    [InlineData("tr-TR", GlobalOption.Language.Turkish)]
    public void FollowsTheSystemLanguageAndRemembersIt(string culture, GlobalOption.Language expected)
    {
        game.Host.SystemLanguage = culture;
        App.Prefs.Delete("Localization");
        App.Shutdown();
        game.Launch();
        game.HurryTo(Zelk_Scene.SceneName.SceneTitle);

        Assert.Equal(expected.ToString(), App.Texts.Language);
        Assert.Equal((int)expected, App.Prefs.GetInt("Localization"));
    }

    public void Dispose() => game.Dispose();
}
