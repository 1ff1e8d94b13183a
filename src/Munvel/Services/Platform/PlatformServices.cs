namespace Munvel.Services;

/// <summary>Everything outside the game, each behind its own narrow interface.</summary>
public sealed class PlatformServices
{
    public static PlatformServices Current { get; internal set; } = null!;

    public required IGameService GameService { get; init; }

    public required ILinks Links { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IMail Mail { get; init; }

    public required ISharing Sharing { get; init; }

    public required INotifications Notifications { get; init; }

    public required IImmersiveMode ImmersiveMode { get; init; }

    public required IBilling Billing { get; init; }

    public required IBannerNetwork BannerNetwork { get; init; }

    /// <summary>The rewarded-video network that reports in texts.</summary>
    public required IMessageVideoNetwork MessageVideos { get; init; }

    /// <summary>The rewarded-video network that shows named placements.</summary>
    public required IPlacementVideoNetwork PlacementVideos { get; init; }

    /// <summary>Builds the node under which the services show their own screens. It outlives every scene.</summary>
    public Func<Node> BuildScreens { get; init; } = () => new Node("platform screens");
}
