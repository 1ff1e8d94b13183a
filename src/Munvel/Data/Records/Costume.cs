namespace Munvel.Data;

/// <summary>Whether the player owns and wears one costume.</summary>
public sealed class Costume : StoredRecord<Costume>
{
    public int ID;
    public bool isEquip;
    public bool isBuy;

    internal override void Describe(RecordCodec codec)
    {
        codec.Member(ref ID);
        codec.Member(ref isEquip);
        codec.Member(ref isBuy);
    }
}
