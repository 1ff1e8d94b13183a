using System.Text.Json;

namespace Munvel.LocalServices;

/// <summary>The saved games on this computer, one file each, named after the snapshot.</summary>
public sealed class SnapshotShelf(string folder)
{
    /// <summary>The file that holds the snapshot of that name.</summary>
    public string PathOf(string name) => Path.Combine(folder, name + ".json");

    /// <summary>
    /// The snapshot of that name, or null when there is none or it cannot be read. A damaged file is put aside and its
    /// last good copy takes its place.
    /// </summary>
    public Snapshot? Read(string name)
    {
        try
        {
            return AtomicFile.Read(PathOf(name), text => Parse(text, name), out _);
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            return null;
        }
    }

    /// <summary>Whether the snapshot is stored whole. A failure leaves the file as it was.</summary>
    public bool Write(Snapshot snapshot)
    {
        try
        {
            Directory.CreateDirectory(folder);
            AtomicFile.Write(PathOf(snapshot.Name), JsonSerializer.Serialize(snapshot));
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            return false;
        }
    }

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

    // A file that reads as a snapshot of another name, or without its record, is as good as damaged.
    private static Snapshot? Parse(string text, string name)
    {
        try
        {
            return JsonSerializer.Deserialize<Snapshot>(text) is { Data: not null, Description: not null } snapshot
                && snapshot.Name == name ? snapshot : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
