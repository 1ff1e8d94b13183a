using System.Text.Json;

namespace Munvel.LocalServices;

/// <summary>The saved games on this computer, one file each, named after the snapshot.</summary>
public sealed class SnapshotShelf(string folder)
{
    /// <summary>The file that holds the snapshot of that name.</summary>
    public string PathOf(string name) => Path.Combine(folder, name + ".json");

    /// <summary>
    /// The snapshot of that name, or null when there is none that can be read. A damaged file is put aside, and its
    /// last good copy, or what could be read of the two, takes its place; <paramref name="recovery"/> says which.
    /// </summary>
    public Snapshot? Read(string name, out Recovery recovery)
    {
        var snapshot = ServiceFile.Read(PathOf(name), text => Parse(text, name), out recovery);
        if (snapshot is not null && recovery == Recovery.Repaired)
        {
            Write(snapshot);
        }

        return snapshot;
    }

    /// <summary>Whether the snapshot is stored whole. A failure leaves the file as it was.</summary>
    public bool Write(Snapshot snapshot) => ServiceFile.Write(PathOf(snapshot.Name), JsonSerializer.Serialize(snapshot)) is null;

    public bool Delete(string name)
    {
        try
        {
            AtomicFile.Delete(PathOf(name));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            return false;
        }
    }

    // The file's name is the snapshot's, whatever the text says. Without its record a snapshot is no saved game at all.
    private static Salvaged<Snapshot>? Parse(string text, string name)
    {
        var read = StoredJson.Parse(text, JsonValueKind.Object, (json, root) =>
        {
            json.Text(root, nameof(Snapshot.Name), name);
            return new Snapshot(
                name, json.Text(root, nameof(Snapshot.Description), ""), json.Text(root, nameof(Snapshot.Data), ""),
                json.Long(root, nameof(Snapshot.PlayedSeconds)))
            {
                Cover = json.Text(root, nameof(Snapshot.Cover), ""),
                LastModified = json.Long(root, nameof(Snapshot.LastModified)),
            };
        });
        return read is { Content.Data.Length: > 0 } ? read : null;
    }
}
