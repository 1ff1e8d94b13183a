namespace Munvel.Tools;

/// <summary>
/// What the run earned per hour of play: coins over its last hour, rubies over all of it, contracts in its latest life.
/// </summary>
public sealed record RunRates(double CoinsPerHour, double RubiesPerHour, double ContractsPerHour);

/// <summary>
/// The goals that a run of a few hours cannot show by itself: the hero's high levels, every boss after many rebirths,
/// every costume and building, and how far off the very top lies. Each is walked through the shipped tables from where
/// the run ended, and priced at the rates that the run measured.
/// </summary>
public sealed class Reach(RunRates rates, UserData user, PaceLog log, double played)
{
    public const double TopFloorHours = 15;

    /// <summary>
    /// A goal further off than this many hours of play at the run's rates is out of reach. The rates only grow in later
    /// lives, so the hours printed are an upper bound for a player who keeps going.
    /// </summary>
    private const double ReachHours = 1000;

    /// <summary>The rates of a shorter run say too little about the late game to find a goal out of reach.</summary>
    private const double HoursToPrice = 4;

    private const int HeroGoal = 200;
    private const int RebirthsThatCount = 50;
    private const int DrawTrials = 200;

    /// <summary>A new player's lone hire adds a point to the least rebirth.</summary>
    private const int HirePoint = 1;

    private static SkillData[] Hero => BalanceManager.SkillDataList[BalanceManager.Skill_Key.Skill1];

    private static int HeroTop => BalanceManager.GetSkillLevelCount(BalanceManager.Skill_Key.Skill1);

    private bool IsShortRun => played < HoursToPrice * 3600;

    public IEnumerable<PaceRow> Rows() => [HeroLevel(), Bosses(), Costumes(), Buildings(), Top()];

    private PaceRow HeroLevel()
    {
        const string Name = "hero level 200", Target = "reachable";
        if (log.ReachedAt(Name) is { } at)
        {
            return new(Name, Target, PaceLog.Clock(at), true);
        }

        var hours = HeroCoins(HeroGoal) / rates.CoinsPerHour;
        return new(Name, Target, Computed(hours), Judge(HeroTop >= HeroGoal, hours <= ReachHours));
    }

    /// <summary>
    /// The hardest battle, at the most rebirths that count: the hero level whose taps alone win it (no building adds to
    /// them), and the coins to get there with every ticket.
    /// </summary>
    private PaceRow Bosses()
    {
        const string Name = "every boss, also after 50 rebirths", Target = "hero level <= top";
        // The first field is open from the start; a boss guards each of the others.
        var levels = user.fieldBaseList.Skip(1)
            .Select(field => LevelToBeat(BossManager.GetBossToHP(BossManager.GetMapToBoss(field.ID), RebirthsThatCount)))
            .ToList();
        var tickets = user.fieldBaseList.Sum(field => (double)field.priceValue);
        if (levels.Any(level => level is null))
        {
            return new(Name, Target, "no level wins", false);
        }

        var highest = levels.Max()!.Value;
        var hours = (HeroCoins(highest) + tickets) / rates.CoinsPerHour;
        return new(Name, Target, FormattableString.Invariant($"level {highest}/{HeroTop}, {Computed(hours)}"),
            Judge(true, hours <= ReachHours));
    }

    private PaceRow Costumes()
    {
        const string Name = "every costume", Target = "reachable";
        var left =
            user.costumeBaseList.Where(entry => !user.costumeList.Any(costume => costume.ID == entry.ID && costume.isBuy))
            .ToList();
        var hours = left.Select(entry => entry.priceValue / entry.priceKind switch
        {
            CostumeBase.PRICE_KIND.RUBY => rates.RubiesPerHour,
            CostumeBase.PRICE_KIND.CONTRACT => rates.ContractsPerHour,
            _ => rates.CoinsPerHour,
        }).DefaultIfEmpty(0).Max();
        var bought = user.costumeBaseList.Count - left.Count;
        var figure = left.Count == 0
            ? "all bought"
            : FormattableString.Invariant($"{bought}/{user.costumeBaseList.Count}, rest {Computed(hours)}");
        return new(Name, Target, figure, Judge(true, hours <= ReachHours));
    }

    private PaceRow Buildings()
    {
        const string Name = "every building", Target = "reachable";
        var owned = user.buildList.Count(build => build.ID != BuildID.Draw);
        var weights = BalanceManager.GetBuilPickData().Weights;
        if (weights.Any(weight => weight <= 0))
        {
            return new(Name, Target, "one is never drawn", false);
        }

        var luck = new Random(0);
        var contracts = Enumerable.Range(0, DrawTrials).Average(_ => ContractsToOwnAll(weights, luck));
        var hours = contracts / rates.ContractsPerHour;
        var figure =
            owned == BuildID.Last ? "all owned" : FormattableString.Invariant($"{owned}/{BuildID.Last}, rest {Computed(hours)}");
        return new(Name, Target, figure, Judge(true, hours <= ReachHours));
    }

    /// <summary>
    /// Every level of every building takes contracts that only rebirths pay, and no rebirth pays more contracts for its
    /// coins than the cheapest one. So the coins still to earn, at the run's last rate, estimate a floor under the time
    /// to the very top; a later life that earns faster lowers it, and a run that gets there shows it.
    /// </summary>
    private PaceRow Top()
    {
        const string Name = "everything at its top level";
        var target = FormattableString.Invariant($">= {TopFloorHours} h");
        if (log.ReachedAt(Name) is { } at)
        {
            return new(Name, target, PaceLog.Clock(at), at >= TopFloorHours * 3600);
        }

        var levelsOwned = user.buildList.Where(build => build.ID != BuildID.Draw).Sum(build => build.level);
        var levelsLeft = (BuildID.Last * BuildListController.maxLevel) - levelsOwned;
        var contracts = Enumerable.Range(levelsOwned, levelsLeft).Sum(BuildListController.DrawPrice) - user.contract;
        var rebirths = (int)Math.Ceiling((double)contracts / UserData.MostRebirthPoints);
        var hours = (played / 3600) + (contracts * CheapestCoinsPerContract() / rates.CoinsPerHour);
        var figure = FormattableString.Invariant($">= {rebirths} rebirths, {Computed(hours)}");
        return new(Name, target, figure, Judge(true, hours >= TopFloorHours));
    }

    /// <summary>The fewest coins that buy a contract: a rebirth with the hero alone levelled, at its best level.</summary>
    private double CheapestCoinsPerContract()
    {
        var rebirthLevel = BalanceManager.GetSkillData(BalanceManager.Skill_Key.Skill6, 0).levelLock;
        return Enumerable.Range(rebirthLevel, HeroTop - rebirthLevel + 1).Min(level =>
        {
            var coins = HeroCoins(level);
            return coins / (user.GetRebirthSkillPoint(Saturate.ToInt((long)coins)) + HirePoint);
        });
    }

    private double ContractsToOwnAll(int[] weights, Random luck)
    {
        var levels = new int[weights.Length];
        user.buildList.Where(build => build.ID != BuildID.Draw).ToList().ForEach(build => levels[build.ID - 1] = build.level);
        double spent = 0;
        while (levels.Any(level => level == 0))
        {
            spent += BuildListController.DrawPrice(levels.Sum());
            levels[BuildListController.Draw(weights, weights.Sum(), id => levels[id - 1], luck.Next) - 1]++;
        }

        return Math.Max(0, spent - user.contract);
    }

    /// <summary>What the tables forbid fails at once; what the rates price fails only after a run long enough to judge.</summary>
    private bool? Judge(bool tablesAllow, bool ratesAllow) =>
        !tablesAllow ? false : ratesAllow ? true : IsShortRun ? null : false;

    /// <summary>The smallest hero level whose taps win a battle against these hit points, or null.</summary>
    private static int? LevelToBeat(int hitPoints) =>
        Enumerable.Range(1, HeroTop).Cast<int?>().FirstOrDefault(level => Shopper.CanBeat(Hero[level!.Value].power, hitPoints));

    /// <summary>The coins from a new hero to this level.</summary>
    private static double HeroCoins(int level) => Hero.Take(level).Skip(1).Sum(row => (double)row.levelCost);

    private static string Computed(double hours) =>
        double.IsFinite(hours) ? FormattableString.Invariant($"~{hours:0.0} h computed") : "never, computed";
}
