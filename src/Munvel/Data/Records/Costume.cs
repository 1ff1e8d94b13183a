namespace Munvel.Data;

/// <summary>Whether the player owns and wears one costume.</summary>
public sealed class Costume : StoredRecord<Costume>
{
    public int ID;
    public bool isEquip;
    public bool isBuy;

    /// <summary>Whether the catalog has a costume of its id.</summary>
    internal bool IsOfCatalog => ID >= 1 && ID <= CSVData.GetCostomeCount();

    internal override string KeyName => nameof(ID);

    internal override void Describe(RecordCodec codec)
    {
        codec.Member(ref ID);
        codec.Member(ref isEquip);
        codec.Member(ref isBuy);
    }
}
