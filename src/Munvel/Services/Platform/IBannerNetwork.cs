namespace Munvel.Services;

/// <summary>The advert network that serves the banner and full-screen adverts.</summary>
public interface IBannerNetwork
{
    event Action? InterstitialClosed;

    bool IsInterstitialReady { get; }

    void Initialize();

    /// <summary>A banner as wide as the screen, at its lower edge. It stays hidden until it is told to show.</summary>
    IBanner CreateBanner();

    void LoadInterstitial();

    void ShowInterstitial();
}

public interface IBanner
{
    event Action<IBanner>? Loaded;

    /// <summary>The player has pressed the advert.</summary>
    event Action<IBanner>? Opened;

    /// <summary>In screen pixels.</summary>
    int Height { get; }

    void Refresh();

    void Show();

    void Destroy();
}
