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

        IsInterstitialReady = false;
        App.Mailbox.Post(() => screens.Interstitial.Show(() => InterstitialClosed?.Invoke()));
    }
}

/// <summary>The banner's strip along the foot of the screen. There is one strip; a banner made later takes it over.</summary>
internal sealed class LocalBanner : IBanner
{
    private readonly LocalScreens screens;
    private bool isDestroyed;

    public LocalBanner(LocalScreens screens)
    {
        this.screens = screens;
        AnnounceLoad();
    }

    public event Action<IBanner>? Loaded;

    public event Action<IBanner>? Opened
    {
        add { }
        remove { }
    }

    public int Height => screens.Banner.Height;

    public void Refresh() => AnnounceLoad();

    public void Show()
    {
        if (!isDestroyed)
        {
            screens.Banner.Root.SetActive(true);
        }
    }

    public void Destroy()
    {
        isDestroyed = true;
        screens.Banner.Root.SetActive(false);
    }

    private void AnnounceLoad() => App.Mailbox.Post(() =>
    {
        if (!isDestroyed)
        {
            Loaded?.Invoke(this);
        }
    });
}
