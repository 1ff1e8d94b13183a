/*
 * Presses the back key in a running game and checks which of the popup stack, the notice dialog
 * and the quit question takes it. Open and Back each let the game run briefly after their signal
 * or key, so the asserts see the settled state. Each test gets a game of its own, disposed
 * afterwards.
 */
namespace Munvel.Tests;

/// <summary>The popup stack, the notice queue and the three handlers that share one press of the back key.</summary>
public sealed class BackKeyTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Play();

    private static NoticePopup Dialog => Zelk_Scene.Instance.noticePopup;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APopupThatHidesAnotherGoesFirstAndTheMusicComesBackWithTheLast()
    {
        var statistics = Open(GameManager.POPUP_LIST.STATISTICS);
        var missions = Open(GameManager.POPUP_LIST.ACHIEVEMENT);
        var album = Open(GameManager.POPUP_LIST.ALBUM);

        Assert.False(missions.isActive);
        Assert.True(statistics.isActive && album.isActive);
        Assert.Equal(0.5f, App.Sound.MusicVolume);

        // The hidden missions popup still counts as open, so it takes three presses to empty the
        // stack. The music stays at half volume until the third.
        Back();
        Assert.False(album.isActive);
        Back();
        Assert.Equal(0.5f, App.Sound.MusicVolume);
        Back();
        Assert.False(statistics.isActive || missions.isActive || Dialog.isActive);
        Assert.Equal(1f, App.Sound.MusicVolume);
    }

    [Fact]
    public void ALockedPopupIgnoresTheBackKeyAndNothingElseTakesThePress()
    {
        var battle = Open(GameManager.POPUP_LIST.BOSS);

        Back();

        Assert.True(battle.isActive);
        Assert.False(Dialog.isActive);
    }

    [Fact]
    public void TheQuitQuestionComesOnceAndTheBackKeyAnswersNo()
    {
        Back();
        Assert.Equal(nameof(Defines.CSV.Base_Quit), game.Notice);

        Back();
        Assert.False(Dialog.isActive);
        // Runs on after the answer, to catch a press that closes the question and then raises it
        // again.
        game.Run(0.5);
        Assert.False(Dialog.isActive);
        Assert.False(App.IsQuitRequested);
    }

    /// <summary>
    /// The queue goes from first, second to second, follower: what an answer opens lines up behind
    /// the notices already waiting. The back key counts as the answer on a Confirm, so it runs
    /// YesFunction, but as no on a YesOrNo.
    /// </summary>
    [Fact]
    public void NoticesQueueAndAnAnswerOpensItsFollowerBehindThem()
    {
        List<string> answers = [];
        var first = Dialog.Open(NoticePopup.TYPE.Confirm, "first");
        first.YesFunction = () =>
        {
            answers.Add("first");
            Dialog.Open(NoticePopup.TYPE.Confirm, "follower");
        };
        Dialog.Open(NoticePopup.TYPE.YesOrNo, "second").NoFunction = () => answers.Add("second: no");

        Assert.Equal("first", game.Notice);
        Back();
        Assert.Equal("second", game.Notice);
        Back();
        Assert.Equal("follower", game.Notice);
        game.Answer();

        Assert.Equal(["first", "second: no"], answers);
        Assert.False(Dialog.isActive);
    }

    [Fact]
    public void BehindTheLoadingOverlayTheBackKeyDoesNothing()
    {
        var album = Open(GameManager.POPUP_LIST.ALBUM);
        Dialog.Open(NoticePopup.TYPE.Confirm, "waiting");
        LoadingUI.Signals.Show.Send();

        Back();

        Assert.True(album.isActive);
        Assert.Equal("waiting", game.Notice);
        LoadingUI.Signals.Hide.Send();
    }

    /// <summary>
    /// The popup is looked up by id after the run, and comes back whether or not it is showing.
    /// </summary>
    private APopup Open(GameManager.POPUP_LIST id)
    {
        GameManager.Signals.PopupOpen.Send(id);
        game.Run(0.1);
        return game.Find<GameManager>().popups[id];
    }

    private void Back()
    {
        game.Host.PressKey(Key.Escape);
        game.Run(0.1);
    }
}
