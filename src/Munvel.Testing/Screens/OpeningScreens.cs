/*
 * Follows one launch from the splash through the title and intro to first play, then raises the
 * quit question, a toast and the rebirth film in the same game. It makes its own GameDriver
 * instead of calling Studio.Play, and calls WaitForGame only after the splash and title are taken.
 */
namespace Munvel.Testing;

public sealed class OpeningScreens : IScreenSet
{
    public void Show(Studio studio)
    {
        using var game = new GameDriver(language: studio.Language);
        game.Run(1);
        studio.Shot("opening-splash");
        game.HurryTo(Zelk_Scene.SceneName.SceneTitle);
        game.Run(0.6);
        studio.Shot("opening-title");
        game.WaitForGame();
        game.Run(6.5);
        studio.Shot("opening-intro");
        game.Run(6);
        studio.Shot("opening-first-play");
        game.Host.PressKey(Key.Escape);
        game.Run(0.4);
        studio.Shot("opening-quit-question");
        game.Answer(yes: false);
        TextNotice.Signals.BuffOn.Send(Buff.KIND.AUTO, new Skill());
        game.Run(0.4);
        studio.Shot("opening-toast");
        GameManager.Signals.Rebirth.Send();
        game.Run(1.5);
        studio.Shot("rebirth-film");
    }
}
