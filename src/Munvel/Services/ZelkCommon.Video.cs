namespace Munvel.Services;

// Rewarded videos: the hub picks a network that has one ready, and that network's wrapper answers.
public sealed partial class ZelkCommon
{
    /// <summary>Whether some network has a rewarded video ready.</summary>
    public bool IsAVailVideo() => Zelk_AppLovin.IsAvailVideo() || Zelk_VideoAds.IsAvail();

    /// <summary>Shows a rewarded video. The callback is answered once, true only for a video watched to the end.</summary>
    public void PlayVideo(Action<bool>? callback)
    {
        // A newer request takes the answer over; the older caller then hears nothing.
        FinishVideo = callback;
        if (Zelk_VideoAds.IsAvail())
        {
            Zelk_VideoAds.Signals.ShowVideo.Send();
        }
        else if (Zelk_AppLovin.IsAvailVideo())
        {
            Zelk_AppLovin.Signals.ShowAd.Send();
        }
        else
        {
            // Answered here, so no later video may answer the same caller a second time.
            AnswerVideo(false);
        }
    }

    /// <summary>Hands the result of the video to whoever waits for it, once.</summary>
    internal void AnswerVideo(bool isWatched)
    {
        var answer = FinishVideo;
        FinishVideo = null;
        answer?.Invoke(isWatched);
    }
}
