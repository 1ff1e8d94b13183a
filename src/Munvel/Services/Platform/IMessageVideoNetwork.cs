namespace Munvel.Services;

/// <summary>
/// The rewarded-video network that tells what happens in texts, named by <see cref="Zelk_AppLovin.APPLOVIN_EVENT"/>.
/// </summary>
public interface IMessageVideoNetwork
{
    event Action<string>? MessageReceived;

    bool IsVideoReady { get; }

    bool IsInterstitialReady { get; }

    void Initialize(string sdkKey);

    void LoadVideo();

    void ShowVideo();

    void LoadInterstitial();

    void ShowInterstitial();
}
