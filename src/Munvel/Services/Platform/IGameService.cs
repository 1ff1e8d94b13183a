namespace Munvel.Services;

/// <summary>
/// The player's profile with the game service: sign-in, achievements, leaderboards and saved games. Every answer
/// arrives on a later frame, and each request is answered at most once.
/// </summary>
public interface IGameService
{
    /// <summary>The answer to <see cref="Connect"/>: whether the player is now signed in.</summary>
    event Action<bool>? ConnectionResult;

    event Action? PlayerConnected;

    /// <summary>The player signed out, or would not sign in.</summary>
    event Action? PlayerDisconnected;

    bool IsConnected { get; }

    /// <summary>The signed-in player's id; null while nobody is signed in.</summary>
    string? PlayerId { get; }

    void Connect();

    void UnlockAchievement(string achievement);

    /// <summary>Locks every achievement of the game again.</summary>
    void ResetAchievements();

    /// <summary>Answers with the achievements unlocked so far, or null when they cannot be read.</summary>
    void LoadAchievements(Action<IReadOnlyList<string>?> answered);

    void ShowAchievements();

    /// <summary>The leaderboard keeps the best score it is given.</summary>
    void SubmitScore(string leaderboard, long score);

    void ShowLeaderboards();

    void ShowSavedGames(string title, int maxShown, bool showsAdd, bool allowsDelete);

    /// <summary>
    /// Stores a snapshot under its name. Answers either <paramref name="saved"/>, with success and the snapshot kept,
    /// or <paramref name="conflicted"/> when another snapshot of that name was stored meanwhile.
    /// </summary>
    void SaveSnapshot(Snapshot snapshot, Action<bool, Snapshot?> saved, Action<SnapshotConflict> conflicted);

    /// <summary>Keeps <paramref name="winner"/>, one of the two snapshots of the conflict.</summary>
    void ResolveConflict(SnapshotConflict conflict, Snapshot winner);

    /// <summary>Answers with the snapshot of that name, or with null when there is none or it cannot be read.</summary>
    void LoadSnapshot(string name, Action<Snapshot?> loaded);
}
