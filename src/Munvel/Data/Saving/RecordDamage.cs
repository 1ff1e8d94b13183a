namespace Munvel.Data;

/// <summary>How far a record that was read differs from its text.</summary>
internal enum RecordDamage
{
    /// <summary>Every member read as it stands.</summary>
    None,

    /// <summary>Some member held null where the game never writes it, and reads as 0, false or nothing.</summary>
    Nulls,

    /// <summary>Some member did not read, or lay beyond its type, and was mended.</summary>
    Mended,
}

/// <summary>The worst damage met so far in one reading.</summary>
internal sealed class RecordDamageTally
{
    public RecordDamage Level { get; private set; }

    public void Null() => Level = (RecordDamage)Math.Max((int)Level, (int)RecordDamage.Nulls);

    public void Mend(bool made)
    {
        if (made)
        {
            Level = RecordDamage.Mended;
        }
    }
}
