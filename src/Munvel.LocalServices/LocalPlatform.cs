namespace Munvel.LocalServices;

/// <summary>The outside services, served from this computer.</summary>
public sealed class LocalPlatform
{
    private readonly LocalScreens screens = new();
    private readonly LocalBilling billing;
    private readonly LocalSharing sharing;
    private readonly LocalDevice device = new();

    /// <param name="dataFolder">Where the services keep their files.</param>
    /// <param name="openExternal">Hands an address to the system's handler.</param>
    public LocalPlatform(string dataFolder, Action<string> openExternal)
    {
        billing = new LocalBilling(dataFolder, screens);
        sharing = new LocalSharing(dataFolder, screens);
        var links = new LocalLinks(openExternal, screens);
        GameService = new LocalGameService(dataFolder);

        // A saved game needs no such care: its failure is answered at once, and the player sees that it was not saved.
        App.KeepOwed(GameService.Profile.OwedFile);
        App.KeepOwed(billing.OwedFile);
        Services = new PlatformServices
        {
            GameService = GameService,
            Links = links,
            Mail = links,
            Sharing = sharing,
            Analytics = device,
            Notifications = device,
            ImmersiveMode = device,
            Billing = billing,
            BannerNetwork = new LocalAdverts(screens),
            MessageVideos = new LocalMessageVideos(screens, () => VideosInStock),
            PlacementVideos = new LocalPlacementVideos(screens, () => VideosInStock),
            BuildScreens = () => new Node("platform screens").With(screens.Build()).With(GameService.BuildScreens()),
        };
    }

    public PlatformServices Services { get; }

    /// <summary>The player's profile: achievements, best scores and saved games.</summary>
    public LocalGameService GameService { get; }

    /// <summary>Whether the video networks have a video to give; like real ones, they may have none for a while.</summary>
    public bool VideosInStock { get; set; } = true;

    /// <summary>The products bought in the local shop and not yet consumed.</summary>
    public IReadOnlyList<string> OwnedProducts => billing.Owned;

    /// <summary>Where shared pictures are saved.</summary>
    public string SharedFolder => sharing.Folder;

    public IReadOnlyDictionary<int, LocalNotification> Notifications => device.Scheduled;

    public bool IsTracking => device.IsTracking;

    public bool IsImmersive => device.IsImmersive;

    /// <summary>Whether any screen of the local services is up.</summary>
    public bool IsScreenOpen => screens.IsAnyOpen || GameService.Screens.Open is not null;
}
