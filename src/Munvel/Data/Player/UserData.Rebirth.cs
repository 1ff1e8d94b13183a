namespace Munvel.Data;

// Rebirth, and its reward: the share of all skill and staff levels that has been paid for.
public sealed partial class UserData
{
    private const float FullShare = 100;

    /// <summary>What a rebirth pays with every skill and staff level bought: a full share of each.</summary>
    public const int MostRebirthPoints = 2 * (int)FullShare;

    private IEnumerable<Skill> PricedSkills => skillList.Where(each => each.kind != Skill.KIND.REBIRTH);

    private IEnumerable<Ally> HiredStaff => allyList.Where(ally => ally.level > 0);

    /// <summary>Trades coins, skills, staff and fields for contracts. The next load brings back those of a new game.</summary>
    public void Rebirth()
    {
        rebirth++;
        statistics.TotalRebirth++;
        App.Prefs.Delete(nameof(PREFS.RESUME_REWARD));
        rebirthPoint = GetRebirthPointNow();
        ClearRun();
    }

    /// <summary>The contracts that a rebirth would pay now.</summary>
    public int GetRebirthPointNow() => Math.Max(0, GetRebirthSkillPoint() + GetRebirthAllyPoint() - GetRebirthPoisonPoint());

    /// <summary>The part of the reward that the skills earn, 1 to 100.</summary>
    public int GetRebirthSkillPoint() => GetRebirthSkillPoint(GetCurrentSkillAllPrice());

    /// <summary>The part of the reward that skills earn once this many coins have been paid for their levels.</summary>
    public int GetRebirthSkillPoint(int paid) => Points(least: 1, paid, GetMaxSkillAllPrice());

    /// <summary>The part of the reward that the staff earn, 0 to 100.</summary>
    public int GetRebirthAllyPoint() => Points(least: 0, GetCurrentAllyAllPrice(), GetMaxAllyAllPrice());

    /// <summary>What poisoned staff take off the reward.</summary>
    public int GetRebirthPoisonPoint() => Points(least: 0, GetCurrentAllyPoisonPrice(), GetMaxAllyAllPrice());

    public int GetMaxSkillAllPrice() =>
        Total(PricedSkills, each => Price(each, BalanceManager.GetSkillLevelCount(each.TableKey)));

    public int GetCurrentSkillAllPrice() => Total(PricedSkills.Where(each => each.level > 0), each => Price(each, each.level));

    public int GetMaxAllyAllPrice() => Total(allyList, ally => Price(ally, BalanceManager.GetAllyLevelCount(ally.TableKey)));

    public int GetCurrentAllyAllPrice() => Total(HiredStaff, ally => Price(ally, ally.level));

    public int GetCurrentAllyPoisonPrice() => Total(HiredStaff.Where(ally => ally.isPoison), ally => Price(ally, ally.level));

    public int GetSkill50Price() => HeroSkill is { } hero ? Saturate.ToInt(Price(hero, topLevel: 50)) : 0;

    private static int Points(float least, int paid, int most)
    {
        float share = most > 0 ? Math.Clamp((float)paid / most, 0, 1) : 0;
        return (int)MathF.Ceiling(least + ((FullShare - least) * share));
    }

    private static int Total<T>(IEnumerable<T> records, Func<T, long> price) => Saturate.ToInt(records.Sum(price));

    private static long Price(Skill of, int topLevel) =>
        Enumerable.Range(0, topLevel + 1).Sum(at => (long)of.GetData(at).levelCost);

    private static long Price(Ally of, int topLevel) =>
        Enumerable.Range(0, topLevel + 1).Sum(at => (long)of.GetData(at).levelCost);
}
