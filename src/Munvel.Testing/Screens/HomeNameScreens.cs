namespace Munvel.Testing;

/// <summary>The home name plate after names longer than it takes were typed, in wide letters of several scripts.</summary>
public sealed class HomeNameScreens : IScreenSet
{
    private static readonly (string Shot, string Typed)[] Names =
    [
        ("latin", "WWWWWWWWWWWWWWWW"),
        ("cyrillic", "Щедрый Шахский Щит"),
        ("arabic", "مملكة الحمامات الملكية"),
        ("thai", "บ้านอาบน้ำของพระราชา"),
        ("japanese", "王様の大きなお風呂と小さな庭"),
        ("emoji", "🛁👑🐱👨\u200D👩\u200D👧🇯🇵❤\uFE0F Royal Spa"),
    ];

    public void Show(Studio studio)
    {
        using var game = studio.Play(user => user.skillList[0].SetData(1, 5));
        game.Click(game.Find<BotUI>()[BotUI.TAB_LIST.BUILD].toggle);
        game.Run(0.5);
        var input = game.Find<MenuBuild>().input;
        foreach (var (shot, typed) in Names)
        {
            game.Click(input);
            Array.ForEach([Key.End, .. input.Value.Select(_ => Key.Backspace)], game.Host.PressKey);
            game.Host.Type(typed);
            game.Host.PressKey(Key.Enter);
            game.Run(0.2);
            studio.Shot($"home-name-{shot}");
        }
    }
}
