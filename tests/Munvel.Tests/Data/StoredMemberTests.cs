using System.Reflection;
using System.Text.RegularExpressions;

namespace Munvel.Tests;

/// <summary>
/// Every stored member, given a value of its own, comes back from the game's save and a relaunch, and every field of the
/// state is stored unless it says why not. The members are found by reflection over the stored types, so that one added
/// later is covered without being listed here.
/// </summary>
public sealed partial class StoredMemberTests
{
    private const BindingFlags Instance = BindingFlags.Public | BindingFlags.Instance;

    // The only members left out. The record has room for them, but they are always written as 0 and never read: the
    // state keeps no such figures.
    private static readonly string[] WrittenAsZero = [nameof(SaveData.cps), nameof(SaveData.combo), nameof(SaveData.playTime)];

    // What a record is told apart by. A mission's kind follows from its id.
    private static readonly string[] Keys = [nameof(Skill.ID), nameof(Achievement.Id), nameof(Achievement.kind)];

    // The stored switches that the limits hold to off (0) and on (1); the other whole numbers are counts and levels.
    private static readonly string[] Switches = [nameof(SaveData.isBGM), nameof(SaveData.isSFX)];

    /// <summary>The fields of the state that the record does not store, each with the reason. Each one is a decision.</summary>
    private static readonly Dictionary<string, string> NotStored = new()
    {
        [nameof(UserData.userID)] = "the game service gives it at every sign-in",
        [nameof(UserData.TotalCoin)] = "stored as the record's statistics.TotalCoin, in text, which no number type could hold",
        [nameof(UserData.skill)] = "a cache of the hero's skill in skillList",
        [nameof(UserData.equipCostumeID)] = "follows from the costume worn in costumeList",
        [nameof(UserData.costumeBaseList)] = "a catalog, rebuilt from the item tables at every load",
        [nameof(UserData.storeBaseList)] = "a catalog, rebuilt from the item tables at every load",
        [nameof(UserData.fieldBaseList)] = "a catalog, rebuilt from the item tables at every load",
        [nameof(UserData.buildBaseList)] = "a catalog, rebuilt from the item tables at every load",
        [nameof(UserData.albumBaseList)] = "a catalog, rebuilt from the item tables at every load",
        [nameof(UserData.IsSavingSuspended)] = "whether this process may save now: a moment of the process, not of the game",
    };

    private static IEnumerable<FieldInfo> RecordMembers =>
        StoredMembers(typeof(SaveData)).Cast<FieldInfo>().Where(member => !WrittenAsZero.Contains(member.Name));

    [Fact]
    public void EveryStoredMemberComesBackWhole()
    {
        Run[] runs = [.. Enumerable.Range(0, Fixture.Runs).Select(Play)];

        string[] faults =
        [
            .. RecordMembers.Where(member => Counterpart(member) is null).Select(member => $"the state has no {member.Name}"),
            .. Unchosen([.. runs.Select(run => run.Given)]),
            .. Alike([.. runs.Select(run => run.Given)]),
            .. Lost("the state, as the fixture set it,", [.. runs.Select(run => run.Chosen)], [.. runs.Select(run => run.Saved)]),
            .. Lost("the stored record", [.. runs.Select(run => run.Saved)], [.. runs.Select(run => run.Stored)]),
            .. Lost("the loaded state", [.. runs.Select(run => run.Expected)], [.. runs.Select(run => run.Loaded)]),
        ];
        Assert.True(faults.Length == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void EveryFieldOfTheStateIsStoredOrSaysWhyNot()
    {
        // A member that the record always writes as 0 stores nothing, though the state may have a field of its name.
        string[] stored = [.. RecordMembers.Select(member => member.Name)];
        string[] state = [.. StateFields()];

        string[] faults =
        [
            .. state.Where(name => !stored.Contains(name) && !NotStored.ContainsKey(name)).Select(name =>
                $"UserData.{name} is never stored: "
                + (WrittenAsZero.Contains(name)
                    ? $"the record writes its {name} as 0; copy it both ways and take it off {nameof(WrittenAsZero)}"
                    : "give SaveData a member for it")
                + $", or put it in {nameof(NotStored)} with the reason"),
            .. NotStored.Keys.Where(name => !state.Contains(name))
                .Select(name => $"{nameof(NotStored)} names {name}, which the state lacks"),
            .. NotStored.Keys.Where(stored.Contains).Select(name => $"{nameof(NotStored)} names {name}, which SaveData stores"),
        ];
        Assert.True(faults.Length == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The two switches are set opposite ways in the two rows, so that each is once away from its default and a switch
    /// kept under the other's key shows.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void TheSwitchesAndTheLanguageComeBackUnderKeysOfTheirOwn(int music, int effects)
    {
        (string Name, Action Choose, Func<object> Read, object Chosen)[] keys =
        [
            ("the music switch", () => UserData.Instance.isBGM = music, () => UserData.Instance.isBGM, music),
            ("the effects switch", () => UserData.Instance.isSFX = effects, () => UserData.Instance.isSFX, effects),
            ("the language", () => GlobalOption.Instance!.selectLanguage = GlobalOption.Language.Japanese,
                () => App.Texts.Language, nameof(GlobalOption.Language.Japanese)),
        ];
        using var game = GameDriver.Play();
        Array.ForEach(keys, key => key.Choose());

        // A language chosen takes effect on the next frame.
        game.Host.Step();

        // The title reads them before any record is loaded.
        RelaunchToTitle(game);
        string[] lost =
        [
            .. keys.Where(key => !key.Read().Equals(key.Chosen)).Select(key => $"{key.Name} is {key.Read()}, not {key.Chosen}"
                + string.Concat(keys.Where(other => other != key && other.Chosen.Equals(key.Read()))
                    .Select(other => $", as {other.Name} was set"))),
        ];
        Assert.True(lost.Length == 0, string.Join(Environment.NewLine, lost));
    }

    /// <summary>
    /// One new game, arranged by the fixture's pattern for this run, saved, relaunched and loaded. The values of each stage
    /// are taken down for the comparisons, which look at all the runs together.
    /// </summary>
    private static Run Play(int run)
    {
        using var game = GameDriver.Play();
        Entry[] chosen = new Fixture(run).Arrange(game.User);
        game.User.Save(flush: true);
        Entry[] saved = [.. StateEntries(game.User)];

        RelaunchToTitle(game);
        Entry[] stored = [.. Entries(SaveData.FromJson(game.User.GetSaveData())!, RecordMembers)];

        // A switch is also kept under a key of its own, which would bring it back without the record. A cloud save
        // carries it to a device whose keys say otherwise, so here the keys are put back first.
        var usual = new SaveData();
        foreach (FieldInfo member in RecordMembers.Where(member => Counterpart(member) is PropertyInfo))
        {
            Set(game.User, Counterpart(member)!, member.GetValue(usual));
        }

        game.User.LoadAll();
        Entry[] loaded = [.. StateEntries(game.User)];

        // Every load stamps the running build's version over the stored one, which the stored record still shows.
        Entry[] expected = [.. saved.Select(entry =>
            entry.Name == nameof(UserData.clientVersion) ? entry with { Value = Zelk.clientVersion } : entry)];
        return new Run(chosen, saved, stored, expected, loaded);
    }

    /// <summary>Quits as the player would and launches again, up to the title, where no scene changes the state.</summary>
    private static void RelaunchToTitle(GameDriver game)
    {
        App.Shutdown();
        game.Launch();
        game.HurryTo(Zelk_Scene.SceneName.SceneTitle);
    }

    /// <summary>The public properties that can be written and the public fields of a type: what its record stores.</summary>
    private static IEnumerable<MemberInfo> StoredMembers(Type type) =>
        type.GetMembers(Instance).Where(member => member is FieldInfo or PropertyInfo { CanRead: true, CanWrite: true });

    /// <summary>
    /// What the state holds: every field whatever its access (an automatic property's under the property's name), and
    /// every property that anyone may set, such as a switch kept under a key of its own.
    /// </summary>
    private static IEnumerable<string> StateFields() =>
        typeof(UserData).GetFields(Instance | BindingFlags.NonPublic)
            .Select(field => BackingField().Match(field.Name) is { Success: true } backing ? backing.Groups[1].Value : field.Name)
            .Concat(typeof(UserData).GetProperties(Instance)
                .Where(property => property.GetMethod?.IsPublic == true && property.SetMethod?.IsPublic == true)
                .Select(property => property.Name))
            .Distinct();

    private static MemberInfo? Counterpart(FieldInfo member) =>
        typeof(UserData).GetField(member.Name, Instance) ?? (MemberInfo?)typeof(UserData).GetProperty(member.Name, Instance);

    private static object? Get(object owner, MemberInfo member) =>
        member is FieldInfo field ? field.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);

    private static void Set(object owner, MemberInfo member, object? value)
    {
        if (member is FieldInfo field)
        {
            field.SetValue(owner, value);
        }
        else
        {
            ((PropertyInfo)member).SetValue(owner, value);
        }
    }

    private static Type TypeOf(MemberInfo member) =>
        member is FieldInfo field ? field.FieldType : ((PropertyInfo)member).PropertyType;

    [GeneratedRegex(@"^<(.+)>k__BackingField$")]
    private static partial Regex BackingField();

    /// <summary>What one run set, and what the state, the stored record and the loaded state then held.</summary>
    private sealed record Run(Entry[] Chosen, Entry[] Saved, Entry[] Stored, Entry[] Expected, Entry[] Loaded)
    {
        /// <summary>What the fixture gave each member: as it set the record's own, and as the state's records hold.</summary>
        public Entry[] Given => [.. Chosen, .. Saved.Where(entry => !Chosen.Any(chosen => chosen.Name == entry.Name))];
    }
}
