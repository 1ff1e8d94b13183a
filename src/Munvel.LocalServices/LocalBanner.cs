namespace Munvel.LocalServices;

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
