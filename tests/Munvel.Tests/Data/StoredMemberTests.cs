using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Munvel.Tests;

/// <summary>
/// Every stored member, given a value of its own, comes back from the game's save and a relaunch. The members are found
/// by reflection over the stored types, so that one added later is covered without being listed here.
/// </summary>
public sealed partial class StoredMemberTests
{
    private const BindingFlags Instance = BindingFlags.Public | BindingFlags.Instance;

    // The only members left out. The record has room for them, but they are always written as 0 and never read: the
    // state keeps no such figures.
    private static readonly string[] WrittenAsZero = [nameof(SaveData.cps), nameof(SaveData.combo), nameof(SaveData.playTime)];

    // What a record is told apart by. A mission's kind follows from its id.
    private static readonly string[] Keys = [nameof(Skill.ID), nameof(Achievement.Id), nameof(Achievement.kind)];

    // The stored switches that the limits hold to off and on; the other numbers are counts, times and levels.
    private static readonly Dictionary<string, object> Switches = new()
    {
        [nameof(SaveData.isBGM)] = 0,
        [nameof(SaveData.isSFX)] = 0,
    };

    private static IEnumerable<FieldInfo> RecordMembers =>
        StoredMembers(typeof(SaveData)).Cast<FieldInfo>().Where(member => !WrittenAsZero.Contains(member.Name));

    [Fact]
    public void EveryStoredMemberComesBackWhole()
    {
        using var game = GameDriver.Play();
        new Fixture().Arrange(game.User);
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
        string[] faults =
        [
            .. RecordMembers.Where(member => Counterpart(member) is null).Select(member => $"the state has no {member.Name}"),
            .. Unchosen(saved),
            .. Lost("the stored record", saved, stored),
            .. Lost("the loaded state", expected, loaded),
        ];
        Assert.True(faults.Length == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void TheSwitchesAndTheLanguageComeBackUnderKeysOfTheirOwn()
    {
        (string Name, Action Choose, Func<object> Read, object Chosen)[] keys =
        [
            ("the music switch", () => UserData.Instance.isBGM = 0, () => UserData.Instance.isBGM, 0),
            ("the effects switch", () => UserData.Instance.isSFX = 0, () => UserData.Instance.isSFX, 0),
            ("the language", () => GlobalOption.Instance!.selectLanguage = GlobalOption.Language.Japanese,
                () => App.Texts.Language, nameof(GlobalOption.Language.Japanese)),
        ];
        using var game = GameDriver.Play();
        Array.ForEach(keys, key => key.Choose());

        // A language chosen takes effect on the next frame.
        game.Host.Step();

        // The title reads them before any record is loaded.
        RelaunchToTitle(game);
        string[] lost = [.. keys.Where(key => !key.Read().Equals(key.Chosen)).Select(key => $"{key.Name} is {key.Read()}")];
        Assert.True(lost.Length == 0, string.Join(Environment.NewLine, lost));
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
    /// The members compared for a record. A skill's or a staff member's properties stand for the balance row of its level,
    /// which the merges take afresh from the tables; only a running buff keeps a duration and a power of its own.
    /// </summary>
    private static IEnumerable<MemberInfo> Compared(Type type, string list) => StoredMembers(type).Where(member =>
        member is FieldInfo
        || (type != typeof(Skill) && type != typeof(Ally))
        || (list == nameof(SaveData.buffList) && member.Name is nameof(Skill.power) or nameof(Skill.skilltime)));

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

    private static IEnumerable<Entry> StateEntries(UserData state) =>
        Entries(state, RecordMembers.Where(member => Counterpart(member) is not null))
            .Select(entry => entry.Name == $"{nameof(SaveData.statistics)}.{nameof(Statistics.TotalCoin)}"
                // The state keeps its lifetime coins as a number, which the record's figures carry as text.
                ? entry with { Value = state.TotalCoin.ToString(CultureInfo.InvariantCulture) }
                : entry);

    /// <summary>Each stored member of the record or the state, down to the members of every record in its lists.</summary>
    private static IEnumerable<Entry> Entries(object root, IEnumerable<FieldInfo> members)
    {
        var usual = new SaveData();
        foreach (FieldInfo member in members)
        {
            object? value = Get(root, root is SaveData ? member : Counterpart(member)!);
            foreach (Entry entry in Entries(member.Name, value, member.GetValue(usual), list: member.Name))
            {
                yield return entry;
            }
        }
    }

    private static IEnumerable<Entry> Entries(string name, object? value, object? usual, string list) => value switch
    {
        StoredRecord record => Compared(record.GetType(), list).SelectMany(member =>
            Entries($"{name}.{member.Name}", Get(record, member), Get(usual!, member), list)),
        IList records when records.GetType().GetGenericArguments()[0].IsAssignableTo(typeof(StoredRecord)) =>
            records.Cast<StoredRecord>().SelectMany(record =>
                Entries($"{name}[{KeyOf(record)}]", record, Activator.CreateInstance(record.GetType()), list)),
        _ => [new Entry(name, value, usual)],
    };

    private static object? KeyOf(StoredRecord record) =>
        Get(record, StoredMembers(record.GetType()).First(member => Keys.Contains(member.Name)));

    /// <summary>Members that the fixture left at their defaults in every record, which would hide their loss.</summary>
    private static IEnumerable<string> Unchosen(Entry[] saved) =>
        saved.GroupBy(entry => KeyInName().Replace(entry.Name, "[]"))
            .Where(member => member.All(entry => Equals(entry.Value, entry.Usual)))
            .Select(member => $"the fixture leaves {member.Key} at its default");

    /// <summary>Each member that did not come back, once, with the first record that lost it.</summary>
    private static IEnumerable<string> Lost(string where, Entry[] expected, Entry[] actual)
    {
        Dictionary<string, object?> found = actual.ToDictionary(entry => entry.Name, entry => entry.Value);
        return expected
            .Where(entry => !found.TryGetValue(entry.Name, out object? value) || !Equals(value, entry.Value))
            .GroupBy(entry => KeyInName().Replace(entry.Name, "[]"))
            .Select(member => (First: member.First(), More: member.Count() - 1))
            .Select(member => (found.TryGetValue(member.First.Name, out object? value)
                    ? $"{where} has {member.First.Name} = {Show(value)}, not {Show(member.First.Value)}"
                    : $"{where} lacks {member.First.Name}")
                + (member.More > 0 ? $", and so have {member.More} more" : ""));
    }

    private static string Show(object? value) => value is null ? "null" : Convert.ToString(value, CultureInfo.InvariantCulture)!;

    [GeneratedRegex(@"\[[^\]]*\]")]
    private static partial Regex KeyInName();

    private readonly record struct Entry(string Name, object? Value, object? Usual);

    /// <summary>
    /// Gives every stored member a value of its own that the game keeps: numbers all different, so that two members
    /// mixed up show too, and each flag set apart from its default in a pattern that differs from flag to flag.
    /// </summary>
    private sealed class Fixture
    {
        private int next;

        public void Arrange(UserData state)
        {
            Enlist(state);
            var usual = new SaveData();
            foreach (FieldInfo member in RecordMembers.Where(member => Counterpart(member) is not null))
            {
                MemberInfo counterpart = Counterpart(member)!;
                switch (Get(state, counterpart))
                {
                    case StoredRecord record:
                        Fill(record, position: 0, list: member.Name);
                        break;
                    case IList records:
                        foreach ((int position, StoredRecord record) in records.Cast<StoredRecord>().Index())
                        {
                            Fill(record, position, member.Name);
                        }

                        break;
                    default:
                        Set(state, counterpart, Switches.TryGetValue(member.Name, out object? off)
                            ? off
                            : Choose(member.FieldType, member.GetValue(usual), flip: true));
                        break;
                }
            }

            state.TotalCoin = BigInteger.Pow(10, 30) + Next();
        }

        /// <summary>
        /// Records for the lists that a new game leaves empty or short, and levels within the tables for all. The ids
        /// are the ones that exist: the merges drop the others.
        /// </summary>
        private void Enlist(UserData state)
        {
            foreach (Buff.KIND kind in Enum.GetValues<Buff.KIND>())
            {
                var buff = new Skill();
                int id = (int)kind;
                buff.SetData(id, kind == Buff.KIND.POLICE ? Next() : Level(SkillLevels(id)));
                state.buffList.Add(buff);
            }

            state.skillList.ForEach(skill => skill.SetData(skill.ID, Level(SkillLevels(skill.ID))));
            state.allyList.ForEach(ally =>
                ally.SetData(ally.ID, Level(BalanceManager.GetAllyLevelCount((BalanceManager.Ally_Key)(ally.ID - 1)))));
            state.buildList.AddRange(Enumerable.Range(BuildID.Draw + 1, BuildID.Last).Select(id => new Build { ID = id }));
            state.buildList.ForEach(build => build.level = Level(BuildID.TopLevel));
            state.albumList.AddRange(Enum.GetValues<AlbumBase.KIND>().Select(kind => new Album { ID = (int)kind }));
        }

        private void Fill(StoredRecord record, int position, string list)
        {
            object usual = Activator.CreateInstance(record.GetType())!;
            int flag = 0;
            foreach (MemberInfo member in Compared(record.GetType(), list)
                .Where(member => !Keys.Contains(member.Name) && member.Name != nameof(Skill.level)))
            {
                object? was = Get(usual, member);
                bool flip = was is bool && ((position >> flag++) & 1) == 0;
                Set(record, member, Choose(TypeOf(member), was, flip));
            }
        }

        private object Choose(Type type, object? usual, bool flip) => usual switch
        {
            bool on => flip ? !on : on,
            int whole => whole + Next(),
            long whole => whole + 1_000_000_000_000_000_000 + Next(),
            float real => real + Next() + (1 / 3f),
            double real => real + 1_700_000_000 + Next() + (1 / 3d),

            // Within the twelve characters of the name plate, and with what the stored text must escape.
            _ when type == typeof(string) => $"Ü\"<\\>{Next()}",
            _ => throw new NotSupportedException($"The fixture has no value for a stored {type.Name}."),
        };

        private static int SkillLevels(int id) => BalanceManager.GetSkillLevelCount((BalanceManager.Skill_Key)(id - 1));

        /// <summary>A level within the table, and above the first where the table has more.</summary>
        private int Level(int top) => top < 2 ? top : 2 + (Next() % (top - 1));

        private int Next() => ++next;
    }
}
