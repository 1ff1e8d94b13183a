namespace Munvel.Testing;

/// <summary>A folder that no write can get into, for tests and screens of what the game says when it cannot save.</summary>
public static class Blocked
{
    /// <summary>
    /// Makes the folder a file: whatever stands at a file's own name gives way to its next write, but a folder that has
    /// become a file does not. Answers the mending, which puts the folder back as it was.
    /// </summary>
    public static Action Folder(string folder)
    {
        var away = folder + "-away";
        Directory.Move(folder, away);
        File.WriteAllText(folder, "");
        return () =>
        {
            File.Delete(folder);
            Directory.Move(away, folder);
        };
    }
}
