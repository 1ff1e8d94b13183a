namespace Munvel.Services;

/// <summary>Starts counting the screens that the player visits; each scene reports its own.</summary>
public sealed class Zelk_Analytics : Component
{
    protected override void Start() => PlatformServices.Current.Analytics.StartTracking();
}
