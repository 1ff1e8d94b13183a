namespace Munvel.LocalServices;

/// <summary>The outside services, served from this computer.</summary>
public sealed class LocalPlatform : IGameService, ILinks, IAnalytics
{
    private readonly Action<string> openExternal;

    /// <param name="dataFolder">Where the services keep their files.</param>
    /// <param name="openExternal">Hands an address to the system's handler.</param>
    public LocalPlatform(string dataFolder, Action<string> openExternal)
    {
        this.openExternal = openExternal;
        Services = new PlatformServices { GameService = this, Links = this, Analytics = this };
    }

    public event Action? PlayerConnected;

    public event Action? PlayerDisconnected { add { } remove { } }

    public PlatformServices Services { get; }

    public string? PlayerId => "local";

    public void Connect() => App.Mailbox.Post(() => PlayerConnected?.Invoke());

    public void Open(string url) => openExternal(url);

    public void ScreenHit(string screen)
    {
    }
}
