/*
 * Judges a parsed save by testing its ids, levels, times and lifetime coins against the game's
 * tables and bounds. IsPlayable joins the tests with &&, so the first failure settles the answer.
 * It only reads the record, whereas RecordLimits changes what lies out of bounds.
 */
using System.Globalization;

namespace Munvel.Data;

/// <summary>Tells a record that the game can play from one that parses but names things no table has.</summary>
internal static class RecordCheck
{
    /// <summary>Some 1,500 years: any time within it still makes a date or a time span.</summary>
    private const double LongestTime = 5e10;

    /// <summary>
    /// Skills and staff of unknown ids pass, as the merge drops them, and the id is tested first so
    /// that a level count is asked only for a defined key. An unknown costume fails only when worn.
    /// An empty field list passes, but a filled one needs a current field. A NaN time fails, as it
    /// compares false, and so does a null TotalCoin.
    /// </summary>
    public static bool IsPlayable(SaveData record) =>
        record.skillList.All(skill => !IsKnown(skill) || HasRow(skill))
        && record.buffList.All(buff => !buff.HasTable || (IsKnown(buff) && HasRow(buff)))
        && record.allyList.All(ally => !Enum.IsDefined(ally.TableKey) || HasRow(ally))
        && record.costumeList.All(costume => !costume.isEquip || Within(costume.ID, 1, CSVData.GetCostomeCount()))
        && record.fieldList.All(field => Within(field.ID, 1, CSVData.GetFieldCount()))
        && (record.fieldList.Count == 0 || record.fieldList.Any(field => field.isHere))
        && record.buildList.All(build => Within(build.ID, BuildID.Draw, BuildID.Last) && build.level >= 0)
        && record.albumList.All(album => Enum.IsDefined((AlbumBase.KIND)album.ID))
        && Times(record).All(seconds => Math.Abs(seconds) <= LongestTime)
        && BigInteger.TryParse(record.statistics.TotalCoin, CultureInfo.InvariantCulture, out _);

    private static bool IsKnown(Skill skill) => Enum.IsDefined(skill.TableKey);

    /// <summary>
    /// Both ends count: with a level count of 50, levels 0 and 50 pass and 51 fails.
    /// </summary>
    private static bool HasRow(Skill skill) => Within(skill.level, 0, BalanceManager.GetSkillLevelCount(skill.TableKey));

    private static bool HasRow(Ally ally) => Within(ally.level, 0, BalanceManager.GetAllyLevelCount(ally.TableKey));

    private static bool Within(int value, int first, int last) => value >= first && value <= last;

    /// <summary>
    /// Gathers the times as doubles for one shared test; a new stored time must be added here to be
    /// checked.
    /// </summary>
    private static double[] Times(SaveData record) =>
    [
        record.serverTime,
        record.statistics.StartTime,
        record.statistics.LastSave,
        record.statistics.TotalPlayTime,
        .. record.skillList.Select(skill => skill.remainTime),
        .. record.buffList.Select(buff => buff.skilltime),
        .. record.allyList.Select(ally => ally.remainTime),
        .. record.allyList.Select(ally => ally.poisonTime),
        .. record.buildList.Select(build => build.remainTime),
    ];
}
