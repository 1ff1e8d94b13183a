/*
 * Saves, loads and deletes named snapshots, and notices when the copy on the shelf is not the one
 * this profile last stored or read. The test compares the shelf's stamp with the one in
 * Profile.KnownStamps, so each successful store, load or delete must update that entry through
 * Profile.Know. Saving, loading and resolving are posted to the mailbox and answer through
 * callbacks or a note, while Stored and Delete work at once.
 */
namespace Munvel.LocalServices;

// The saved games: kept on the shelf, shown on their screen, and the choice between two of one name.
public sealed partial class LocalGameService
{
    private const string BackupTitle = "Option_Backup";
    private const string BackupIcon = "icon_cloud";

    /// <summary>The snapshot on the shelf, as the saved-games screen shows it.</summary>
    public Snapshot? Stored(string name) => Read(name);

    public void ShowSavedGames(string title, int maxShown, bool showsAdd, bool allowsDelete) =>
        Later(() => Screens.SavedGames.Show(title, allowsDelete));

    public void SaveSnapshot(Snapshot snapshot, Action<bool, Snapshot?> saved, Action<SnapshotConflict> conflicted) => Later(() =>
    {
        if (!IsConnected)
        {
            saved(false, null);
            return;
        }

        var own = snapshot with { LastModified = Stamp() };
        // With 100 known, a stored stamp of 100 is overwritten and one of 250 is a conflict. A
        // name with no known stamp compares as 0, so a copy never read here conflicts too. An
        // empty shelf never does.
        if (Read(snapshot.Name) is { } stored && stored.LastModified != Profile.KnownStamps.GetValueOrDefault(snapshot.Name))
        {
            conflicted(new SnapshotConflict(own, stored));
            return;
        }

        var isStored = Keep(own);
        saved(isStored, isStored ? own : null);
    });

    public void ResolveConflict(SnapshotConflict conflict, Snapshot winner) => Later(() =>
    {
        var isOwn = winner == conflict.Own;
        // Only the player's own snapshot needs writing. For the other, taking over its stamp is
        // enough to let the next save replace it without a new conflict.
        var isKept = !isOwn || Keep(winner);
        if (!isOwn)
        {
            Profile.Know(winner.Name, winner.LastModified);
        }

        Screens.TellConflict(isOwn, isKept, winner.Description);
    });

    public void LoadSnapshot(string name, Action<Snapshot?> loaded) => Later(() =>
    {
        var snapshot = IsConnected ? Read(name) : null;
        if (snapshot is not null)
        {
            Profile.Know(name, snapshot.LastModified);
        }

        loaded(snapshot);
    });

    /// <summary>Deletes the snapshot at the player's word on the saved-games screen.</summary>
    public bool Delete(string name)
    {
        var isDeleted = shelf.Delete(name);
        if (isDeleted)
        {
            // Forgetting the stamp makes a copy that later turns up under this name count as
            // unknown.
            Profile.Know(name, null);
        }

        return isDeleted;
    }

    private Snapshot? Read(string name)
    {
        var snapshot = shelf.Read(name, out var recovery);
        // A repair found while reading is told in a note, whichever caller asked for the snapshot.
        TellRepair(recovery, BackupTitle, BackupIcon, RepairTexts.Saves);
        return snapshot;
    }

    private bool Keep(Snapshot snapshot)
    {
        var isStored = shelf.Write(snapshot);
        // After a failed write the old stamp must stay known, or an older copy still on the shelf
        // would look foreign to the next save.
        if (isStored)
        {
            Profile.Know(snapshot.Name, snapshot.LastModified);
        }

        return isStored;
    }
}
