namespace Munvel.Engine;

/// <summary>What had to be done to read something stored.</summary>
public enum Recovery
{
    /// <summary>It was sound, or had never been written.</summary>
    None,

    /// <summary>It was damaged; the last good copy took its place.</summary>
    Restored,

    /// <summary>It was damaged and there was no good copy.</summary>
    Lost,

    /// <summary>It was damaged and there was no good copy, but some of it could still be read and was kept.</summary>
    Repaired,
}
