/*
 * Builds a row for each catalog costume, attaches the player's records and answers what the rows
 * send. A purchase takes two steps: OnBuyConfirm remembers the row and asks, then OnBuy marks the
 * record and charges the price. Dressing and undressing both go through Wear, which settles the
 * flags of the whole list before the character is told.
 */
namespace Munvel.UI;

/// <summary>The costume tab. A costume is bought once, and at most one is worn at a time.</summary>
public sealed class CostumeListController(ListView view) : ListController<ListItemCostume>(view)
{
    private const int KingCostume = 10;

    /// <summary>The row whose question is open.</summary>
    private ListItemCostume? selectItem;

    public enum EVENT
    {
        BUY,
    }

    public static class Signals
    {
        public static readonly Signal Buy = new(EVENT.BUY);
    }

    protected override void Build()
    {
        // Rows come first, because a record finds its row by the ID of the catalog entry. A record
        // without a row is skipped.
        Player.costumeBaseList.ForEach(AddBase);
        Player.costumeList.ForEach(SetData);
        ListItemCostume.Signals.Buy.Listen(OnBuyConfirm);
        ListItemCostume.Signals.Dress.Listen(OnDress);
        ListItemCostume.Signals.Undress.Listen(OnUnDress);
    }

    private static bool RequirePrice(CostumeBase entry) => ((Currency)entry.priceKind).Require(entry.priceValue);

    /// <summary>
    /// Prices go out as negative amounts: 30 contracts send -30. TopUI plays no sound for a
    /// negative amount, so the sound is played here. A new price kind needs its own case, or
    /// nothing is taken.
    /// </summary>
    private static void Charge(CostumeBase entry)
    {
        switch (entry.priceKind)
        {
            case CostumeBase.PRICE_KIND.COIN:
                Defines.PlaySFX("Ruby");
                GameCoin.Signals.AddLong.Send(-entry.priceValue);
                break;
            case CostumeBase.PRICE_KIND.CONTRACT:
                Defines.PlaySFX("NewsPaper");
                TopUI.Signals.AddContract.Send((int)-entry.priceValue);
                break;
            case CostumeBase.PRICE_KIND.RUBY:
                Defines.PlaySFX("BuyCash");
                GameRuby.Signals.Add.Send((int)-entry.priceValue);
                break;
        }
    }

    private void AddBase(CostumeBase entry)
    {
        var row = AddRow();
        row.Node.Name = FormattableString.Invariant($"costume{entry.index:D3}");
        row.SetBase(entry);
    }

    private void SetData(Costume record) => itemList.Find(row => row.baseData?.ID == record.ID)?.SetData(record);

    private void OnBuyConfirm(ListItemCostume row)
    {
        selectItem = row;
        if (row.baseData is { } entry && RequirePrice(entry))
        {
            Purchases.Ask("Game_Buy_Detail", OnBuy);
        }
    }

    // The balance is checked again: a thief may have come by while the question was open.
    private void OnBuy()
    {
        // Testing isBuy keeps a costume from being paid for twice.
        if (selectItem is { baseData: { } entry, data: { isBuy: false } record } && RequirePrice(entry))
        {
            // Marked before the charge, so whatever the charge sets off already finds the costume
            // bought.
            record.isBuy = true;
            Charge(entry);
            selectItem.SetData();
            Signals.Buy.Send();
        }
    }

    private void OnDress(ListItemCostume row)
    {
        Wear(row);
        if (row.data?.ID == KingCostume)
        {
            GameManager.Signals.AlbumNewGet.Send(AlbumBase.KIND.COSTUME10);
        }

        CharController.Signals.Dress.Send();
    }

    private void OnUnDress(ListItemCostume row)
    {
        Wear(null);
        CharController.Signals.Undress.Send();
    }

    private void Wear(ListItemCostume? worn)
    {
        // One pass takes the old costume off and puts the new one on; null matches no row and so
        // takes off all. UpdateCostumeEquip follows the loop, when the flags are final.
        foreach (var row in itemList)
        {
            row.data?.isEquip = row == worn;
            row.SetData();
        }

        Player.UpdateCostumeEquip();
    }
}
