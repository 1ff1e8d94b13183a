/*
 * Works the settings board and the language picker by clicks, then reads the result from the
 * widgets, the sound, the stored preferences and the user data. Open reaches the board from the
 * top bar and has to be called again after a relaunch, which starts with the board closed.
 * Relaunching is how the tests tell a stored choice from one that lives only in memory.
 */
namespace Munvel.Tests;

/// <summary>The settings board and the language picker, through their real buttons.</summary>
public sealed class SettingsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Play();

    /// <summary>
    /// Looked up at each use, so it finds the new board after a relaunch and not the old one.
    /// </summary>
    private PopupOption Options => game.Find<PopupOption>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSwitchesApplyAtOnceAndOutlastARelaunch()
    {
        Open();
        Assert.True(Options.btn_music.Value && Options.btn_sfx.Value && Options.btn_notification.Value);

        var on = Options.lb_music.Color;
        game.Click(Options.btn_sfx);
        // Only the effects are off so far, which shows that one switch leaves the other two labels
        // alone. The colour of lb_sound then serves as the "off" colour for them.
        Assert.Equal([on, on], [Options.lb_music.Color, Options.lb_notification.Color]);
        Assert.NotEqual(on, Options.lb_sound.Color);
        game.Click(Options.btn_music);
        game.Click(Options.btn_notification);
        Assert.All([Options.lb_music, Options.lb_notification], label => Assert.Equal(Options.lb_sound.Color, label.Color));

        Assert.Equal((0, 0), (App.Prefs.GetInt("bgm"), App.Prefs.GetInt("sfx")));
        Assert.Equal((0f, 0f), (App.Sound.MusicVolume, App.Sound.EffectVolume));
        Assert.False(game.User.isNotification);
        // The click changes the user in memory while the stored text still says true. The switch
        // is nevertheless off after the relaunch below, so the value is stored in between.
        Assert.Contains("\"isNotification\":true", App.Prefs.GetString("USER_DATA"));

        // A popup that opens while the music is off leaves it off.
        game.Click(Options.btn_statistics);
        game.Run(0.1);
        Assert.Equal(0f, App.Sound.MusicVolume);

        game.Relaunch();
        Open();
        Assert.False(Options.btn_music.Value || Options.btn_sfx.Value || Options.btn_notification.Value);
        game.Click(Options.btn_music);
        // Switching back on writes the preference and restores full volume within the same click.
        Assert.Equal((1, 1f), (App.Prefs.GetInt("bgm"), App.Sound.MusicVolume));
    }

    [Fact]
    public void ALanguageButtonClosesThePickerAndEveryOpenScreenChangesOnTheNextFrame()
    {
        Open();
        game.Click(Options.btn_language);
        game.Run(0.5);
        var picker = game.Find<PopupLanguage>();
        // Taken before the language changes, so the check below proves that an open label is
        // rewritten in place.
        var title = game.FindAll<Label>().First(label => label.Key == "Option_Title");

        game.Click(picker.buttons[GlobalOption.Language.Japanese]);
        // The picker closes within the click, while the texts need the next frame. That is why
        // time runs only after these two checks.
        Assert.False(picker.isActive);
        Assert.True(Options.isActive);
        game.Run(0.1);

        Assert.Equal(App.Texts.Get("Option_Title"), title.Text);
        Assert.Equal("Japanese", App.Texts.Language);
        Assert.Equal((int)GlobalOption.Language.Japanese, App.Prefs.GetInt("Localization"));
        game.Relaunch();
        Assert.Equal("Japanese", App.Texts.Language);
    }

    [Fact]
    public void TheBoardLinksOutThroughTheServicesAndOpensItsNeighbours()
    {
        Open();
        Assert.Equal("ver.1", Options.lb_version.Text);
        Assert.All(Options.btn_promo, button => Assert.False(button.IsActive));

        // Listening starts once the board is open, so its own opening is not among the recorded
        // popups.
        GameManager.Signals.PopupOpen.Listen(Opened);
        game.Click(Options.btn_cloud);
        // Backs out of the cloud popup, so that the next click is made on the board.
        game.Host.PressKey(Key.Escape);
        game.Click(Options.btn_statistics);
        Assert.Equal([GameManager.POPUP_LIST.CLOUD_SAVE, GameManager.POPUP_LIST.STATISTICS], opened);

        // An address that this build leaves unset goes nowhere.
        game.Host.PressKey(Key.Escape);
        game.Run(0.1);
        game.Click(Options.btn_team);
        game.Run(0.5);
        Assert.Empty(game.OpenedLinks);
    }

    /// <summary>
    /// The popups asked for since listening began, in order.
    /// </summary>
    private readonly List<GameManager.POPUP_LIST> opened = [];

    private void Opened(GameManager.POPUP_LIST id) => opened.Add(id);

    private void Open()
    {
        game.Click(game.Find<TopUI>().btn_option);
        game.Run(0.5);
    }
}
