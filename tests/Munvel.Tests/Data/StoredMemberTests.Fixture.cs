using System.Collections;
using System.Reflection;

namespace Munvel.Tests;

public sealed partial class StoredMemberTests
{
    /// <summary>
    /// Gives every stored member a value of its own that the game keeps: every figure a number of its own, and the
    /// switches of one record patterns that tell each one from every other over the runs, so that a member copied from
    /// its neighbour shows.
    /// </summary>
    private sealed class Fixture(int run)
    {
        // The figures of each run start apart, and above the 0 and 1 of a switch.
        private const int RunPitch = 1000;

        // The record's own switches, by kind: a slip copies a switch from one of its own kind.
        private static readonly string[][] SwitchKinds =
        [
            [.. RecordMembers.Where(member => member.FieldType == typeof(bool)).Select(member => member.Name)],
            Switches,
        ];

        private int next = (run * RunPitch) + 1;

        /// <summary>
        /// Enough runs for each switch of the record to have a pattern of its own: the i-th of a kind is on in the runs of
        /// the bits of i + 1 and off in the others. No pattern is all on or all off, so each switch is away from its
        /// default in some run, and no two are alike.
        /// </summary>
        public static int Runs { get; } = RunsFor(SwitchKinds.Max(kind => kind.Length));

        /// <summary>Sets every stored member, and answers the values that it set the record's own members to.</summary>
        public Entry[] Arrange(UserData state)
        {
            Enlist(state);
            var usual = new SaveData();
            List<Entry> chosen = [];
            foreach (FieldInfo member in RecordMembers.Where(member => Counterpart(member) is not null))
            {
                MemberInfo counterpart = Counterpart(member)!;
                object? was = member.GetValue(usual);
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
                        object value = SwitchKinds.FirstOrDefault(kind => kind.Contains(member.Name)) is { } kind
                            ? Switch(member.FieldType, IsOn(Array.IndexOf(kind, member.Name)))
                            : Choose(member.FieldType, was, flip: true);
                        Set(state, counterpart, value);
                        chosen.Add(new Entry(member.Name, value, was));
                        break;
                }
            }

            state.TotalCoin = BigInteger.Pow(10, 30) + Next();
            return [.. chosen];
        }

        private static int RunsFor(int switches)
        {
            int bits = 1;
            while ((1 << bits) - 2 < switches)
            {
                bits++;
            }

            return bits;
        }

        private static object Switch(Type type, bool on) => type == typeof(bool) ? on : on ? 1 : 0;

        private bool IsOn(int index) => (((index + 1) >> run) & 1) == 1;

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

        /// <summary>
        /// The flags of a record in a list take the bits of its place in the list, one bit for each flag, so that two
        /// flags of one record differ in some record; every other run turns them all the other way.
        /// </summary>
        private void Fill(StoredRecord record, int position, string list)
        {
            object usual = Activator.CreateInstance(record.GetType())!;
            int flag = 0;
            foreach (MemberInfo member in Compared(record.GetType(), list)
                .Where(member => !Keys.Contains(member.Name) && member.Name != nameof(Skill.level)))
            {
                object? was = Get(usual, member);
                bool flip = was is bool && (((position >> flag++) & 1) == 0) != (run % 2 == 1);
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
