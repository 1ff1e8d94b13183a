using System.Text.Json;

namespace Munvel.Core;

/// <summary>The addresses, ids and keys of a build, read from settings.json. Whatever is empty is switched off.</summary>
public sealed record Settings
{
    public static Settings Current { get; set; } = new();

    public float clientVersion { get; init; } = 1;

    public string appPackageId { get; init; } = "";

    public string communityPageUrl { get; init; } = "";

    public string cipherKey { get; init; } = "";

    /// <summary>The ids under which earlier versions stored the twenty missions, in order.</summary>
    public string[] legacyAchievementIds { get; init; } = [];

    public static Settings Load(string assetFolder) =>
        JsonSerializer.Deserialize<Settings>(File.ReadAllText(Path.Combine(assetFolder, "settings.json"))) ?? new();
}
