namespace Munvel.Core;

/// <summary>The addresses, ids and keys of a build, read from settings.json. Whatever is empty is switched off.</summary>
public sealed record Settings
{
    public static Settings Current { get; set; } = new();

    public string appPackageId { get; init; } = "";

    public string communityPageUrl { get; init; } = "";

    public string cipherKey { get; init; } = "";

    /// <summary>The ids under which earlier versions stored the twenty missions, in order.</summary>
    public string[] legacyAchievementIds { get; init; } = [];

    /// <summary>Who receives the players' mail.</summary>
    public string supportMailAddress { get; init; } = "";

    /// <summary>The store's web address, with its scheme, for store links outside the phone stores.</summary>
    public string storeWebHost { get; init; } = "";

    /// <summary>The other games behind the five promotion buttons, in button order.</summary>
    public PromoGame[] promoGames { get; init; } = [];

    /// <summary>Sent with every purchase, so that the shop can tell the game's own purchases apart.</summary>
    public string developerPayload { get; init; } = "";

    public string appLovinSdkKey { get; init; } = "";

    /// <summary>The second video network's app id for each platform; the first entry for the running platform counts.</summary>
    public Zelk_Platform[] videoAdsPlatforms { get; init; } = [];

    /// <summary>The builds' servers; the entry of the build running gives its version number.</summary>
    public ServerInfo[] serverList { get; init; } = [];

    /// <summary>The host of the visitor counter that the active-user ping asks.</summary>
    public string pingHost { get; init; } = "";

    public string pingId { get; init; } = "";

    /// <summary>The only host from which the photo cache downloads.</summary>
    public string photoHost { get; init; } = "";

    /// <exception cref="SettingsException">The file cannot be read or holds a slip, told in one line.</exception>
    public static Settings Load(string assetFolder) => SettingsFile.Read(Path.Combine(assetFolder, SettingsFile.Name));
}

/// <summary>Another game's ids in the two phone stores.</summary>
public sealed record PromoGame(string androidPackageId = "", string appStoreId = "");
