/*
 * Plays a video for a placement and answers through the caller's callback with Finished, Skipped
 * or Failed. Initialize loads the first video, and each showing uses one up until End posts the
 * next.
 */
namespace Munvel.LocalServices;

/// <summary>The rewarded-video network that shows named placements, playing the in-house video.</summary>
internal sealed class LocalPlacementVideos(LocalScreens screens, Func<bool> inStock) : IPlacementVideoNetwork
{
    private bool isLoaded;

    public bool IsSupported => true;

    public bool IsInitialized { get; private set; }

    public bool IsReady => isLoaded && inStock();

    public void Initialize(string appId, bool testMode) => App.Mailbox.Post(() => IsInitialized = isLoaded = true);

    public void Show(string placement, Action<VideoResult> ended)
    {
        if (!IsReady)
        {
            // Even a refusal is answered, by way of the mailbox, so the caller is not left
            // waiting.
            App.Mailbox.Post(() => ended(VideoResult.Failed));
            return;
        }

        isLoaded = false;
        App.Mailbox.Post(() =>
        {
            // Play returns false when it cannot start, and End then reports Failed and makes the
            // video ready again.
            if (!screens.Video.Play("Local_Video_NetworkB",
                isWatched => End(isWatched ? VideoResult.Finished : VideoResult.Skipped)))
            {
                End(VideoResult.Failed);
            }
        });

        void End(VideoResult result)
        {
            // The next video is ready a frame after this one ends.
            App.Mailbox.Post(() => isLoaded = true);
            ended(result);
        }
    }
}
