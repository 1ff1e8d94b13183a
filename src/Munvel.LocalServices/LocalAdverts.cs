/*
 * Stands in for an advert network: banners come from LocalBanner, and a full-screen break must be
 * loaded before each showing.
 */
namespace Munvel.LocalServices;

/// <summary>The banner and the full-screen break, as placeholders that say what they are.</summary>
internal sealed class LocalAdverts(LocalScreens screens) : IBannerNetwork
{
    public event Action? InterstitialClosed;

    public bool IsInterstitialReady { get; private set; }

    public void Initialize()
    {
    }

    public IBanner CreateBanner() => new LocalBanner(screens);

    public void LoadInterstitial() => App.Mailbox.Post(() => IsInterstitialReady = true);

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
        {
            return;
        }

        // Cleared before posting, so a second call finds nothing ready and cannot queue the same
        // break twice.
        IsInterstitialReady = false;
        App.Mailbox.Post(() => screens.Interstitial.Show(() => InterstitialClosed?.Invoke()));
    }
}
