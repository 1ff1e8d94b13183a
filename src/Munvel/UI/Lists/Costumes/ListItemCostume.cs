/*
 * Shows a catalog costume together with the player's record of it. The look follows from the
 * record's two flags, which SetData turns into a BUTTON_STATE. The row never alters those flags: a
 * click sends Buy, Dress or Undress, CostumeListController changes the record, and its call to
 * SetData repaints the row.
 */
namespace Munvel.UI;

/// <summary>One costume's row. Its button buys the costume, puts it on or takes it off.</summary>
public sealed class ListItemCostume(RowFrame frame) : ListItem(frame)
{
    /// <summary>The row's requests to its list. Each carries the row.</summary>
    public enum EVENT
    {
        BUY,
        DRESS,
        UNDRESS,
    }

    public static class Signals
    {
        public static readonly Signal<ListItemCostume> Buy = new(EVENT.BUY);
        public static readonly Signal<ListItemCostume> Dress = new(EVENT.DRESS);
        public static readonly Signal<ListItemCostume> Undress = new(EVENT.UNDRESS);
    }

    public enum BUTTON_STATE
    {
        BUY,
        DRESS,
        UNDRESS,
    }

    /// <summary>Marks the costume that is worn.</summary>
    public required Node icon_select { get; init; }

    public required RowButton btn_action { get; init; }

    public required StateViews<BUTTON_STATE> faces { get; init; }

    public required PriceTag goCost { get; init; }

    public CostumeBase? baseData { get; private set; }

    public Costume? data { get; private set; }

    public BUTTON_STATE State { get; private set; }

    public void SetBase(CostumeBase entry)
    {
        baseData = entry;
        lb_name.Key = entry.nameKey;
        ShowIcon(entry.iconName);
        goCost.Show(entry.priceValue, (Currency)entry.priceKind);
        // With no record yet this gives the row its BUY look. It needs baseData, set above, for
        // the description.
        SetData();
    }

    public void SetData(Costume? record)
    {
        data = record;
        // Ownership is tested first: bought and worn gives UNDRESS, bought only gives DRESS, and
        // anything else, a null record included, gives BUY.
        SetButtonState(record switch
        {
            { isBuy: true, isEquip: true } => BUTTON_STATE.UNDRESS,
            { isBuy: true } => BUTTON_STATE.DRESS,
            _ => BUTTON_STATE.BUY,
        });

        // The picture keeps its colours: it is what tempts the player.
        bg.GrayScale(State == BUTTON_STATE.BUY);
        OnLocalize();
    }

    public void SetData() => SetData(data);

    /// <summary>
    /// Only the description is renewed here; a changed flag shows after SetData.
    /// </summary>
    public override void Refresh() => OnLocalize();

    public override void OnLocalize()
    {
        if (baseData is not null)
        {
            ShowDetail(baseData.detailKey);
        }
    }

    /// <summary>
    /// Changes the look alone, not the record, so the next SetData works the state out afresh from
    /// the flags.
    /// </summary>
    public void SetButtonState(BUTTON_STATE state)
    {
        State = state;
        faces.Show(state);
        goCost.SetActive(state == BUTTON_STATE.BUY);
        icon_select.SetActive(state == BUTTON_STATE.UNDRESS);
    }

    public void SetEnableButton(bool enable) => btn_action.SetEnabled(enable);

    protected override void Awake()
    {
        base.Awake();
        btn_action.Clicked = ClickAction;
        SetEnableButton(true);
    }

    private void ClickAction()
    {
        // A row without a record looks buyable but sends nothing. The choice below reads the
        // record's flags, not State.
        if (data is not null)
        {
            (!data.isBuy ? Signals.Buy : data.isEquip ? Signals.Undress : Signals.Dress).Send(this);
        }
    }
}
