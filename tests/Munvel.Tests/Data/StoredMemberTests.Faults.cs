using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Munvel.Tests;

// Each stored member as a named entry, and the faults found by comparing the entries of all runs.
public sealed partial class StoredMemberTests
{
    /// <summary>
    /// The members compared for a record. A skill's or a staff member's properties stand for the balance row of its level,
    /// which the merges take afresh from the tables; only a running buff keeps a duration and a power of its own.
    /// </summary>
    private static IEnumerable<MemberInfo> Compared(Type type, string list) => StoredMembers(type).Where(member =>
        member is FieldInfo
        || (type != typeof(Skill) && type != typeof(Ally))
        || (list == nameof(SaveData.buffList) && member.Name is nameof(Skill.power) or nameof(Skill.skilltime)));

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

    /// <summary>Members that the fixture left at their defaults in every record and run, which would hide their loss.</summary>
    private static IEnumerable<string> Unchosen(Entry[][] runs) =>
        runs.SelectMany(run => run).GroupBy(entry => Pattern(entry.Name))
            .Where(member => member.All(entry => Equals(entry.Value, entry.Usual)))
            .Select(member => $"the fixture leaves {member.Key} at its default");

    /// <summary>
    /// Members of one record that the fixture gave the same values in every run, which would hide one copied from the
    /// other.
    /// </summary>
    private static IEnumerable<string> Alike(Entry[][] runs)
    {
        Dictionary<string, object?>[] values = [.. runs.Select(ByName)];
        string[] members = [.. runs.SelectMany(run => run).Select(entry => Pattern(entry.Name)).Distinct()];
        return members.SelectMany((member, index) => members.Skip(index + 1)
            .Where(other => Parent(other) == Parent(member) && Holds(values, member, values, other))
            .Select(other => $"the fixture gives {member} and {other} the same values"));
    }

    /// <summary>
    /// Each member that did not come back, once, with the first record that lost it, and the member whose values it holds
    /// instead where there is one.
    /// </summary>
    private static IEnumerable<string> Lost(string where, Entry[][] expected, Entry[][] actual)
    {
        Dictionary<string, object?>[] meant = [.. expected.Select(ByName)];
        Dictionary<string, object?>[] found = [.. actual.Select(ByName)];
        return Twice(where, actual).Concat(expected
            .SelectMany((run, index) => run
                .Where(entry => !found[index].TryGetValue(entry.Name, out object? value) || !Equals(value, entry.Value))
                .Select(entry => (Run: index, Entry: entry)))
            .GroupBy(lost => Pattern(lost.Entry.Name))
            .Select(member =>
            {
                (int run, Entry entry) = member.First();
                int records = member.Select(lost => lost.Entry.Name).Distinct().Count();
                int runs = member.Select(lost => lost.Run).Distinct().Count();
                bool isThere = found[run].TryGetValue(entry.Name, out object? value);
                string? instead = InPlaceOf(member.Key, meant, found)
                    ?? (isThere ? InPlaceOf(entry.Name, value, meant[run]) : null);
                return (isThere
                        ? $"{where} has {entry.Name} = {Show(value)}, not {Show(entry.Value)}"
                        : $"{where} lacks {entry.Name}")
                    + (records > 1 ? $", and so have {records - 1} more records" : "")
                    + (expected.Length > 1 ? $", in {runs} of {expected.Length} runs" : "")
                    + (instead is null ? "" : $"; {instead}");
            }));
    }

    /// <summary>The member of the same record whose values <paramref name="member"/> came back with, in every run.</summary>
    private static string? InPlaceOf(string member, Dictionary<string, object?>[] meant, Dictionary<string, object?>[] found) =>
        meant.SelectMany(run => run.Keys).Select(Pattern).Distinct()
            .Where(other => other != member && Parent(other) == Parent(member) && Holds(found, member, meant, other))
            .Select(other => $"it holds the values of {other}")
            .FirstOrDefault();

    /// <summary>
    /// The one other entry, of the same record or the same member of another record, whose value <paramref name="name"/>
    /// came back with, where that value is a figure.
    /// </summary>
    private static string? InPlaceOf(string name, object? value, Dictionary<string, object?> meant)
    {
        string[] others = value is null or bool ? [] : [
            .. meant.Where(entry => entry.Key != name && Equals(entry.Value, value)
                    && (Parent(entry.Key) == Parent(name) || Pattern(entry.Key) == Pattern(name)))
                .Select(entry => entry.Key),
        ];
        return others.Length == 1 ? $"it holds the value of {others[0]}" : null;
    }

    /// <summary>
    /// Whether <paramref name="member"/>, in every record and run of <paramref name="left"/>, holds what
    /// <paramref name="other"/> holds in the same record and run of <paramref name="right"/>.
    /// </summary>
    private static bool Holds(
        Dictionary<string, object?>[] left, string member, Dictionary<string, object?>[] right, string other)
    {
        (int Run, object? Value, string Sibling)[] entries =
        [
            .. left.SelectMany((run, index) => run.Where(entry => Pattern(entry.Key) == member)
                .Select(entry => (index, entry.Value, Sibling(entry.Key, Leaf(other))))),
        ];
        return entries.Length > 0 && entries.All(entry =>
            right[entry.Run].TryGetValue(entry.Sibling, out object? value) && Equals(entry.Value, value));
    }

    /// <summary>The entries of a run by name; of two records with one key, the first.</summary>
    private static Dictionary<string, object?> ByName(Entry[] run)
    {
        Dictionary<string, object?> values = [];
        Array.ForEach(run, entry => values.TryAdd(entry.Name, entry.Value));
        return values;
    }

    /// <summary>Records of one list with one key: a merge that put two records in one place.</summary>
    private static IEnumerable<string> Twice(string where, Entry[][] runs) =>
        runs.SelectMany(run => run.GroupBy(entry => entry.Name).Where(name => name.Count() > 1).Select(name => Parent(name.Key)))
            .Distinct()
            .Select(record => $"{where} holds {record} more than once");

    /// <summary>A member's name with the keys of its records taken out: the same for that member in every record.</summary>
    private static string Pattern(string name) => KeyInName().Replace(name, "[]");

    /// <summary>The record that a member belongs to, empty for the record's own members.</summary>
    private static string Parent(string name) => name.LastIndexOf('.') is var dot and >= 0 ? name[..dot] : "";

    private static string Leaf(string name) => name[(name.LastIndexOf('.') + 1)..];

    /// <summary>Another member of the same record as <paramref name="name"/>.</summary>
    private static string Sibling(string name, string leaf) => Parent(name) is { Length: > 0 } parent ? $"{parent}.{leaf}" : leaf;

    private static string Show(object? value) => value is null ? "null" : Convert.ToString(value, CultureInfo.InvariantCulture)!;

    [GeneratedRegex(@"\[[^\]]*\]")]
    private static partial Regex KeyInName();

    private readonly record struct Entry(string Name, object? Value, object? Usual);
}
