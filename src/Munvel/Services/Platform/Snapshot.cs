namespace Munvel.Services;

/// <summary>A saved game as the game service keeps it.</summary>
public sealed record Snapshot(string Name, string Description, string Data, long PlayedSeconds)
{
    /// <summary>The sprite that pictures it on the saved-games screen.</summary>
    public string Cover { get; init; } = "";

    /// <summary>Stamped by the service, in milliseconds since 1970.</summary>
    public long LastModified { get; init; }
}

/// <summary>Two snapshots of one name, between which the game has to choose.</summary>
public sealed record SnapshotConflict(Snapshot Own, Snapshot Conflicting);
