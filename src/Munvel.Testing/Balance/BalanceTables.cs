using System.Globalization;
using static Munvel.Data.BalanceManager;

namespace Munvel.Testing;

/// <summary>Lays the <see cref="Curves"/> out as the tables that the game reads.</summary>
public static class BalanceTables
{
    /// <summary>The text of every balance table, by its resource path.</summary>
    public static Dictionary<string, string> Generate()
    {
        var tables = new Dictionary<string, string>
        {
            [path + Skill_Key.Skill1] = Hero(),
            [path + Skill_Key.Skill6] = Rebirth(),
            [path + MapTable] = Text<Map_Value>(Curves.TargetWeights.Select(FieldRow)),
            [path + BuildPickTable] = Text<BuildPick_Value>([[1, .. Curves.BuildingWeights, Curves.BuildingTotal()]]),
        };

        foreach ((int position, BuffCurve buff) in Curves.Buffs.Index())
        {
            tables[path + (Skill_Key.Skill2 + position)] = Buff(buff);
        }

        foreach (Ally_Key key in Enum.GetValues<Ally_Key>())
        {
            tables[path + key] = Staff(rank: (int)key);
        }

        return tables;
    }

    private static string Hero() =>
        Levels<Skill_Value>(Curves.HeroTopLevel, Curves.HeroCost, level => [Curves.HeroPower(level), 0, 0, 0]);

    // Its button works only while a next level exists, so it has one that is never reached.
    private static string Rebirth() => Levels<Skill_Value>(top: 1, cost: _ => 0, _ => [0, 0, 0, Curves.RebirthHeroLevel]);

    private static string Buff(BuffCurve buff) => Levels<Skill_Value>(
        Curves.BuffTopLevel,
        level => Curves.BuffCost(buff, level),
        level =>
        [
            buff.Power(Shown(level)),
            buff.Seconds + (buff.SecondsPerLevel * (Shown(level) - 1)),
            buff.CoolDown,

            // At the top nothing is left to unlock, and the row must not ask for a higher hero.
            Curves.BuffLock(buff, Math.Min(level, Curves.BuffTopLevel - 1)),
        ]);

    private static string Staff(int rank) => Levels<Ally_Value>(
        Curves.StaffTopLevel,
        level => Curves.StaffCost(rank, level),
        level => [Curves.StaffPayment(rank, Shown(level)), Curves.StaffSeconds(rank)]);

    /// <summary>What is not bought yet shows what its first level would bring.</summary>
    private static int Shown(int level) => Math.Max(level, 1);

    private static int[] FieldRow(int[] weights, int position) => [position + 1, .. weights, weights.Sum()];

    /// <summary>A row for each level from 0 to the top, and the closing row.</summary>
    private static string Levels<TColumn>(int top, Func<int, int> cost, Func<int, int[]> otherCells) where TColumn : struct, Enum
    {
        int[] Row(int level) => [level, level > top ? NoFurtherLevel : cost(level), .. otherCells(level)];
        return Text<TColumn>(Enumerable.Range(0, top + 2).Select(Row));
    }

    private static string Text<TColumn>(IEnumerable<int[]> rows) where TColumn : struct, Enum =>
        Line(Enum.GetNames<TColumn>())
        + string.Concat(rows.Select(row => Line(row.Select(cell => cell.ToString(CultureInfo.InvariantCulture)))));

    private static string Line(IEnumerable<string> cells) => string.Join(',', cells) + "\n";
}
