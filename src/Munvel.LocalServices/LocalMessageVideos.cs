/*
 * Plays rewarded videos and full-screen breaks on the local screens and reports each step as a
 * text through MessageReceived. Each kind is loaded, shown once and then needs loading again.
 * Loading and showing go through the mailbox, while the ready flags drop at once.
 */
namespace Munvel.LocalServices;

using Word = Zelk_AppLovin.APPLOVIN_EVENT;

/// <summary>The rewarded-video network that reports in texts, playing the in-house video.</summary>
internal sealed class LocalMessageVideos(LocalScreens screens, Func<bool> inStock) : IMessageVideoNetwork
{
    private bool isLoaded;

    public event Action<string>? MessageReceived;

    /// <summary>
    /// Stock is asked for at each reading, so a loaded video can stop being ready and become ready
    /// again without another load.
    /// </summary>
    public bool IsVideoReady => isLoaded && inStock();

    public bool IsInterstitialReady { get; private set; }

    public void Initialize(string sdkKey)
    {
    }

    public void LoadVideo() => App.Mailbox.Post(() =>
    {
        isLoaded = true;
        Say(Word.LOADEDREWARDED);
    });

    public void ShowVideo()
    {
        if (!IsVideoReady)
        {
            return;
        }

        // Dropped before the post, so a repeated call returns early. If the screen turns out to be
        // taken, the flag is restored and no text is sent.
        isLoaded = false;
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
                isLoaded = true;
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
        // The reward text goes out for a fully watched video alone; both endings finish with
        // HIDDENREWARDED.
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

        Say(Word.HIDDENREWARDED);
    }

    /// <summary>
    /// Listeners receive the enum member's own name, such as LOADEDINTER, so renaming a member
    /// changes the message.
    /// </summary>
    private void Say(Word word) => MessageReceived?.Invoke(word.ToString());
}
