namespace Munvel.Data;

/// <summary>How far the player has come with one field.</summary>
public sealed class Field : StoredRecord<Field>
{
    internal const int FirstID = 1;

    public int ID;

    /// <summary>Its boss is beaten, or it has none.</summary>
    public bool isClear;

    public bool isHere;
    public bool isLock = true;

    /// <summary>Whether the Field table has a row of its id.</summary>
    internal bool IsOfTable => ID >= FirstID && ID <= CSVData.GetFieldCount();

    internal override string KeyName => nameof(ID);

    internal override void Describe(RecordCodec codec)
    {
        codec.Member(ref ID);
        codec.Member(ref isClear);
        codec.Member(ref isHere);
        codec.Member(ref isLock);
    }
}
