namespace Munvel.Data;

/// <summary>The stored image of the player state. It holds copies, never the state's own records.</summary>
public sealed partial class SaveData : StoredRecord
{
    public string? homeName;
    public int ruby;
    public long coin;
    public int contract;
    public int rebirth;
    public int rebirthPoint;
    public float clientVersion;
    public double serverTime;
    public bool isFBLike;
    public bool isReview;
    public bool isNoAds;
    public bool isNoAds1;
    public bool isNotification = true;
    public bool isIntro;

    // These three are stored, but always as 0.
    public long cps;
    public int combo;
    public double playTime;

    public string? lastUpdate = "";
    public int isBGM = 1;
    public int isSFX = 1;
    public List<Skill> buffList = [];
    public List<Ally> allyList = [];
    public List<Skill> skillList = [];
    public List<Costume> costumeList = [];
    public List<Field> fieldList = [];
    public List<Build> buildList = [];
    public List<Album> albumList = [];
    public List<Achievement> achievement = [];
    public Statistics statistics = new();

    /// <summary>The record in a text as it is written, or null when the text is no record at all.</summary>
    public static SaveData? FromJson(string text) => RecordReader.Read<SaveData>(text, out _);

    /// <summary>
    /// The record in a text, within what the game can hold, or null when the text is no record at all.
    /// <paramref name="repaired"/> tells whether any member had to be changed or dropped on the way.
    /// </summary>
    public static SaveData? Read(string text, out bool repaired) => Read(text, null, out repaired);

    /// <summary>
    /// As <see cref="Read(string, out bool)"/>; a member that does not read, or lies beyond what the game can hold, takes
    /// the value that <paramref name="lastGood"/>, the last good copy's text, holds for it where that is sound.
    /// </summary>
    public static SaveData? Read(string text, string? lastGood, out bool repaired)
    {
        SaveData? record = RecordReader.Read<SaveData>(text, lastGood, out RecordDamage damage);
        if (record is null)
        {
            repaired = false;
            return null;
        }

        string read = record.ToJson();
        bool isLimited = RecordLimits.Apply(record);
        repaired = damage != RecordDamage.None || isLimited;
        if (isLimited && lastGood is not null && RecordReader.Read<SaveData>(lastGood, out _) is { } copy)
        {
            RecordLimits.Apply(copy);
            record = RecordReader.Read<SaveData>(RecordMerge.Merge(read, record.ToJson(), copy.ToJson()), out _)!;
            RecordLimits.Apply(record);
        }

        return record;
    }

    /// <summary>
    /// The record in a text from elsewhere (a download), or null when the game could not play it as it stands. What the
    /// record's own rules drop, keep or default is no reason to refuse it, but a member that does not read or lies
    /// beyond what the game holds is.
    /// </summary>
    public static SaveData? ReadPlayable(string text)
    {
        SaveData? record = RecordReader.Read<SaveData>(text, null, out RecordDamage damage);
        return record is null || damage == RecordDamage.Mended || RecordLimits.Apply(record) ? null : record;
    }

    /// <summary>Whether a stored text lacks a member that another one holds.</summary>
    public static bool LacksMembersOf(string text, string other) =>
        !RecordReader.MemberNames(other).IsSubsetOf(RecordReader.MemberNames(text));

    public string ToJson() => RecordWriter.Write(this);

    /// <summary>The text to store: the record within the limits that <see cref="Read"/> holds it to.</summary>
    public string ToStoredJson()
    {
        RecordLimits.Apply(this);
        return ToJson();
    }

    internal override void Describe(RecordCodec codec)
    {
        codec.Member(ref homeName);
        codec.Member(ref ruby);
        codec.Member(ref coin);
        codec.Member(ref contract);
        codec.Member(ref rebirth);
        codec.Member(ref rebirthPoint);
        codec.Member(ref clientVersion);
        codec.Member(ref serverTime);
        codec.Member(ref isFBLike);
        codec.Member(ref isReview);
        codec.Member(ref isNoAds);
        codec.Member(ref isNoAds1);
        codec.Member(ref isNotification);
        codec.Member(ref isIntro);
        codec.Member(ref cps);
        codec.Member(ref combo);
        codec.Member(ref playTime);
        codec.Member(ref lastUpdate);
        codec.Member(ref isBGM);
        codec.Member(ref isSFX);
        codec.Member(ref buffList);
        codec.Member(ref allyList);
        codec.Member(ref skillList);
        codec.Member(ref costumeList);
        codec.Member(ref fieldList);
        codec.Member(ref buildList);
        codec.Member(ref albumList);
        codec.Member(ref achievement);
        codec.Member(ref statistics);
    }
}
