/*
 * Plays the video offer on each of two networks and checks when it pays, answers and clears up
 * after itself. The abstract class holds the shared theory, and each sealed class runs it under
 * its own settings and names the label text to expect. The first network's class also calls
 * PlayVideo and the event receiver directly, to pin down how answers reach the callback in
 * FinishVideo.
 */
namespace Munvel.Tests;

/// <summary>The video offer, played to the end, skipped or backed out of, on each of the two networks.</summary>
public abstract class VideoTests(Func<Settings, Settings>? configure) : ServiceTest(configure)
{
    /// <summary>The words by which the video names its network.</summary>
    protected abstract string Network { get; }

    [Theory]
    [InlineData("watch")]
    [InlineData("skip")]
    [InlineData("back")]
    public void OnlyAVideoWatchedToTheEndPays(string ending)
    {
        var rubies = User.ruby;
        GameManager.Signals.PopupOpen.Send(GameManager.POPUP_LIST.VIDEO);
        Game.Run(0.5);
        Game.Click(Game.Find<PopupVideo>().btn_show);
        Game.Run(0.2);
        Assert.Contains(Network,
            Game.Find<Label>(label => label.Key?.StartsWith("Local_Video_Network", StringComparison.Ordinal) == true).Text);

        switch (ending)
        {
            case "watch":
                // With the 0.2 s already run, the screen must still be open at 4.7 s. The next
                // half second takes it to 5.2 s, past the end.
                Game.Run(4.5);
                Assert.True(Game.Platform.IsScreenOpen);
                Game.Run(0.5);
                break;
            case "skip":
                Press("Local_Video_Skip");
                break;
            default:
                PressBack();
                break;
        }

        Game.Run(Settle);
        // Tests both directions at once: watching must raise the balance, and skipping or backing
        // out must not.
        Assert.Equal(ending == "watch", User.ruby > rubies);
        Assert.False(Game.Platform.IsScreenOpen || LoadingUI.isActive);
        Assert.Null(Game.Notice);
        // A callback left behind here could be answered by a later video.
        Assert.Null(ZelkCommon.Instance.FinishVideo);
        Assert.True(ZelkCommon.Instance.IsAVailVideo());
    }
}

public sealed class VideosOfTheFirstNetwork() : VideoTests(null)
{
    protected override string Network => "service A";

    [Fact]
    public void ARequestWhileNoVideoIsReadyAnswersNoAtOnceAndOnlyOnce()
    {
        var answers = new List<string>();
        ZelkCommon.Instance.PlayVideo(isWatched => answers.Add($"first {isWatched}"));
        Game.Run(0.2);
        Assert.False(ZelkCommon.Instance.IsAVailVideo());

        ZelkCommon.Instance.PlayVideo(isWatched => answers.Add($"second {isWatched}"));
        // No frame runs between the request and this check, so the refusal has to come from within
        // PlayVideo itself.
        Assert.Equal(["second False"], answers);

        Game.Run(VideoLength);
        // After 5.7 s in all, the running video has added neither another answer for the refused
        // request nor one for the first.
        Assert.Equal(["second False"], answers);
    }

    /// <summary>
    /// The message decides as a whole: one that merely contains VIDEOSTOPPED gives no answer, and a
    /// null expectation stands for an empty list.
    /// </summary>
    [Theory]
    [InlineData("VIDEOSTOPPED", "True")]
    [InlineData("USERCLOSEDEARLY", "False")]
    [InlineData("REWARDAPPROVEDINFO VIDEOSTOPPED", null)]
    [InlineData("HIDDENREWARDED", null)]
    public void TheNetworksWordsDecideTheAnswer(string message, string? answer)
    {
        var answers = new List<string>();
        var network = Game.Find<Zelk_AppLovin>();
        ZelkCommon.Instance.FinishVideo = isWatched => answers.Add(isWatched.ToString());

        network.onAppLovinEventReceived(message);
        // The repeat must add nothing, since the first deciding message uses up the callback.
        network.onAppLovinEventReceived(message);

        Assert.Equal(answer is null ? [] : [answer], answers);
    }

    private const double VideoLength = 5.5;
}

/// <summary>
/// Lists an ID for two platforms, of which the running one must pick "local". The settings are
/// replaced before the title scene, as the services read them when they start.
/// </summary>
public sealed class VideosOfTheSecondNetwork() : VideoTests(settings => settings with
{
    videoAdsPlatforms =
        [new() { platform = Platform.IPhone, appID = "phone" }, new() { platform = Platform.Android, appID = "local" }],
})
{
    // The first network is ready as well, and yields to this one.
    protected override string Network => "service B";

    [Fact]
    public void TheNetworkTakesTheIdOfTheRunningPlatform() => Assert.Equal("local", Zelk_VideoAds.appID);
}
