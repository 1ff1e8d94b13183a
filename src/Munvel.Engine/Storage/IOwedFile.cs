namespace Munvel.Engine;

/// <summary>
/// A file kept beside the preferences whose write may fail while the game runs. What a failed write left unwritten is
/// owed, and the quit tries it once more, as it does the preferences, so that it is not lost when no change follows.
/// </summary>
public interface IOwedFile
{
    /// <summary>Where the file is, for the line that tells of a write the quit could not make.</summary>
    string Path { get; }

    /// <summary>Writes what is owed, if anything. Null when nothing is owed any longer; else why the write failed.</summary>
    string? WriteOwed();
}
