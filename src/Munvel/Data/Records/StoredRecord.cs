namespace Munvel.Data;

/// <summary>Something that is stored as one JSON object.</summary>
public abstract class StoredRecord
{
    /// <summary>Hands each stored member to the codec, in the order of the stored text. It serves both directions.</summary>
    internal abstract void Describe(RecordCodec codec);
}

/// <summary>A stored record that can be copied member by member.</summary>
public abstract class StoredRecord<TSelf> : StoredRecord where TSelf : StoredRecord<TSelf>
{
    public TSelf Clone() => (TSelf)MemberwiseClone();
}
