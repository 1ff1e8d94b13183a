namespace Munvel.Services;

/// <summary>The rewarded-video network that tells in texts what its video did.</summary>
public sealed class Zelk_AppLovin : Component
{
    /// <summary>The network delivers its texts to the object of this name.</summary>
    public const string ObjectName = "AppLovin";

    public enum EVENT
    {
        ShowAD,
        ShowInterstitial,
    }

    public static class Signals
    {
        public static readonly Signal ShowAd = new(EVENT.ShowAD);
        public static readonly Signal ShowInterstitial = new(EVENT.ShowInterstitial);
    }

    /// <summary>The words looked for in the network's texts.</summary>
    public enum APPLOVIN_EVENT
    {
        LOADEDINTER,
        LOADEDREWARDED,
        LOADINTERFAILED,
        LOADREWARDEDFAILED,
        DISPLAYEDINTER,
        DISPLAYEDREWARDED,
        CLICKED,
        HIDDENINTER,
        HIDDENREWARDED,
        VIDEOBEGAN,
        VIDEOSTOPPED,
        REWARDAPPROVED,
        REWARDREJECTED,
        REWARDTIMEOUT,
        USERCLOSEDEARLY,
        REWARDINFOAPPROVED,
        REWARDAPPROVEDINFO,
    }

    private static IMessageVideoNetwork Network => PlatformServices.Current.MessageVideos;

    public static bool IsAvailVideo() => Network.IsVideoReady;

    public static bool IsAvailInterstitial() => Network.IsInterstitialReady;

    /// <summary>Acts on one of the network's texts.</summary>
    public void onAppLovinEventReceived(string message)
    {
        if (Has(message, APPLOVIN_EVENT.REWARDAPPROVEDINFO))
        {
            return;
        }

        // A video closed early stops too; the early close comes first and answers, so the stop finds nothing owed.
        if (Has(message, APPLOVIN_EVENT.USERCLOSEDEARLY))
        {
            RequestReward(false);
        }
        else if (Has(message, APPLOVIN_EVENT.VIDEOSTOPPED))
        {
            RequestReward(true);
        }
        else if (Has(message, APPLOVIN_EVENT.HIDDENREWARDED))
        {
            Network.LoadVideo();
        }
    }

    protected override void Awake()
    {
        Network.Initialize(Settings.Current.appLovinSdkKey);
        Network.LoadVideo();
        Network.MessageReceived += onAppLovinEventReceived;
        Signals.ShowAd.Listen(ShowAD);
        Signals.ShowInterstitial.Listen(ShowInterstitial);
    }

    protected override void OnDestroy() => Network.MessageReceived -= onAppLovinEventReceived;

    private static bool Has(string message, APPLOVIN_EVENT word) => message.Contains(word.ToString(), StringComparison.Ordinal);

    private static void RequestReward(bool isWatched) => ZelkCommon.Instance.AnswerVideo(isWatched);

    private void ShowAD()
    {
        if (Network.IsVideoReady)
        {
            Network.ShowVideo();
        }
    }

    private void ShowInterstitial()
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
