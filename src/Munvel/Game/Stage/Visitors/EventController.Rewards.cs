/*
 * Turns a caught visitor into its reward. CatchItem calls Reward while the visitor is still out of
 * the pool, and Reward picks the case by the visitor's type. Newspaper and lotto open a popup, the
 * gift box grants a random buff, and the thief and the space ship burst into coins where they were
 * hit. A type without a case gets nothing here.
 */
namespace Munvel.Game;

// What a caught visitor pays. The bus and the rich man pay by themselves.
public sealed partial class EventController
{
    private const int CoinsInBurst = 5;
    private const int ShipBountyPerCoinPower = 1000;
    private const float GiftSeconds = 10;

    /// <summary>
    /// Each row pairs values of two separate enums, which must name the same effect, with the power
    /// of that effect.
    /// </summary>
    private static readonly (Buff.KIND Kind, Skill.KIND Skill, int Power)[] Gifts =
    [
        (Buff.KIND.AUTO, Skill.KIND.AUTO, 0),
        (Buff.KIND.ZONEUP, Skill.KIND.ZONEUP, 100),
        (Buff.KIND.SPEEDUP, Skill.KIND.SPEEDUP, 50),
        (Buff.KIND.BONUSUP, Skill.KIND.BONUSUP, 2),
    ];

    private static void RandomGiftBox()
    {
        var gift = Gifts[Rng.Range(0, Gifts.Length)];
        // The ID comes from the Skill enum, while the signals below carry the Buff kind beside it.
        var skill = new Skill { ID = (int)gift.Skill, power = gift.Power, skilltime = GiftSeconds };
        TextNotice.Signals.BuffOn.Send(gift.Kind, skill);
        Buff.Signals.BuffOn.Send(gift.Kind, skill);
    }

    private static void OpenPopup(GameManager.POPUP_LIST popup)
    {
        Defines.PlaySFX("NewsPaper");
        GameManager.Signals.PopupOpen.Send(popup);
    }

    private static void PayCoins(Vector2 place, int amount)
    {
        CoinCounter.Signals.Show.Send(place, amount);
        GameCoin.Signals.MakeCoins.Send(new RandomPos(place), amount, CoinsInBurst, GameCoin.KIND.BELT_JUMP);
    }

    private void Reward(ItemEvent visitor)
    {
        var statistics = UserData.Instance.statistics;
        // Read up front, since the space ship moves its button back to the origin once it has
        // reported the catch.
        var place = visitor.btn_item.WorldPosition;
        switch (visitor)
        {
            case ItemEventNewPaper:
                statistics.TotalNewsPaper++;
                OpenPopup(GameManager.POPUP_LIST.VIDEO);
                break;
            case ItemEventLotto:
                statistics.TotalLotto++;
                OpenPopup(GameManager.POPUP_LIST.LOTTO);
                break;
            case ItemEventGiftBox:
                statistics.TotalGiftBox++;
                RandomGiftBox();
                EffectManager.Instance.Play(EffectManager.NAME.M_2D_LightHit_01, place, Node);
                break;
            case ItemEventThief thief:
                statistics.TotalThief++;
                EffectManager.Instance.Play(EffectManager.NAME.M_2D_Hit_01, place, Node);
                // totalGold already holds both the bounty and the stolen coins, so nothing is
                // added.
                PayCoins(place, thief.totalGold);
                GameService.Report(ZelkCommon.ACHIEVEMENT_KIND.EVENT_THIEF_1);
                GameManager.Signals.AlbumNewGet.Send(AlbumBase.KIND.THIEF);
                break;
            case ItemEventSpaceShip:
                EffectManager.Instance.Play(EffectManager.NAME.M_2D_AirExplode_02, place, Node);
                // A coinPower of 250 pays 250,000, and 0 counts as 1 and pays 1,000. The 1L makes
                // the product a long, so that 3,000,000 times 1,000 does not overflow before
                // ToInt.
                PayCoins(place, Saturate.ToInt(Math.Max(UserData.Instance.coinPower, 1L) * ShipBountyPerCoinPower));
                break;
        }
    }
}
