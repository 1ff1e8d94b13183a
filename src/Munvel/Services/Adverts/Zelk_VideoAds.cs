using System.Text.Json.Serialization;

namespace Munvel.Services;

/// <summary>The rewarded-video network that shows a named placement and says how it ended. It runs only with an app id.</summary>
public sealed class Zelk_VideoAds : Component
{
    private const string Placement = "rewardedVideoZone";

    public enum EVENT
    {
        ShowVideo,
        FinishVideo,
    }

    public static class Signals
    {
        public static readonly Signal ShowVideo = new(EVENT.ShowVideo);
    }

    /// <summary>The app id of the running platform, once the network has started.</summary>
    public static string appID { get; private set; } = "";

    public List<Zelk_Platform> platform_list { get; init; } = [];

    private static IPlacementVideoNetwork Network => PlatformServices.Current.PlacementVideos;

    /// <summary>Whether the network works here, has started, and has a video ready.</summary>
    public static bool IsAvail() => Network is { IsSupported: true, IsInitialized: true, IsReady: true };

    internal static void ResetStatics() => appID = "";

    protected override void Start()
    {
        if (platform_list.Find(entry => entry.platform == App.Host.Platform) is not { appID: { Length: > 0 } id })
        {
            return;
        }

        appID = id;
        Network.Initialize(appID, testMode: false);
        Signals.ShowVideo.Listen(ShowVideo);
    }

    private static void RequestReward(VideoResult result) => ZelkCommon.Instance.AnswerVideo(result == VideoResult.Finished);

    private void ShowVideo()
    {
        if (IsAvail())
        {
            Network.Show(Placement, RequestReward);
        }
    }
}

/// <summary>The app id that the second video network uses on one platform.</summary>
public sealed record Zelk_Platform
{
    [JsonConverter(typeof(EnumByName<Platform>))]
    public Platform platform { get; init; } = Platform.Android;

    public string appID { get; init; } = "";
}
