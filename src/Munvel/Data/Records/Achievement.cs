using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using static Munvel.Services.ZelkCommon.ACHIEVEMENT_KIND;

namespace Munvel.Data;

/// <summary>One mission.</summary>
public sealed class Achievement(string? Id, ZelkCommon.ACHIEVEMENT_KIND kind, bool isComplete) : StoredRecord<Achievement>
{
    public const int Count = 20;

    private static Dictionary<string, string>? currentIds;

    /// <summary>"1" to "20".</summary>
    public string? Id = Id;

    public bool isComplete = isComplete;

    /// <summary>Its rubies have been claimed.</summary>
    public bool isReward;

    public ZelkCommon.ACHIEVEMENT_KIND kind = kind;

    // A kind stored under a name that this build lacks (a later build's, say) is written back as it was read. Its kind
    // then has a value of no member, so it pays nothing and no mission check takes it for one of its own.
    private string? unnamedKind;

    public Achievement() : this(null, default, false)
    {
    }

    /// <summary>Today's id for one that an earlier version stored. Any other text is returned as it is.</summary>
    [return: NotNullIfNotNull(nameof(id))]
    public static string? TransID(string? id) => id is null ? null : (currentIds ??= MapOldIds()).GetValueOrDefault(id, id);

    public void CopyFrom(Achievement data)
    {
        Id = TransID(data.Id);
        kind = data.kind;
        unnamedKind = data.unnamedKind;
        isComplete = data.isComplete;
    }

    /// <summary>The localisation key of its name.</summary>
    public string GetName() => Key(Defines.CSV.Achievement_Name);

    /// <summary>The localisation key of its description.</summary>
    public string GetDescription() => Key(Defines.CSV.Achievement_Detail);

    /// <summary>The rubies that claiming it pays.</summary>
    public int GetRewardCount() => kind switch
    {
        COIN_1000 or LEVEL_10 or ALLY_1 or COMBO_100 or (>= EVENT_THIEF_1 and <= EVENT_CAT_10) => 10,
        COIN_1000000 or LEVEL_100 or ALLY_10 or COMBO_1000 or COSTUME_BUY_1 or FIELD_BUY_1 or REBIRTH_1 or BUILD_BUY_1 => 20,
        COIN_100000000 or LEVEL_200 or BUILD_BUY_5 => 30,
        _ => 0,
    };

    internal static string IdOf(int position) => (position + 1).ToString(CultureInfo.InvariantCulture);

    internal static void ResetStatics() => currentIds = null;

    internal override string KeyName => nameof(Id);

    internal override void Describe(RecordCodec codec)
    {
        codec.OptionalMember(ref Id);
        codec.Member(ref isComplete);
        codec.Member(ref isReward);
        codec.EnumMember(ref kind, ref unnamedKind);
    }

    private static Dictionary<string, string> MapOldIds()
    {
        Dictionary<string, string> ids = Enumerable.Range(0, Count).Select(IdOf).ToDictionary(id => "munvel.a" + id);
        foreach ((int position, string legacy) in Settings.Current.legacyAchievementIds.Take(Count).Index())
        {
            ids[legacy] = IdOf(position);
        }

        return ids;
    }

    private string Key(Defines.CSV template) => string.Format(CultureInfo.InvariantCulture, Defines.CSVFormat(template), Id);
}
