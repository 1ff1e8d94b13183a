namespace Munvel.Data;

// A member's name is the table name, row key or column name that is looked up.
public static partial class CSVData
{
    public enum KEY { Store, Costume, Field, Build }

    public enum STORE_KEY { Tier1 = 1, Tier2, Tier3, Tier4, Tier5, Coin = 10, SKill1, SKill2 }

    public enum STORE_VALUE { Name, Android_ID, iOS_ID, Kind, Count, Bonus, KRW, USD, JPY, CNY, THB }

    public enum COSTUME_VALUE { ID, Index, Kind, Price, IconName, SpriteName, NameKey, DetailKey }

    public enum FIELD_VALUE { ID, ItemLevel, RailSpeed, PriceKind, PriceValue, IconName, IconLockName, NameKey, DetailKey }

    public enum BUILD_VALUE { ID, CoinPower, Cooltime, PriceKind, PriceValue, IconName, SpriteName, NameKey, DetailKey }
}
