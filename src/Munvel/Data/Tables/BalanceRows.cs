namespace Munvel.Data;

/// <summary>A skill at one level.</summary>
public struct SkillData
{
    public int level;

    /// <summary>Coins to rise to the next level; <see cref="BalanceManager.NoFurtherLevel"/> in the closing row.</summary>
    public int levelCost;

    /// <summary>Coins per tap for the hero's skill, the strength of a buff for the others.</summary>
    public int power;

    /// <summary>Seconds that the buff lasts.</summary>
    public float time;

    public float coolTime;

    /// <summary>The hero level needed before this skill can rise.</summary>
    public int levelLock;
}

/// <summary>A staff member at one level.</summary>
public struct UnitData
{
    public int level;

    /// <summary>Coins to rise to the next level; <see cref="BalanceManager.NoFurtherLevel"/> in the closing row.</summary>
    public int levelCost;

    /// <summary>Coins that one payment brings.</summary>
    public int coinPower;

    /// <summary>Whole seconds between payments.</summary>
    public float coolTime;
}

/// <summary>How often each kind of target comes on one field.</summary>
public sealed class TargetMapData
{
    public int Level, Coin, Coin2, Coin3, Coin4, Ruby, Booster, Cat, Bomb, Poison, Total;
}

/// <summary>How often each building is drawn.</summary>
public sealed class BuildPickData
{
    public int Level, Total;
    public int Build1, Build2, Build3, Build4, Build5, Build6, Build7, Build8;
    public int Build9, Build10, Build11, Build12, Build13, Build14, Build15, Build16;

    /// <summary>The weights of buildings 1 to 16, in that order.</summary>
    public int[] Weights =>
    [
        Build1, Build2, Build3, Build4, Build5, Build6, Build7, Build8,
        Build9, Build10, Build11, Build12, Build13, Build14, Build15, Build16,
    ];
}
