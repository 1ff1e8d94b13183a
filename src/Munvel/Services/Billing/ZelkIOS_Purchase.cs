namespace Munvel.Services;

/// <summary>Where purchases on the other phone platform would be sold. This build sells through the other shop alone.</summary>
public sealed class ZelkIOS_Purchase : Component;
