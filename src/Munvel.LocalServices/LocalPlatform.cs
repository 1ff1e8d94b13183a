namespace Munvel.LocalServices;

/// <summary>The outside services, served from this computer.</summary>
public sealed class LocalPlatform : IGameService
{
    private readonly LocalScreens screens = new();
    private readonly LocalBilling billing;
    private readonly LocalDevice device = new();

    /// <param name="dataFolder">Where the services keep their files.</param>
    /// <param name="openExternal">Hands an address to the system's handler.</param>
    public LocalPlatform(string dataFolder, Action<string> openExternal)
    {
        billing = new LocalBilling(dataFolder, screens);
        var links = new LocalLinks(openExternal, screens);
        Sharing = new LocalSharing(dataFolder, screens);
        Services = new PlatformServices
        {
            GameService = this,
            Links = links,
            Mail = links,
            Sharing = Sharing,
            Analytics = device,
            Notifications = device,
            ImmersiveMode = device,
            Billing = billing,
            BannerNetwork = new LocalAdverts(screens),
            MessageVideos = new LocalMessageVideos(screens),
            PlacementVideos = new LocalPlacementVideos(screens),
            BuildScreens = () => new Node("platform screens").With(screens.Build()),
        };
    }

    public event Action? PlayerConnected;

    public event Action? PlayerDisconnected { add { } remove { } }

    public PlatformServices Services { get; }

    public string? PlayerId => "local";

    /// <summary>The products bought in the local shop and not yet consumed.</summary>
    public IReadOnlyList<string> OwnedProducts => billing.Owned;

    /// <summary>Where shared pictures are saved.</summary>
    public string SharedFolder => Sharing.Folder;

    public IReadOnlyDictionary<int, LocalNotification> Notifications => device.Scheduled;

    public bool IsTracking => device.IsTracking;

    public bool IsImmersive => device.IsImmersive;

    /// <summary>Whether any screen of the local services is up.</summary>
    public bool IsScreenOpen => screens.IsAnyOpen;

    private LocalSharing Sharing { get; }

    public void Connect() => App.Mailbox.Post(() => PlayerConnected?.Invoke());
}
