namespace Munvel.Data;

/// <summary>How far the player has come with one field.</summary>
public sealed class Field : StoredRecord<Field>
{
    public int ID;

    /// <summary>Its boss is beaten, or it has none.</summary>
    public bool isClear;

    public bool isHere;
    public bool isLock = true;

    internal override void Describe(RecordCodec codec)
    {
        codec.Member(ref ID);
        codec.Member(ref isClear);
        codec.Member(ref isHere);
        codec.Member(ref isLock);
    }
}
