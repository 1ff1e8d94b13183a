/*
 * Recomputes the tabs' dots from the player's lists and balances, changing nothing but the dots'
 * visibility, so a check can be repeated freely. Coin updates and the opening of the first tab run
 * the full check; contract updates and collected building rewards run only the building check.
 */
namespace Munvel.UI;

// The red dots, which say that something on a tab can be afforded or collected. They are checked at every coin that lands.
public sealed partial class BotUI
{
    private const int LastStaffLevel = 200;

    private static bool CanRaiseSkill() => Player.skillList.Exists(
        skill => skill.level > 0 && Player.level >= skill.levelLock && Currency.Coin.Covers(skill.levelUpCost));

    private static bool CanRaiseStaff() =>
        Player.allyList.Exists(ally => ally is { isLock: false, level: < LastStaffLevel }
            && Currency.Coin.Covers(ally.levelUpCost));

    /// <summary>
    /// Only the first field in list order that is neither cleared nor locked counts. Without one,
    /// the null ID matches no entry and the answer is false.
    /// </summary>
    private static bool CanBuyTicket()
    {
        var next = Player.fieldList.Find(field => !field.isClear && !field.isLock);
        foreach (var entry in Player.fieldBaseList)
        {
            if (entry.ID == next?.ID)
            {
                return Currency.Coin.Covers(entry.priceValue);
            }
        }

        return false;
    }

    private static bool CanBuyCostume() =>
        Player.costumeBaseList.Exists(entry => ((Currency)entry.priceKind).Covers(entry.priceValue) && IsForSale(entry));

    /// <summary>
    /// A costume without a row in the player's list counts as not for sale.
    /// </summary>
    private static bool IsForSale(CostumeBase entry)
    {
        foreach (var costume in Player.costumeList)
        {
            if (costume.ID == entry.ID)
            {
                return !costume.isBuy;
            }
        }

        return false;
    }

    /// <summary>
    /// The draw entry depends on contracts alone; another building needs level 1 or more and no
    /// time left.
    /// </summary>
    private static bool CanDrawOrCollect() =>
        Player.buildBaseList.Exists(entry => entry.ID == BuildID.Draw && Currency.Contract.Covers(entry.priceValue))
        || Player.buildList.Exists(build => build is { ID: not BuildID.Draw, level: > 0, remainTime: <= 0 });

    private void CheckNotices()
    {
        this[TAB_LIST.SKILL].notice.SetActive(CanRaiseSkill());
        this[TAB_LIST.ALLY].notice.SetActive(CanRaiseStaff());
        this[TAB_LIST.FIELD].notice.SetActive(CanBuyTicket());
        this[TAB_LIST.COSTUME].notice.SetActive(CanBuyCostume());
        CheckBuildNotice();
    }

    private void CheckBuildNotice() => this[TAB_LIST.BUILD].notice.SetActive(CanDrawOrCollect());
}
