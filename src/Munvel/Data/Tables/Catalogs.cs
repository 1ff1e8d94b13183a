/*
 * Builds the album, costume, store, field and building catalogs by joining entries written here
 * with rows from CSVData, whose tables must be loaded first. Albums, Store and Buildings return
 * finished lists, but Costumes and Fields are lazy: they build new entries each time they are
 * walked. Album pages come from Page and Pages, which derive the ID and title key from the KIND
 * value.
 */
using static Munvel.Data.AlbumBase.KIND;

namespace Munvel.Data;

/// <summary>The contents and order of the five catalogs: table rows, and the entries that are fixed in code.</summary>
internal static class Catalogs
{
    /// <summary>
    /// A fixed number, not the table's count: a seventh row would be ignored, and a missing one
    /// throws.
    /// </summary>
    private const int FieldCount = 6;
    private const int AutoTapSeconds = 5 * 60;
    private const int PoliceSeconds = 3 * 60 * 60;

    /// <summary>
    /// Pages stand in KIND order, IDs 1 to 44, while index gives the printed number. The three
    /// building runs join up there: 300 to 309, 310, then 311 to 315.
    /// </summary>
    public static IEnumerable<AlbumBase> Albums() =>
    [
        .. Pages(BOSS1, BOSS5, index: 0, n => ($"album_boss{n:00}", "")),
        .. Pages(BUILD1, BUILD10, index: 300, n => ("album_building", $"img_building{n:000}")),
        Page(CAT5, index: 101, "album_cat5"),
        Page(RICH, index: 102, "album_rich"),
        Page(THIEF, index: 103, "album_thief"),
        Page(CAT10, index: 104, "album_cat10"),
        Page(COMBO100, index: 105, "album_combo", "100"),
        Page(COMBO500, index: 106, "album_combo", "500"),
        Page(COMBO1000, index: 107, "album_combo", "1000"),
        .. Pages(SPACE1, SPACE10, index: 201, n => ("album_spaceship", $"character_staff_{n:000}")),
        .. Pages(SPACE11, SPACE15, index: 211, n => ("album_spaceship", $"character_boss_{n:000}")),
        Page(BUILD11, index: 310, "album_buildingsky", "img_building011"),
        .. Pages(BUILD12, BUILD16, index: 311, n => ("album_building", $"img_building{BuildID.SkyClock + n:000}")),
        Page(COSTUME10, index: 410, "album_king"),
    ];

    public static IEnumerable<CostumeBase> Costumes() =>
        Enumerable.Range(1, CSVData.GetCostomeCount()).Select(CSVData.GetCostumeData);

    /// <summary>
    /// The filter keeps Tier1 to Tier5 and drops the members from 10 up, whose numbers the fixed
    /// offers already use.
    /// </summary>
    public static IEnumerable<StoreBase> Store() =>
    [
        new(ID: 10, StoreBase.KIND.Coin, count: 0, StoreBase.PRICE_KIND.RUBY, price: 100, "pic_shop_coin"),
        new(ID: 11, StoreBase.KIND.Skill1, AutoTapSeconds, StoreBase.PRICE_KIND.RUBY, price: 30, "pic_skill_auto"),
        new(ID: 12, StoreBase.KIND.Skill2, count: 0, StoreBase.PRICE_KIND.RUBY, price: 30, "pic_shop_reset"),
        new(ID: 13, StoreBase.KIND.Skill3, PoliceSeconds, StoreBase.PRICE_KIND.RUBY, price: 30, "pic_skill_thiefstop"),
        .. Enum.GetValues<CSVData.STORE_KEY>()
            .Where(key => key <= CSVData.STORE_KEY.Tier5)
            .Select(tier => CSVData.GetPriceData(CSVData.KEY.Store, tier)),
    ];

    public static IEnumerable<FieldBase> Fields() => Enumerable.Range(1, FieldCount).Select(CSVData.GetFieldData);

    public static IEnumerable<BuildBase> Buildings() =>
    [
        new()
        {
            // The offer comes first, so each building's position equals its ID, from 0 to 16.
            ID = BuildID.Draw,
            isShow = true,
            priceKind = BuildBase.PRICE_KIND.CONTRACT,
            priceValue = 1,
            nameKey = "Name_Build0_Detail",
            detailKey = "Name_Build0_Detail",
        },
        .. Enumerable.Range(1, BuildID.Last).Select(CSVData.GetBuildData),
    ];

    private static AlbumBase Page(AlbumBase.KIND kind, int index, string background, string detail = "") =>
        new((int)kind, index, background, detail, $"AlbumNews_Title{(int)kind}");

    /// <summary>A run of pages with rising numbers. The pictures are asked for by the place in the run, from 1.</summary>
    private static IEnumerable<AlbumBase> Pages(
        AlbumBase.KIND first, AlbumBase.KIND last, int index, Func<int, (string Background, string Detail)> pictures)
    {
        // The end is included, and the members between first and last must have consecutive
        // values. BUILD1 to BUILD10 are 6 to 15, so offset runs from 0 to 9.
        for (int offset = 0; first + offset <= last; offset++)
        {
            (string background, string detail) = pictures(offset + 1);
            // For BUILD3 the offset is 2: index 302, picture "img_building003" and title key
            // "AlbumNews_Title8".
            yield return Page(first + offset, index + offset, background, detail);
        }
    }
}
