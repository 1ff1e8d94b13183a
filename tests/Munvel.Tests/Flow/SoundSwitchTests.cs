/*
 * Checks that the player's sound switches and the popups' dimming of the music combine correctly,
 * and that the switches outlive a relaunch. The expected music volume is the switch, 0 or 1,
 * halved while a popup is open.
 */
namespace Munvel.Tests;

/// <summary>The music and effect switches, with popups opening over the stage and across a relaunch.</summary>
public sealed class SoundSwitchTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Play();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The steps build on one another, so their order matters: each change runs only when
    /// Assert.All reaches it, and its volume is checked straight after. The effects must stay at
    /// full volume throughout.
    /// </summary>
    [Fact]
    public void MusicSwitchedOffStaysSilentUnderAPopupAndAfterIt()
    {
        (float Volume, Action Change)[] steps =
        [
            (0, () => game.User.isBGM = 0),
            (0, () => Open(GameManager.POPUP_LIST.STATISTICS)),
            (0, Back),
            (1, () => game.User.isBGM = 1),
            (0.5f, () => Open(GameManager.POPUP_LIST.STATISTICS)),
            (1, Back),
        ];

        Assert.All(steps, step =>
        {
            step.Change();
            Assert.Equal(step.Volume, App.Sound.MusicVolume);
            Assert.Equal(1, App.Sound.EffectVolume);
        });
    }

    [Fact]
    public void TheSwitchesAreKeptAcrossALaunch()
    {
        (game.User.isBGM, game.User.isSFX) = (0, 0);

        game.Relaunch();

        Assert.Equal((0, 0), (App.Prefs.GetInt("bgm"), App.Prefs.GetInt("sfx")));
        Assert.Equal((0f, 0f), (App.Sound.MusicVolume, App.Sound.EffectVolume));
    }

    private void Open(GameManager.POPUP_LIST id)
    {
        GameManager.Signals.PopupOpen.Send(id);
        game.Run(0.1);
    }

    private void Back()
    {
        game.Host.PressKey(Key.Escape);
        game.Run(0.1);
    }
}
