/*
 * Loads the store, costume, field and building tables and builds a new catalog entry from a row at
 * each request. LoadDataAll fills one dictionary per table, under the table's name, and must come
 * before the entry getters, which otherwise throw KeyNotFoundException. Missing rows and columns
 * throw through Table and TableRow, whereas a cell that cannot be read falls back to 0 or to a
 * default enum member. BalanceManager and TableRow use the same number converters.
 */
using System.Globalization;

namespace Munvel.Data;

/// <summary>Holds the four item tables and turns their rows into catalog entries.</summary>
public static partial class CSVData
{
    public const string path = "CSV/Data/Munvel Table - ";

    public static readonly Dictionary<string, Table> StoreList = [];
    public static readonly Dictionary<string, Table> CostumeList = [];
    public static readonly Dictionary<string, Table> BuildList = [];
    public static readonly Dictionary<string, Table> FieldList = [];

    /// <summary>
    /// The four loads do not depend on each other, so their order is free. Loading again replaces
    /// the earlier table.
    /// </summary>
    public static void LoadDataAll()
    {
        LoadPriceData(KEY.Store);
        LoadCostomeData(KEY.Costume);
        LoadFieldData(KEY.Field);
        LoadBuildData(KEY.Build);
    }

    public static void LoadPriceData(KEY key) => Load(StoreList, key);

    public static void LoadCostomeData(KEY key) => Load(CostumeList, key);

    public static void LoadFieldData(KEY key) => Load(FieldList, key);

    public static void LoadBuildData(KEY key) => Load(BuildList, key);

    /// <summary>A ruby pack. It is paid for through the store, so it has no price in the game's currencies.</summary>
    public static StoreBase GetPriceData(KEY key, STORE_KEY priceKey)
    {
        // Store rows are keyed by the member's name, such as "Tier1", while the other three tables
        // are keyed by a number. The ID below is the member's value, so Tier1 gives 1.
        TableRow row = StoreList[key.ToString()].Row(priceKey.ToString());
        var pack = new StoreBase
        {
            ID = (int)priceKey,
            Android_ID = row.Text(STORE_VALUE.Android_ID),
            iOS_ID = row.Text(STORE_VALUE.iOS_ID),
            Count = row.Int(STORE_VALUE.Count),
            Bonus = row.Int(STORE_VALUE.Bonus),
            KRW = row.Text(STORE_VALUE.KRW),
            USD = row.Text(STORE_VALUE.USD),
            JPY = row.Text(STORE_VALUE.JPY),
            CNY = row.Text(STORE_VALUE.CNY),
            THB = row.Text(STORE_VALUE.THB),
            iconName = "pic_shop_ruby",
        };
        // SetKind keeps the current Kind for a text it does not know, and on a new pack that is
        // Ruby, the first member.
        pack.SetKind(row.Text(STORE_VALUE.Kind));
        return pack;
    }

    public static CostumeBase GetCostumeData(int ID)
    {
        // The ID is only the row key here; the entry takes it from the argument, not from the ID
        // column.
        TableRow row = CostumeList[nameof(KEY.Costume)].Row(ID);
        return new CostumeBase(
            ID,
            row.Int(COSTUME_VALUE.Index),
            GetPriceKind(row.Text(COSTUME_VALUE.Kind)),
            row.Long(COSTUME_VALUE.Price),
            row.Text(COSTUME_VALUE.IconName),
            row.Text(COSTUME_VALUE.SpriteName),
            row.Text(COSTUME_VALUE.NameKey),
            row.Text(COSTUME_VALUE.DetailKey));
    }

    /// <summary>
    /// Catalogs takes this as the highest costume ID, so the rows must be numbered from 1 without
    /// gaps.
    /// </summary>
    public static int GetCostomeCount() => CostumeList[nameof(KEY.Costume)].Count;

    public static FieldBase GetFieldData(int ID)
    {
        TableRow row = FieldList[nameof(KEY.Field)].Row(ID);
        return new FieldBase
        {
            ID = ID,
            itemLevel = row.Int(FIELD_VALUE.ItemLevel),
            railSpeed = row.Int(FIELD_VALUE.RailSpeed),
            priceKind = GetFieldPriceKind(row.Text(FIELD_VALUE.PriceKind)),
            priceValue = row.Int(FIELD_VALUE.PriceValue),
            iconName = row.Text(FIELD_VALUE.IconName),
            iconLockName = row.Text(FIELD_VALUE.IconLockName),
            nameKey = row.Text(FIELD_VALUE.NameKey),
            detailKey = row.Text(FIELD_VALUE.DetailKey),
        };
    }

    /// <summary>The number of fields, or -1 before their table is loaded.</summary>
    public static int GetFieldCount() => FieldList.TryGetValue(nameof(KEY.Field), out Table? table) ? table.Count : -1;

    public static BuildBase GetBuildData(int ID)
    {
        // No column decides isShow: every building from the table starts hidden.
        TableRow row = BuildList[nameof(KEY.Build)].Row(ID);
        return new BuildBase(
            ID,
            isShow: false,
            row.Int(BUILD_VALUE.CoinPower),
            row.Int(BUILD_VALUE.Cooltime),
            GetBuildPriceKind(row.Text(BUILD_VALUE.PriceKind)),
            row.Int(BUILD_VALUE.PriceValue),
            row.Text(BUILD_VALUE.IconName),
            row.Text(BUILD_VALUE.SpriteName),
            row.Text(BUILD_VALUE.NameKey),
            row.Text(BUILD_VALUE.DetailKey));
    }

    /// <summary>
    /// The three price converters differ in their fallback: an unknown or empty text means COIN for
    /// costumes and fields, but CONTRACT for buildings.
    /// </summary>
    public static CostumeBase.PRICE_KIND GetPriceKind(string text) => Named(text, CostumeBase.PRICE_KIND.COIN);

    public static FieldBase.PRICE_KIND GetFieldPriceKind(string text) => Named(text, FieldBase.PRICE_KIND.COIN);

    public static BuildBase.PRICE_KIND GetBuildPriceKind(string text) => Named(text, BuildBase.PRICE_KIND.CONTRACT);

    /// <summary>A cell as a whole number: a fraction is cut off, and anything that is no number gives 0.</summary>
    public static int ObjectToInt(string cell) => (int)ObjectToDouble(cell);

    /// <summary>
    /// Parsed as a whole number directly, since a double would lose digits above 2^53. Unlike
    /// ObjectToInt it cuts nothing off: "12.5" gives 0 here and 12 there. A number too large for a
    /// long also gives 0.
    /// </summary>
    public static long ObjectToLong(string cell) =>
        long.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value : 0;

    public static float ObjectToFloat(string cell) => (float)ObjectToDouble(cell);

    /// <summary>The enum member with exactly this name, or the fallback.</summary>
    internal static T Named<T>(string text, T fallback) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : fallback;

    internal static void ResetStatics()
    {
        StoreList.Clear();
        CostumeList.Clear();
        BuildList.Clear();
        FieldList.Clear();
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on every device. Exponents are
    /// accepted, so "1e3" is 1000, but group separators are not, so "1,000" gives 0. The finite
    /// check turns NaN and infinity into 0.
    /// </summary>
    private static double ObjectToDouble(string cell) =>
        double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value)
            ? value
            : 0;

    /// <summary>
    /// The table is read before it is stored, so a failed read leaves the earlier entry in place.
    /// </summary>
    private static void Load(Dictionary<string, Table> holder, KEY key) =>
        holder[key.ToString()] = CSVReader.ReadForDictionary(path + key);
}
