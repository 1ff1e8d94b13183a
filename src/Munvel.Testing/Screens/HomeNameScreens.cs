namespace Munvel.Testing;

/// <summary>
/// The home name plate after names longer than it takes were typed, in wide letters of several scripts; then with
/// longer names kept from builds that took any length, which the plate shortens as it shows them.
/// </summary>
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

    private static readonly (string Shot, string Stored)[] Kept =
    [
        ("latin", "Château \"Bubbles\" [the Very Grand Royal Bathhouse of Munvel]"),
        ("longest", string.Concat(Enumerable.Repeat("The Very Grand Royal Bathhouse of Munvel-by-the-Sea, ", 4))[..200]),
        ("cyrillic", "Щедрый Шахский Щит и Большие Бани Короля"),
        ("arabic", "مملكة الحمامات الملكية الكبرى في المدينة"),
        ("thai", "บ้านอาบน้ำของพระราชาผู้ยิ่งใหญ่แห่งเมือง"),
        ("japanese", "王様の大きなお風呂と小さな庭と大きな池"),
        ("emoji", "🛁👑🐱👨\u200D👩\u200D👧🇯🇵❤\uFE0F1\uFE0F\u20E3👍🏽 Royal Spa of the Grand Baths"),
    ];

    public void Show(Studio studio)
    {
        using var game = studio.Play(user => user.skillList[0].SetData(1, 5));
        var bar = game.Find<BotUI>();
        game.Click(bar[BotUI.TAB_LIST.BUILD].toggle);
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

        // The plate reads the name each time it is shown, as it does after a load.
        foreach (var (shot, stored) in Kept)
        {
            game.User.homeName = stored;
            game.Click(bar[BotUI.TAB_LIST.SKILL].toggle);
            game.Run(0.2);
            game.Click(bar[BotUI.TAB_LIST.BUILD].toggle);
            game.Run(0.5);
            studio.Shot($"home-name-kept-{shot}");
        }

        // Opened on a name longer than it takes, the box starts a new one, and a first letter is typed.
        game.Click(input);
        game.Host.Type("B");
        game.Run(0.3);
        studio.Shot("home-name-kept-typing");
        game.Host.PressKey(Key.Escape);
        game.Run(0.2);
    }
}
