namespace Munvel.Testing;

/// <summary>
/// What a sensible player buys, through the real tabs, rows and notices: staff out of trouble first, then the next
/// field, costume and building, and otherwise the level that adds the most income for its price. It pays no money.
/// </summary>
public sealed partial class Shopper(GameDriver game)
{
    /// <summary>A catch pays the coin power times the coin's size and the bonus; sizes average about this.</summary>
    private const float AverageCoinSize = 3;

    /// <summary>Targets a second on the slowest belt, of which the pilot catches nine in ten.</summary>
    private const float CatchesPerSecond = 0.9f;

    private const int LevelUpsPerVisit = 20;

    /// <summary>A ticket that takes no longer than this to earn is saved for rather than spent on levels.</summary>
    private const double SavingSeconds = 300;

    private const float BattleSeconds = 30;
    private const float SpareSeconds = 5;

    /// <summary>Over how long the income is measured.</summary>
    private const double IncomeWindow = 60;

    private readonly Queue<(double Time, double Earned)> earnings = [];

    private BotUI Bar => game.Find<BotUI>();

    /// <summary>
    /// Whether anything on offer is covered by the balances now, by the rules that light the rows' buttons. A level-up
    /// button out of sight, or lit before the last coin of its frame, lags behind its rule, so the rule is asked.
    /// </summary>
    public bool CanAffordAnything()
    {
        var user = UserData.Instance;
        return user.skillList.Any(skill => skill.kind != Skill.KIND.REBIRTH && ListItemSkill.CanLevelUp(skill))
            || user.allyList.Any(ListItemAlly.CanLevelUp)
            || game.FindAll<ListItemBuild>().Any(IsBuildable)
            || game.FindAll<ListItemCostume>().Any(row => row is { State: ListItemCostume.BUTTON_STATE.BUY, baseData: { } entry }
                && Affords((Currency)entry.priceKind, entry.priceValue))
            || game.FindAll<ListItemField>().Any(IsTicketOnSale);
    }

    public void Shop()
    {
        if (game.Notice is not null || game.Find<GameManager>().popups.Values.Any(popup => popup.isActive))
        {
            return;
        }

        var earned = (double)UserData.Instance.TotalCoin;
        earnings.Enqueue((Time.RealNow, earned));
        while (earnings.Peek().Time < Time.RealNow - IncomeWindow)
        {
            earnings.Dequeue();
        }

        var (since, before) = earnings.Peek();
        var perSecond = (earned - before) / Math.Max(1, Time.RealNow - since);
        _ = Rescue() || NextField() || NextCostume() || Build() || IsSavingForAField(perSecond, SavingSeconds)
            || Rebirth(perSecond) || LevelUp();
        UseBuffs();
        CollectYields();

        // The home map earns nothing by itself: the player goes back to the belt.
        Open(BotUI.TAB_LIST.SKILL);
    }

    private static bool Affords(Currency currency, long price) => currency.Covers(price);

    private static float HeroGain(Skill hero) => (hero.GetData(hero.level + 1).power - hero.power)
        * AverageCoinSize * UserData.Instance.bonus * CatchesPerSecond;

    /// <summary>What the next level costs; a member at the top has none, whatever its row beyond the top promises.</summary>
    private static int NextCost(Ally ally) => ListItemAlly.IsAtTop(ally) ? BalanceManager.NoFurtherLevel : ally.levelUpCost;

    private static int NextCost(Skill skill) => ListItemSkill.IsAtTop(skill) ? BalanceManager.NoFurtherLevel : skill.levelUpCost;

    /// <summary>A ticket's button listens to every coin, so it is lit exactly while the coins cover the ticket.</summary>
    private static bool IsTicketOnSale(ListItemField row) =>
        row.State == ListItemField.BUTTON_STATE.TICKET && row.btn_action.IsTouchable;

    private static float StaffGain(Ally ally)
    {
        var next = ally.GetData(ally.level + 1);
        var now = ally.level == 0 ? 0 : ally.coinPower / ally.cooltime;
        return (next.coinPower / next.coolTime) - now;
    }

    private bool Open(BotUI.TAB_LIST tab)
    {
        var toggle = Bar[tab].toggle;
        if (!toggle.IsActiveInScene)
        {
            return false;
        }

        if (Bar.currentMenu != tab)
        {
            if (!game.TryClick(toggle))
            {
                return false;
            }

            game.Run(0.05);
        }

        return true;
    }

    private bool Press(BotUI.TAB_LIST tab, RowButton button)
    {
        // A row that is out of sight does not update its button, so it is looked at once its tab is open.
        if (!Open(tab) || !button.IsTouchable || !game.TryClick(button))
        {
            return false;
        }

        game.Run(0.05);
        if (game.Notice is not null)
        {
            game.Answer(yes: true);
            game.Run(0.05);
        }

        return true;
    }

    private bool Rescue() => game.FindAll<ListItemAlly>()
        .Where(row => row.allyData is { isSleep: true } or { isPoison: true } or { isSpace: true })
        .Any(row => Press(BotUI.TAB_LIST.ALLY, row.btn_levelup));

    /// <summary>A player buys a ticket only to a battle that six hits a second can win, with a few seconds to spare.</summary>
    public static bool CanBeat(long coinPower, int hitPoints) =>
        coinPower * Pilot.HitsPerSecond * (BattleSeconds - SpareSeconds) >= hitPoints;

    private static bool CanBeat(FieldBase field) =>
        CanBeat(UserData.Instance.coinPower, BossManager.GetBossToHP(BossManager.GetMapToBoss(field.ID)));

    private ListItemField? NextTicket() => game.FindAll<ListItemField>()
        .FirstOrDefault(row => row.State == ListItemField.BUTTON_STATE.TICKET && row.baseData is { } field && CanBeat(field));

    private bool NextField() =>
        NextTicket() is { } row && IsTicketOnSale(row) && Press(BotUI.TAB_LIST.FIELD, row.btn_action);

    private bool IsSavingForAField(double perSecond, double seconds) =>
        NextTicket() is { baseData: { } ticket } && ticket.priceValue - UserData.Instance.coin <= perSecond * seconds;

    private bool NextCostume()
    {
        var rows =
            game.FindAll<ListItemCostume>().Where(row => row.baseData is not null).OrderByDescending(row => row.baseData!.ID);
        if (rows.FirstOrDefault(row => row.State == ListItemCostume.BUTTON_STATE.BUY
            && Affords((Currency)row.baseData!.priceKind, row.baseData.priceValue)) is { } bought)
        {
            return Press(BotUI.TAB_LIST.COSTUME, bought.btn_action);
        }

        // The best costume owned is worn.
        var best = rows.FirstOrDefault(row => row.State != ListItemCostume.BUTTON_STATE.BUY);
        return best is { State: ListItemCostume.BUTTON_STATE.DRESS } && Press(BotUI.TAB_LIST.COSTUME, best.btn_action);
    }

    private static bool IsBuildable(ListItemBuild row) => row.baseData is { } entry
        && Affords((Currency)entry.priceKind, entry.priceValue) && row.data?.level is null or < BuildListController.maxLevel;

    private bool Build() => game.FindAll<ListItemBuild>().Where(IsBuildable).Any(row => Press(BotUI.TAB_LIST.BUILD, row.btnBuy));

    private bool LevelUp()
    {
        var bought = false;
        for (var i = 0; i < LevelUpsPerVisit; i++)
        {
            var hero = game.FindAll<ListItemSkill>().First(row => row.data?.kind == Skill.KIND.SKILL);
            var offers = game.FindAll<ListItemAlly>()
                .Where(row => row.allyData is { isLock: false, isSleep: false, isPoison: false, isSpace: false })
                .Select(row => (tab: BotUI.TAB_LIST.ALLY, button: row.btn_levelup, cost: NextCost(row.allyData!),
                    value: StaffGain(row.allyData!), canBuy: ListItemAlly.CanLevelUp(row.allyData!)))
                .Append((tab: BotUI.TAB_LIST.SKILL, button: hero.btn_levelup, cost: NextCost(hero.data!),
                    value: HeroGain(hero.data!), canBuy: ListItemSkill.CanLevelUp(hero.data!)))
                .Where(offer => offer.cost != BalanceManager.NoFurtherLevel)
                .Select(offer => offer with { value = offer.value / Math.Max(1, offer.cost) })
                .Where(offer => Bar[offer.tab].toggle.IsActiveInScene)
                .OrderByDescending(offer => offer.value);

            // The best buy is saved for while it cannot be afforded.
            if (offers.FirstOrDefault() is not { button: not null, canBuy: true } best || !Press(best.tab, best.button))
            {
                break;
            }

            bought = true;
        }

        return bought;
    }

    private void CollectYields()
    {
        var ready = game.FindAll<BuildObject>().Where(lot => lot.data is not null && lot.go_coin.IsActive).ToList();
        if (ready.Count > 0 && Open(BotUI.TAB_LIST.BUILD))
        {
            ready.ForEach(lot => game.TryClick(lot.btn_build));
            game.Run(0.05);
        }
    }

    private void UseBuffs()
    {
        foreach (var row in game.FindAll<ListItemSkill>().Where(row => row.data is { level: > 0, remainTime: <= 0 }))
        {
            if (row.data!.kind is not (Skill.KIND.SKILL or Skill.KIND.REBIRTH) && row.btn_skill.IsTouchable
                && Open(BotUI.TAB_LIST.SKILL))
            {
                game.TryClick(row.btn_skill);
            }
        }

        var cheapest = game.FindAll<ListItemSkill>()
            .Where(row => row.data?.kind is Skill.KIND.AUTO or Skill.KIND.ZONEUP or Skill.KIND.SPEEDUP or Skill.KIND.BONUSUP)
            .Where(row => row.data!.levelUpCost * 4L <= UserData.Instance.coin)
            .OrderBy(row => row.data!.levelUpCost)
            .FirstOrDefault();
        if (cheapest is not null)
        {
            Press(BotUI.TAB_LIST.SKILL, cheapest.btn_levelup);
        }
    }
}
