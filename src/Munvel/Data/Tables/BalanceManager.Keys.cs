/*
 * Names the balance tables and their columns as enums: an Ally_Key or Skill_Key member completes a
 * resource path in ReadLevels, the others are matched against header cells, so renaming one breaks
 * its lookup unless the data changes too.
 */
namespace Munvel.Data;

// A member's name is the table name or column name that is looked up.
public static partial class BalanceManager
{
    public enum Ally_Key
    {
        Ally1, Ally2, Ally3, Ally4, Ally5, Ally6, Ally7, Ally8, Ally9, Ally10, Ally11, Ally12, Ally13, Ally14, Ally15,
    }

    public enum Skill_Key { Skill1, Skill2, Skill3, Skill4, Skill5, Skill6 }

    public enum Ally_Value { Level, LevelCost, Power, Cooltime }

    public enum Skill_Value { Level, LevelCost, Power, Time, Cooltime, LevelLock }

    public enum Map_Value { Level, Coin, Coin2, Coin3, Coin4, Ruby, Booster, Cat, Bomb, Poison, Total }

    public enum BuildPick_Value
    {
        Level, Build1, Build2, Build3, Build4, Build5, Build6, Build7, Build8, Build9, Build10, Build11, Total,
    }
}
