namespace Munvel.Data;

/// <summary>Something that is stored as one JSON object.</summary>
public abstract class StoredRecord
{
    /// <summary>Hands each stored member to the codec, in the order of the stored text. It serves both directions.</summary>
    internal abstract void Describe(RecordCodec codec);

    /// <summary>
    /// The member that tells the entries of a list apart, so that an entry is matched with its fellow in another copy of
    /// the list; none for a record that is not kept in a list.
    /// </summary>
    internal virtual string? KeyName => null;
}

/// <summary>A stored record that can be copied member by member.</summary>
public abstract class StoredRecord<TSelf> : StoredRecord where TSelf : StoredRecord<TSelf>
{
    public TSelf Clone() => (TSelf)MemberwiseClone();
}
