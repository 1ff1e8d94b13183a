namespace Munvel.Testing;

/// <summary>The figures that set the game's pace. Change them here, then run the <c>balance</c> command.</summary>
public static class Curves
{
    public const int HeroTopLevel = 300;
    public const int StaffTopLevel = 200;
    public const int BuffTopLevel = 20;

    /// <summary>The hero level that opens rebirth. By then the first one pays for a building and more.</summary>
    public const int RebirthHeroLevel = 80;

    private const int HeroLevelsPerBuffLevel = 10;
    private const int PriceDigits = 3;

    /// <summary>The four buff skills, in the order of their ids.</summary>
    public static readonly BuffCurve[] Buffs =
    [
        new(FirstHeroLevel: 10, Seconds: 30, SecondsPerLevel: 5, CoolDown: 300, Power: _ => 1),
        new(FirstHeroLevel: 15, Seconds: 30, SecondsPerLevel: 3, CoolDown: 240, Power: level => 45 + (5 * level)),
        new(FirstHeroLevel: 22, Seconds: 30, SecondsPerLevel: 3, CoolDown: 420, Power: level => 27 + (3 * level)),
        new(FirstHeroLevel: 35, Seconds: 20, SecondsPerLevel: 2, CoolDown: 600, Power: level => 2 + (level / 10)),
    ];

    /// <summary>Targets in a thousand, a line a field: the four coins, then ruby, booster, cat, bomb and poison.</summary>
    public static readonly int[][] TargetWeights =
    [
        [700, 170, 40, 10, 4, 25, 25, 24, 2],
        [570, 240, 80, 20, 4, 25, 26, 32, 3],
        [450, 280, 130, 40, 5, 25, 27, 40, 3],
        [340, 300, 185, 65, 5, 25, 28, 48, 4],
        [240, 300, 240, 100, 6, 25, 29, 56, 4],
        [150, 280, 290, 150, 6, 25, 30, 64, 5],
    ];

    /// <summary>The draw weights of buildings 1 to 11. The last one also serves buildings 12 to 16.</summary>
    public static readonly int[] BuildingWeights = [80, 70, 70, 50, 80, 80, 70, 70, 60, 70, 50];

    /// <summary>Coins per tap, and so also the damage of one press against a boss.</summary>
    public static int HeroPower(int level) => level + (level * level / 170);

    public static int HeroCost(int level) => Price(4 + (4 * level) + (2.1 * Math.Pow(level, 2.15)));

    /// <summary>The hero level needed to raise a buff from this level.</summary>
    public static int BuffLock(BuffCurve buff, int level) => buff.FirstHeroLevel + (HeroLevelsPerBuffLevel * level);

    /// <summary>A buff level costs as much as two hero levels at the moment it opens.</summary>
    public static int BuffCost(BuffCurve buff, int level) => Price(2.0 * HeroCost(BuffLock(buff, level)));

    /// <param name="rank">The staff member's place in the list, from 0.</param>
    /// <param name="level">The level that is left behind; 0 gives the price of hiring.</param>
    public static int StaffCost(int rank, int level)
    {
        double hire = 40 * Math.Pow(2.05, rank);
        return Price((hire * (1 + (level / 100.0))) + (0.4 * Math.Pow(hire, 0.55) * Math.Pow(level, 1.5)));
    }

    public static int StaffSeconds(int rank) => 4 + rank;

    public static int StaffPayment(int rank, int level) =>
        level * (int)Math.Round(0.25 * Math.Pow(1.45, rank) * StaffSeconds(rank));

    /// <summary>The weights as the game adds them up: the last column counts for each building it serves.</summary>
    public static int BuildingTotal() => BuildingWeights.Sum() + (BuildingWeights[^1] * (BuildID.Last - BuildingWeights.Length));

    /// <summary>Rounds to a figure that reads well on a button.</summary>
    private static int Price(double exact)
    {
        double step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(exact)) + 1 - PriceDigits));
        return (int)(Math.Round(exact / step) * step);
    }
}

/// <summary>How one buff skill grows. <paramref name="Seconds"/> is its duration at level 1.</summary>
public sealed record BuffCurve(int FirstHeroLevel, int Seconds, int SecondsPerLevel, int CoolDown, Func<int, int> Power);
