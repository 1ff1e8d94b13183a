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
    /// What to store for a text from elsewhere (a download), or null where the game could not run on it: where it is no
    /// record; where a member does not read as a value of its kind (a text for a number, a number beyond its type, an
    /// entry that is no record), which the game would have to make up; or where the game has no meaning for a value
    /// (a level beyond its table, an id that the tables lack, a worn costume not in the catalog, no current field, a time
    /// beyond the calendar, lifetime coins that are no number; see <see cref="RecordLimits"/>). Anything else is taken,
    /// and the load mends it as any load does: a count below its least, a hero below level 1, what the record's own rules
    /// drop, keep or default. The text is stored as it came, except that one whose only flaw is a null where the game
    /// writes none is stored as it reads: null is 0, false or nothing, and its load is as silent as its download.
    /// </summary>
    public static string? ReadPlayable(string text)
    {
        SaveData? record = RecordReader.Read<SaveData>(text, null, out RecordDamage damage);
        if (record is null || damage == RecordDamage.Mended)
        {
            return null;
        }

        bool isLimited = RecordLimits.Apply(record, out bool isPlayable);
        return !isPlayable ? null : damage == RecordDamage.Nulls && !isLimited ? record.ToJson() : text;
    }

    /// <summary>Whether a stored text lacks a member of the record that another one holds. Others are no concern of it.</summary>
    public static bool LacksMembersOf(string text, string other)
    {
        HashSet<string> lacking = RecordReader.MemberNames(other);
        lacking.IntersectWith(RecordReader.MemberNames(new SaveData().ToJson()));
        return !lacking.IsSubsetOf(RecordReader.MemberNames(text));
    }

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

        // The game never drops a skill, staff member, costume or field of its tables, an album entry or a mission, nor the
        // entry that draws buildings: one that the last good copy has and the record lacks was lost. A building of its
        // own may go, as a sale takes it off the list, and so may a buff, which runs out.
        codec.Member(ref buffList);
        codec.Member(ref allyList, ally => Enum.IsDefined(ally.TableKey));
        codec.Member(ref skillList, skill => Enum.IsDefined(skill.TableKey));
        codec.Member(ref costumeList, costume => costume.IsOfCatalog);
        codec.Member(ref fieldList, field => field.IsOfTable);
        codec.Member(ref buildList, build => build.ID == BuildID.Draw);
        codec.Member(ref albumList, album => Enum.IsDefined((AlbumBase.KIND)album.ID));
        codec.Member(ref achievement, _ => true);
        codec.Member(ref statistics);
    }
}
