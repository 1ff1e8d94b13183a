namespace Munvel.LocalServices;

/// <summary>The outside services, served from this computer.</summary>
public sealed class LocalPlatform : ILinks, IAnalytics
{
    private readonly Action<string> openExternal;

    /// <param name="dataFolder">Where the services keep their files.</param>
    /// <param name="openExternal">Hands an address to the system's handler.</param>
    public LocalPlatform(string dataFolder, Action<string> openExternal)
    {
        this.openExternal = openExternal;
        GameService = new LocalGameService(dataFolder);
        Services = new PlatformServices
        {
            GameService = GameService,
            Links = this,
            Analytics = this,
            BuildScreens = () => new Node("platform screens").With(GameService.BuildScreens()),
        };
    }

    public PlatformServices Services { get; }

    public LocalGameService GameService { get; }

    public void Open(string url) => openExternal(url);

    public void ScreenHit(string screen)
    {
    }
}
