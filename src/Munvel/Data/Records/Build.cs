namespace Munvel.Data;

/// <summary>A building that the player owns.</summary>
public sealed class Build : StoredRecord<Build>
{
    public int ID;
    public int level;

    /// <summary>Seconds to its next collection.</summary>
    public float remainTime;

    internal override string KeyName => nameof(ID);

    internal override void Describe(RecordCodec codec)
    {
        codec.Member(ref ID);
        codec.Member(ref level);
        codec.Member(ref remainTime);
    }
}
