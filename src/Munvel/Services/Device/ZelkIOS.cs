namespace Munvel.Services;

/// <summary>The other phone platform needs nothing of the kind.</summary>
public sealed class ZelkIOS : Component;
