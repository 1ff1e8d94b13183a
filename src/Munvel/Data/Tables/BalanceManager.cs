/*
 * Loads the balance tables into static dictionaries and answers lookups by level, stage or draw.
 * LoadDataAll has to run first, because the getters index those dictionaries and throw
 * KeyNotFoundException while they are empty. Staff and skill rows are turned into structs once,
 * through ReadLevels, while map and draw rows stay as text and are converted at each call. A
 * missing resource, row or column ends in a DamagedAssetException.
 */
namespace Munvel.Data;

/// <summary>Holds the balance tables: every level of every skill and staff member, and the weights of the draws.</summary>
public static partial class BalanceManager
{
    public const string path = "CSV/Balance/Munvel Balance3 - B_";
    public const string MapTable = "Map";
    public const string BuildPickTable = "BuildPick";
    /// <summary>
    /// Ally15 has the value 14, so this gives 15. It holds while the members keep their implicit
    /// values from 0 and Ally15 stays last; the same goes for Skill6 below.
    /// </summary>
    public const int AllyCount = (int)Ally_Key.Ally15 + 1;
    public const int SkillCount = (int)Skill_Key.Skill6 + 1;

    /// <summary>The cost in the row that follows the highest level.</summary>
    public const int NoFurtherLevel = -1;

    /// <summary>Level 0 and the closing row.</summary>
    private const int RowsThatAreNoLevel = 2;

    // Level rows are asked for every frame, so they are converted once and indexed by level.
    public static readonly Dictionary<Ally_Key, UnitData[]> AllyDataList = [];
    public static readonly Dictionary<Skill_Key, SkillData[]> SkillDataList = [];

    public static readonly Dictionary<string, Table> MapDataList = [];
    public static readonly Dictionary<string, Table> BuildPickDataList = [];

    public static void LoadDataAll()
    {
        Array.ForEach(Enum.GetValues<Ally_Key>(), LoadAllyData);
        Array.ForEach(Enum.GetValues<Skill_Key>(), LoadSkillData);
        LoadMapData();
        LoadBuildPickData();
    }

    /// <summary>
    /// Cooltime is read with Int, so a cell of 2.5 becomes 2 although the field is a float. Skills
    /// read their times with Float and keep the fraction.
    /// </summary>
    public static void LoadAllyData(Ally_Key key) => AllyDataList[key] = ReadLevels(key, row => new UnitData
    {
        level = row.Int(Ally_Value.Level),
        levelCost = row.Int(Ally_Value.LevelCost),
        coinPower = row.Int(Ally_Value.Power),
        coolTime = row.Int(Ally_Value.Cooltime),
    });

    public static void LoadSkillData(Skill_Key key) => SkillDataList[key] = ReadLevels(key, row => new SkillData
    {
        level = row.Int(Skill_Value.Level),
        levelCost = row.Int(Skill_Value.LevelCost),
        power = row.Int(Skill_Value.Power),
        time = row.Float(Skill_Value.Time),
        coolTime = row.Float(Skill_Value.Cooltime),
        levelLock = row.Int(Skill_Value.LevelLock),
    });

    public static void LoadMapData() => MapDataList[MapTable] = CSVReader.ReadForDictionary(path + MapTable);

    public static void LoadBuildPickData() =>
        BuildPickDataList[BuildPickTable] = CSVReader.ReadForDictionary(path + BuildPickTable);

    /// <summary>
    /// The level is the array index, so level 0 and the closing row can be fetched as well, and
    /// anything beyond them throws IndexOutOfRangeException. The result is a copy of the struct, so
    /// changing it leaves the table as it was.
    /// </summary>
    public static SkillData GetSkillData(Skill_Key key, int level) => SkillDataList[key][level];

    public static UnitData GetUnitData(Ally_Key key, int level) => AllyDataList[key][level];

    /// <summary>The highest level of a skill.</summary>
    public static int GetSkillLevelCount(Skill_Key key) => SkillDataList[key].Length - RowsThatAreNoLevel;

    /// <summary>The highest level of a staff member.</summary>
    public static int GetAllyLevelCount(Ally_Key key) => AllyDataList[key].Length - RowsThatAreNoLevel;

    /// <summary>
    /// The stage is matched with the first cell of a row, not with its position, and a stage
    /// without a row throws. Each call converts the cells again into a new object.
    /// </summary>
    public static TargetMapData GetMapData(int stage)
    {
        TableRow row = MapDataList[MapTable].Row(stage);
        return new TargetMapData
        {
            Coin = row.Int(Map_Value.Coin),
            Coin2 = row.Int(Map_Value.Coin2),
            Coin3 = row.Int(Map_Value.Coin3),
            Coin4 = row.Int(Map_Value.Coin4),
            Ruby = row.Int(Map_Value.Ruby),
            Booster = row.Int(Map_Value.Booster),
            Cat = row.Int(Map_Value.Cat),
            Bomb = row.Int(Map_Value.Bomb),
            Poison = row.Int(Map_Value.Poison),
            Total = row.Int(Map_Value.Total),
        };
    }

    /// <summary>The draw weights. Buildings 12 to 16 have no columns: they share the weight of building 11.</summary>
    public static BuildPickData GetBuilPickData()
    {
        // This is the row whose first cell is "1", wherever it stands in the file.
        TableRow row = BuildPickDataList[BuildPickTable].Row(1);
        // One cell feeds six weights, so raising it by 5 adds 30 to their sum. Total comes from
        // its own column and is not added up here.
        int shared = row.Int(BuildPick_Value.Build11);
        return new BuildPickData
        {
            Level = row.Int(BuildPick_Value.Level),
            Build1 = row.Int(BuildPick_Value.Build1),
            Build2 = row.Int(BuildPick_Value.Build2),
            Build3 = row.Int(BuildPick_Value.Build3),
            Build4 = row.Int(BuildPick_Value.Build4),
            Build5 = row.Int(BuildPick_Value.Build5),
            Build6 = row.Int(BuildPick_Value.Build6),
            Build7 = row.Int(BuildPick_Value.Build7),
            Build8 = row.Int(BuildPick_Value.Build8),
            Build9 = row.Int(BuildPick_Value.Build9),
            Build10 = row.Int(BuildPick_Value.Build10),
            Build11 = shared,
            Build12 = shared,
            Build13 = shared,
            Build14 = shared,
            Build15 = shared,
            Build16 = shared,
            Total = row.Int(BuildPick_Value.Total),
        };
    }

    public static int ObjectToInt(string cell) => CSVData.ObjectToInt(cell);

    public static float ObjectToFloat(string cell) => CSVData.ObjectToFloat(cell);

    public static long ObjectToLong(string cell) => CSVData.ObjectToLong(cell);

    /// <summary>
    /// The dictionaries are readonly and so are emptied in place. The getters throw again until the
    /// tables are reloaded.
    /// </summary>
    internal static void ResetStatics()
    {
        AllyDataList.Clear();
        SkillDataList.Clear();
        MapDataList.Clear();
        BuildPickDataList.Clear();
    }

    /// <summary>
    /// The first cells must be exactly 0 to Count - 1, in any order, since each level is looked up
    /// by its number. Rows 0, 1 and 3 give a Count of 3, and the lookup of row 2 then throws. With
    /// rows 0 to 101 the array has 102 entries, and the level counts above give 100.
    /// </summary>
    private static T[] ReadLevels<T>(Enum name, Func<TableRow, T> convert)
    {
        Table table = CSVReader.ReadForDictionary(path + name);
        return [.. Enumerable.Range(0, table.Count).Select(level => convert(table.Row(level)))];
    }
}
