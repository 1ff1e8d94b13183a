namespace Munvel.Testing;

/// <summary>The settings board, with its switches off, and the language picker over it.</summary>
public sealed class SettingsScreens : IScreenSet
{
    public void Show(Studio studio)
    {
        using var game = studio.Play();
        game.Click(game.Find<TopUI>().btn_option);
        game.Run(0.5);
        studio.Shot("settings");

        var options = game.Find<PopupOption>();
        game.Click(options.btn_music);
        game.Click(options.btn_notification);
        game.Run(0.1);
        studio.Shot("settings-switched-off");

        game.Click(options.btn_language);
        game.Run(0.5);
        studio.Shot("settings-language");
    }
}
