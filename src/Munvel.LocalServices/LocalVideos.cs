/*
 * Plays the in-house video in place of two rewarded-video networks and reports back through
 * App.Mailbox. The first sends each step as the name of an APPLOVIN_EVENT value, and a show uses
 * up what was loaded before it. The second answers a callback with a VideoResult and makes itself
 * ready again after each video. Both share the one video screen in LocalScreens, which refuses a
 * video while another is up.
 */
namespace Munvel.LocalServices;

using Word = Zelk_AppLovin.APPLOVIN_EVENT;

/// <summary>The rewarded-video network that reports in texts, playing the in-house video.</summary>
internal sealed class LocalMessageVideos(LocalScreens screens) : IMessageVideoNetwork
{
    public event Action<string>? MessageReceived;

    public bool IsVideoReady { get; private set; }

    public bool IsInterstitialReady { get; private set; }

    public void Initialize(string sdkKey)
    {
    }

    public void LoadVideo() => App.Mailbox.Post(() =>
    {
        IsVideoReady = true;
        Say(Word.LOADEDREWARDED);
    });

    public void ShowVideo()
    {
        if (!IsVideoReady)
        {
            return;
        }

        // Cleared before the post, so a second call made before the mailbox runs stops at the
        // check above.
        IsVideoReady = false;
        App.Mailbox.Post(() =>
        {
            if (screens.Video.Play("Local_Video_NetworkA", Ended))
            {
                Say(Word.DISPLAYEDREWARDED);
                Say(Word.VIDEOBEGAN);
            }
            else
            {
                // The screen is taken; the video stays loaded for the next request.
                IsVideoReady = true;
            }
        });
    }

    public void LoadInterstitial() => App.Mailbox.Post(() =>
    {
        IsInterstitialReady = true;
        Say(Word.LOADEDINTER);
    });

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
        {
            return;
        }

        IsInterstitialReady = false;
        App.Mailbox.Post(() =>
        {
            Say(Word.DISPLAYEDINTER);
            screens.Interstitial.Show(() => Say(Word.HIDDENINTER));
        });
    }

    // The texts that a real network sends for each ending, in its order.
    private void Ended(bool isWatched)
    {
        if (isWatched)
        {
            Say(Word.VIDEOSTOPPED);
            Say(Word.REWARDAPPROVED);
        }
        else
        {
            Say(Word.USERCLOSEDEARLY);
            Say(Word.VIDEOSTOPPED);
        }

        // Comes last on both paths, so a listener has already heard of the reward or the early
        // close.
        Say(Word.HIDDENREWARDED);
    }

    private void Say(Word word) => MessageReceived?.Invoke(word.ToString());
}

/// <summary>The rewarded-video network that shows named placements, playing the in-house video.</summary>
internal sealed class LocalPlacementVideos(LocalScreens screens) : IPlacementVideoNetwork
{
    public bool IsSupported => true;

    public bool IsInitialized { get; private set; }

    public bool IsReady { get; private set; }

    public void Initialize(string appId, bool testMode) => App.Mailbox.Post(() => IsInitialized = IsReady = true);

    public void Show(string placement, Action<VideoResult> ended)
    {
        if (!IsReady)
        {
            // Not initialized, or a video is under way: the caller still gets an answer, through
            // the mailbox.
            App.Mailbox.Post(() => ended(VideoResult.Failed));
            return;
        }

        IsReady = false;
        App.Mailbox.Post(() =>
        {
            if (!screens.Video.Play("Local_Video_NetworkB", isWatched => End(isWatched ? VideoResult.Finished : VideoResult.Skipped)))
            {
                // A refused Play never calls back, so the failure is reported here, and End makes
                // the network ready again.
                End(VideoResult.Failed);
            }
        });

        void End(VideoResult result)
        {
            // The next video is ready a frame after this one ends.
            App.Mailbox.Post(() => IsReady = true);
            // IsReady is still false here, so a Show made from inside this callback is answered
            // with Failed.
            ended(result);
        }
    }
}
