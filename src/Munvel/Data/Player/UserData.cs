namespace Munvel.Data;

/// <summary>Everything the player has and has done. The whole game reads and changes this one object in place.</summary>
public sealed partial class UserData
{
    public const int NoCostume = -1;

    /// <summary>
    /// The most characters that the home name's box takes. Twelve of the widest letters of any of the game's languages
    /// (Cyrillic shcha, 1.11 em) fit the 196 units of the name plate at 14 units, the smallest size at which its outlined
    /// text still reads well. A longer name, stored by a build whose box took more, is kept whole, and its plate shows
    /// what fits.
    /// </summary>
    public const int HomeNameLength = 12;

    /// <summary>
    /// The most characters of a stored home name that a load takes up. Far beyond what anyone types, even in a build
    /// whose box took more than <see cref="HomeNameLength"/>; only a name meant to break the game is longer.
    /// </summary>
    public const int StoredHomeNameLength = 2000;

    private static UserData? instance;

    public string? homeName;

    /// <summary>The player's id at the game service.</summary>
    public string userID = "";

    /// <summary>All the coins ever earned.</summary>
    public BigInteger TotalCoin;

    public int ruby;
    public long coin;
    public int contract;

    /// <summary>Contracts that a finished rebirth has yet to pay.</summary>
    public int rebirthPoint;

    public float clientVersion;

    /// <summary>The game's own clock, in seconds since 1970 by local time.</summary>
    public double serverTime;

    public bool isFBLike;

    /// <summary>The player has been asked for a review.</summary>
    public bool isReview;

    /// <summary>The banner has been bought off.</summary>
    public bool isNoAds;

    /// <summary>The full-screen adverts have been bought off.</summary>
    public bool isNoAds1;

    /// <summary>The intro has been played.</summary>
    public bool isIntro;

    public bool isNotification = true;
    public int rebirth;

    /// <summary>The description of the last cloud save.</summary>
    public string? lastUpdate = "";

    public readonly List<Skill> buffList = [];
    public readonly List<Ally> allyList = [];
    public readonly List<Skill> skillList = [];
    public readonly List<Costume> costumeList = [];
    public readonly List<Field> fieldList = [];
    public readonly List<Build> buildList = [];
    public readonly List<Album> albumList = [];
    public readonly List<Achievement> achievement = [];
    public Statistics statistics = new();

    /// <summary>The hero's skill, once it has been looked up. Whoever refills <see cref="skillList"/> clears it.</summary>
    public Skill? skill;

    public int equipCostumeID = NoCostume;

    public readonly List<CostumeBase> costumeBaseList = [];
    public readonly List<StoreBase> storeBaseList = [];
    public readonly List<FieldBase> fieldBaseList = [];
    public readonly List<BuildBase> buildBaseList = [];
    public readonly List<AlbumBase> albumBaseList = [];

    private UserData() => Init();

    public static UserData Instance => instance ??= new UserData();

    /// <summary>Rebuilds the five catalogs from the item tables.</summary>
    public void SetList()
    {
        Refill(albumBaseList, Catalogs.Albums());
        Refill(costumeBaseList, Catalogs.Costumes());
        Refill(storeBaseList, Catalogs.Store());
        Refill(fieldBaseList, Catalogs.Fields());
        Refill(buildBaseList, Catalogs.Buildings());
    }

    /// <summary>Adds those of the twenty missions that are missing.</summary>
    public void AddAchievement()
    {
        for (int kind = 0; kind < Achievement.Count; kind++)
        {
            AddAchievement(new Achievement(Achievement.IdOf(kind), (ZelkCommon.ACHIEVEMENT_KIND)kind, isComplete: false));
        }
    }

    public void AddAchievement(Achievement data)
    {
        if (!achievement.Exists(mission => mission.Id == data.Id))
        {
            achievement.Add(data);
        }
    }

    /// <summary>Forgets all progress. The clock, the player's id and the answers to one-time questions stay.</summary>
    public void ResetData()
    {
        ClearRun();
        ruby = contract = rebirthPoint = rebirth = 0;
        isIntro = isNoAds = isNoAds1 = false;
        lastUpdate = homeName = "";
        TotalCoin = 0;
        achievement.Clear();
        buildList.Clear();
        costumeList.Clear();
        albumList.Clear();
        statistics = new Statistics();
        AddAchievement();
    }

    internal static void ResetStatics() => instance = null;

    private static void Refill<T>(List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }

    /// <summary>Drops what does not outlast a rebirth.</summary>
    private void ClearRun()
    {
        coin = 0;
        skill = null;
        fieldList.Clear();
        buffList.Clear();
        allyList.Clear();
        skillList.Clear();
    }
}
