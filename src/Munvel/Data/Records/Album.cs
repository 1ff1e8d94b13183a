namespace Munvel.Data;

/// <summary>A newspaper page that the player has earned.</summary>
public sealed class Album : StoredRecord<Album>
{
    public int ID;
    public bool isComplete;

    /// <summary>The rubies for sharing it have been paid.</summary>
    public bool isReward;

    internal override string KeyName => nameof(ID);

    internal override void Describe(RecordCodec codec)
    {
        codec.Member(ref ID);
        codec.Member(ref isComplete);
        codec.Member(ref isReward);
    }
}
