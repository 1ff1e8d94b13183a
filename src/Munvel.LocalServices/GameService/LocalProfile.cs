using System.Text.Json;
using System.Text.Json.Serialization;

namespace Munvel.LocalServices;

/// <summary>The player's profile on this computer: whether it signs in by itself, the achievements, the best scores.</summary>
public sealed class LocalProfile
{
    public const string PlayerId = "local";

    private const string SignsInAtOnceName = "signsInAtOnce";
    private const string UnlockedName = "unlocked";
    private const string BestScoresName = "bestScores";
    private const string KnownStampsName = "knownStamps";

    private readonly ToldWrites file;

    private LocalProfile(ToldWrites file, Stored stored)
    {
        this.file = file;
        Content = stored;
    }

    /// <summary>The profile's file, whose failed write the quit tries again.</summary>
    public IOwedFile OwedFile => file;

    /// <summary>Whether the profile signs in without asking. It does until the player signs out.</summary>
    public bool SignsInAtOnce => Content.SignsInAtOnce;

    /// <summary>Each unlocked achievement, with the moment it was unlocked in milliseconds since 1970.</summary>
    public IReadOnlyDictionary<string, long> Unlocked => Content.Unlocked;

    public IReadOnlyDictionary<string, long> BestScores => Content.BestScores;

    /// <summary>
    /// The stamp of each saved game as this computer last stored or read it. Another stamp on the shelf means that a
    /// snapshot of that name came from elsewhere meanwhile, such as a copy brought over from another computer.
    /// </summary>
    public IReadOnlyDictionary<string, long> KnownStamps => Content.KnownStamps;

    private Stored Content { get; }

    /// <summary>
    /// The profile kept in the folder, or a new one. A damaged file gives way to its last good copy, or to what could be
    /// read of it; <paramref name="recovery"/> says which, so that the player can be told. <paramref name="unwritten"/>
    /// is called once for each spell of writes that fail.
    /// </summary>
    public static LocalProfile Open(string folder, Action unwritten, out Recovery recovery)
    {
        var path = Path.Combine(folder, "profile.json");
        var stored = ServiceFile.Read(path, Parse, out recovery) ?? new Stored();
        var profile = new LocalProfile(new ToldWrites(path, unwritten), stored);
        if (recovery == Recovery.Repaired)
        {
            profile.Write();
        }

        return profile;
    }

    public void SetSignsInAtOnce(bool signsIn)
    {
        Content.SignsInAtOnce = signsIn;
        Write();
    }

    public void Unlock(string achievement, long moment)
    {
        if (Content.Unlocked.TryAdd(achievement, moment))
        {
            Write();
        }
    }

    public void LockAll()
    {
        Content.Unlocked.Clear();
        Write();
    }

    /// <summary>Keeps the score when it beats the best so far.</summary>
    public void Submit(string leaderboard, long score)
    {
        if (!Content.BestScores.TryGetValue(leaderboard, out var best) || score > best)
        {
            Content.BestScores[leaderboard] = score;
            Write();
        }
    }

    /// <summary>Remembers the stamp of a saved game, or forgets it with null.</summary>
    public void Know(string snapshot, long? stamp)
    {
        if (stamp is { } known)
        {
            Content.KnownStamps[snapshot] = known;
        }
        else
        {
            Content.KnownStamps.Remove(snapshot);
        }

        Write();
    }

    private static Salvaged<Stored>? Parse(string text) => StoredJson.Parse(text, JsonValueKind.Object, (json, root) => new Stored
    {
        SignsInAtOnce = json.Bool(root, SignsInAtOnceName, true),
        Unlocked = json.Numbers(root, UnlockedName),
        BestScores = json.Numbers(root, BestScoresName),
        KnownStamps = json.Numbers(root, KnownStampsName),
    });

    // The profile lives on in memory when the disk refuses it, and the next change tries again.
    private void Write() => file.Write(JsonSerializer.Serialize(Content));

    private sealed class Stored
    {
        [JsonPropertyName(SignsInAtOnceName)]
        public bool SignsInAtOnce { get; set; } = true;

        [JsonPropertyName(UnlockedName)]
        public Dictionary<string, long> Unlocked { get; set; } = [];

        [JsonPropertyName(BestScoresName)]
        public Dictionary<string, long> BestScores { get; set; } = [];

        [JsonPropertyName(KnownStampsName)]
        public Dictionary<string, long> KnownStamps { get; set; } = [];
    }
}
