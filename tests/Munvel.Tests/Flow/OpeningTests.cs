/*
 * Drives a launch from the splash through the title and intro into the game, and checks what is
 * saved on the way. The tests read the stored USER_DATA text as well as the live user, since the
 * two differ until a save. Some stop at the title first, to prepare a save or a platform before
 * the game scene starts.
 */
namespace Munvel.Tests;

/// <summary>From launch to a running belt: the splash, the title, the intro and the first start.</summary>
public sealed class OpeningTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerSeesTheSplashThenTheIntroAndIsSavedOnlyWhenItEnds()
    {
        game.Host.Run(2.9);
        Assert.Equal(nameof(SceneSplash), App.Scenes.CurrentName);

        game.WaitForGame();
        var intro = game.Find<GameManager>().popups[GameManager.POPUP_LIST.INTRO];
        Assert.True(intro.isActive);
        Assert.Contains("\"isIntro\":false", App.Prefs.GetString("USER_DATA"));

        // The intro can't be skipped with the back key, nor does the press raise the quit question
        // behind it.
        game.Host.PressKey(Key.Escape);
        game.Run(1);
        Assert.True(intro.isActive);
        Assert.False(Zelk_Scene.Instance.noticePopup.isActive);

        game.Host.RunUntil(() => !intro.isActive, withinSeconds: 12);
        game.Run(0.5);
        Assert.True(game.User.isIntro);
        Assert.Contains("\"isIntro\":true", App.Prefs.GetString("USER_DATA"));
        Assert.True(game.Find<TargetController>().isBeltMove);
        Assert.Equal(60, App.Host.TargetFrameRate);
    }

    [Fact]
    public void MinimisingSavesOnlyOnceTheGameHasStarted()
    {
        game.WaitForGame();
        var fresh = App.Prefs.GetString("USER_DATA");
        // The two pauses use different amounts, 7 and 9, so the 9 read at the end can only come
        // from the second pause.
        game.User.ruby = 7;
        App.SetPaused(true);
        Assert.Equal(fresh, App.Prefs.GetString("USER_DATA"));

        App.SetPaused(false);
        game.Host.RunUntil(() => game.User.isIntro, withinSeconds: 12);
        game.User.ruby = 9;
        App.SetPaused(true);
        Assert.Equal(9, SaveData.FromJson(App.Prefs.GetString("USER_DATA"))!.ruby);
    }

    [Fact]
    public void TheClockBehindTheDeviceIsPaidBackInWholeSecondsOnce()
    {
        game.HurryTo(Zelk_Scene.SceneName.SceneTitle);
        game.User.LoadAll();
        // Marks the intro as seen, so that the stored time belongs to a player who had already
        // started.
        game.User.isIntro = true;
        game.User.serverTime = Defines.GetTimeNow() - 3600.7;
        game.User.Save(false);
        List<int> away = [];
        // Must listen before the game scene starts, or the signal would be sent unheard.
        var listener = new AwayListener(away);

        game.WaitForGame();
        game.Run(1);

        Assert.Single(away);
        // The 3600.7 seconds give at least 3600 once cut to whole seconds; the upper bound leaves
        // room for the time the launch itself takes.
        Assert.InRange(away[0], 3600, 3610);
        // Keeps the listener reachable to the end, so the test doesn't depend on the signal
        // holding it.
        GC.KeepAlive(listener);
    }

    [Fact]
    public void OffThePhoneTheBackKeyAsksNoQuestion()
    {
        game.Host.Platform = Platform.Other;
        game.HurryTo(Zelk_Scene.SceneName.SceneTitle);
        game.WaitForGame();
        game.Host.PressKey(Key.Escape);
        game.Run(0.5);

        Assert.False(Zelk_Scene.Instance.noticePopup.isActive);
    }

    private sealed class AwayListener
    {
        private readonly List<int> seconds;

        public AwayListener(List<int> seconds)
        {
            this.seconds = seconds;
            GameManager.Signals.TimeAway.Listen(Heard);
        }

        private void Heard(int away) => seconds.Add(away);
    }
}
