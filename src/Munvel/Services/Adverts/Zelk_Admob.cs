namespace Munvel.Services;

/// <summary>
/// The banner at the foot of the screen and the full-screen adverts. The banner is made hidden and shows only when asked.
/// </summary>
public sealed class Zelk_Admob : Component
{
    public enum EVENT
    {
        RemoveBanner,
        RefreshBanner,
        ShowInterstisialsBanner,
    }

    public static class Signals
    {
        public static readonly Signal RemoveBanner = new(EVENT.RemoveBanner);
        public static readonly Signal RefreshBanner = new(EVENT.RefreshBanner);
        public static readonly Signal ShowInterstitialBanner = new(EVENT.ShowInterstisialsBanner);
    }

    /// <summary>How far the shown banner reaches up, in screen pixels; 0 while none shows.</summary>
    public static int banner_height { get; set; }

    public IBanner? banner { get; private set; }

    /// <summary>The banner is meant to be seen.</summary>
    public bool isShow { get; private set; }

    private static IBannerNetwork Network => PlatformServices.Current.BannerNetwork;

    internal static void ResetStatics() => banner_height = 0;

    protected override void Start()
    {
        Network.Initialize();
        Signals.RemoveBanner.Listen(RemoveBanner);
        Signals.RefreshBanner.Listen(RefreshBanner);
        Signals.ShowInterstitialBanner.Listen(ShowInterstisialsBanner);
        Network.InterstitialClosed += LoadInterstitialAd;
        Network.LoadInterstitial();
        MakeBanner();
    }

    protected override void OnDestroy() => Network.InterstitialClosed -= LoadInterstitialAd;

    private void MakeBanner()
    {
        banner = Network.CreateBanner();
        banner.Loaded += OnOpenedAction;
        banner.Opened += OnOpenedAction;
    }

    private void OnOpenedAction(IBanner loaded)
    {
        if (isShow)
        {
            banner_height = loaded.Height;
        }
    }

    private void RemoveBanner()
    {
        isShow = false;
        banner_height = 0;
        banner?.Destroy();
        banner = null;
    }

    private void RefreshBanner()
    {
        if (banner is null)
        {
            // Like the first one, a banner made again stays hidden until the next request.
            MakeBanner();
        }
        else
        {
            isShow = true;
            banner.Refresh();
            banner.Show();
            banner_height = banner.Height;
        }

        LoadInterstitialAd();
    }

    private void LoadInterstitialAd()
    {
        if (!Network.IsInterstitialReady)
        {
            Network.LoadInterstitial();
        }
    }

    private void ShowInterstisialsBanner()
    {
        if (Network.IsInterstitialReady)
        {
            Network.ShowInterstitial();
        }
        else
        {
            Network.LoadInterstitial();
        }
    }
}
