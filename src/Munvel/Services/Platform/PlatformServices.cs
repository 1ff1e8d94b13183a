namespace Munvel.Services;

/// <summary>Everything outside the game, each behind its own narrow interface.</summary>
public sealed class PlatformServices
{
    public static PlatformServices Current { get; internal set; } = null!;

    public required IGameService GameService { get; init; }

    public required ILinks Links { get; init; }

    public required IAnalytics Analytics { get; init; }

    /// <summary>Builds the node under which the services show their own screens. It outlives every scene.</summary>
    public Func<Node> BuildScreens { get; init; } = () => new Node("platform screens");
}
