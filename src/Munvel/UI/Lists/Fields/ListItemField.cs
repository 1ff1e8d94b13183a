/*
 * Draws one field's row from two records and turns its button into requests to the list. SetBase
 * brings the catalog entry and must come first, since SetData ignores a record while no entry is
 * held. SetData then derives State, which decides the faces, price, marker, grey background and
 * button. A press sends the row itself through Move or TicketBuy; the row changes neither record
 * nor wallet.
 */
namespace Munvel.UI;

/// <summary>One field's row: locked, waiting for its boss battle, the player's own, or open to travel.</summary>
public sealed class ListItemField(RowFrame frame) : ListItem(frame)
{
    /// <summary>The row's requests to its list. Each carries the row.</summary>
    public enum EVENT
    {
        UNLOCK,
        MOVE,
        TICKET_BUY,
    }

    public static class Signals
    {
        public static readonly Signal<ListItemField> Move = new(EVENT.MOVE);
        public static readonly Signal<ListItemField> TicketBuy = new(EVENT.TICKET_BUY);
    }

    public enum BUTTON_STATE
    {
        LOCK,
        TICKET,
        HERE,
        MOVE,
    }

    /// <summary>Marks the field that the player is on.</summary>
    public required Node icon_select { get; init; }

    public required RowButton btn_action { get; init; }

    public required StateViews<BUTTON_STATE> faces { get; init; }

    public required PriceTag goCost { get; init; }

    public FieldBase? baseData { get; private set; }

    public Field? data { get; private set; }

    public BUTTON_STATE State { get; private set; }

    public void SetBase(FieldBase entry)
    {
        baseData = entry;
        lb_name.Key = entry.nameKey;
        goCost.Show(entry.priceValue, (Currency)entry.priceKind);
    }

    public void SetData(Field? record)
    {
        if (record is null || baseData is null)
        {
            return;
        }

        data = record;
        // An open field that is not yet cleared keeps iconLockName, even while the player is on
        // it.
        ShowIcon(record is { isClear: true, isLock: false } ? baseData.iconName : baseData.iconLockName);
        // The first match wins: a locked field is LOCK whatever else is set, and a cleared one
        // that the player is on is HERE, not MOVE. TICKET is left for a field that is open, not
        // cleared and not here.
        SetButtonState(record switch
        {
            { isLock: true } => BUTTON_STATE.LOCK,
            { isHere: true } => BUTTON_STATE.HERE,
            { isClear: true } => BUTTON_STATE.MOVE,
            _ => BUTTON_STATE.TICKET,
        });
        // Must precede OnLocalize, because ShowDetail picks its text colour by whether the
        // background is grey.
        bg.GrayScale(State is BUTTON_STATE.LOCK or BUTTON_STATE.TICKET);
        // Switches the button off for TICKET too; CheckButton then lights it if the coins cover
        // the price.
        SetEnableButton(State == BUTTON_STATE.MOVE);
        CheckButton();
        OnLocalize();
    }

    public void SetData() => SetData(data);

    public override void Refresh() => SetData();

    public override void OnLocalize()
    {
        if (data is { isLock: true })
        {
            ShowDetail(KeyOf(Defines.CSV.Name_Map_Lock_Detail, data.ID));
        }
        else if (baseData is { } entry)
        {
            ShowDetail(entry.detailKey, Highlight(entry.itemLevel), Highlight(entry.railSpeed), BuildingBonus(BuildID.Windmill));
        }
    }

    public void SetButtonState(BUTTON_STATE state)
    {
        State = state;
        faces.Show(state);
        goCost.SetActive(state == BUTTON_STATE.TICKET);
        icon_select.SetActive(state == BUTTON_STATE.HERE);
    }

    public void SetEnableButton(bool enable) => btn_action.SetEnabled(enable);

    protected override void Awake()
    {
        base.Awake();
        // Coins can change without a new record, so a ticket's button is checked again on each
        // signal.
        CoinController.Signals.UpdateCoin.Listen(CheckButton);
        lb_name.Key = "Name_Map_Lock";
        btn_action.Clicked = ClickAction;
    }

    // A ticket is paid in coins, whichever icon the catalog gives it.
    private void CheckButton()
    {
        if (State == BUTTON_STATE.TICKET && baseData is not null)
        {
            SetEnableButton(Currency.Coin.Covers(baseData.priceValue));
        }
    }

    private void ClickAction()
    {
        if (data is { isHere: false, isLock: false })
        {
            (data.isClear ? Signals.Move : Signals.TicketBuy).Send(this);
        }
    }
}
