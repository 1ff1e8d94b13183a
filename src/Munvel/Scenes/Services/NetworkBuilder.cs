namespace Munvel.Scenes;

/// <summary>The services that speak to the network: the game-server client and the active-user ping.</summary>
internal static class NetworkBuilder
{
    public static IEnumerable<Node> Build() =>
    [
        new Node("server").Having(new Zelk
        {
            server = Zelk.SERVER.REAL,
            osType = Zelk.OSType.Android,
            buildLevel = Defines.BUILD_LEVEL.SERVICE,
            serverList = Settings.Current.serverList,
        }),
        new Node("ping").Having(new ZelkDAU { id = Settings.Current.pingId, host = Settings.Current.pingHost }),
    ];
}
