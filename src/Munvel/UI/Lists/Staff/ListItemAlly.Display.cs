/*
 * Draws the row from its Ally record. Refresh boils the record down to one BUTTON_STATE, which
 * picks the button's face, the detail text and whether a price shows, and it ends with OnLocalize
 * for the texts that depend on the language. Trouble reports pass through ShowTrouble into the
 * same Refresh. Until SetData has stored a record, Refresh and OnLocalize do nothing.
 */
namespace Munvel.UI;

public sealed partial class ListItemAlly
{
    public enum BUTTON_STATE
    {
        HIRE,
        LEVEL_UP,
        LEVEL_MAX,
        POISON,
        LOCK,
        SPACE,
        SLEEP,
    }

    public required Label lb_level { get; init; }

    public required Label lb_coinPower { get; init; }

    /// <summary>What the next level adds to each payment.</summary>
    public required Label lb_levelUpPower { get; init; }

    public required PriceTag goCost { get; init; }

    /// <summary>The button's face in each state.</summary>
    public required StateViews<BUTTON_STATE> faces { get; init; }

    /// <summary>What stands under the name in each state.</summary>
    public required StateViews<BUTTON_STATE> details { get; init; }

    public BUTTON_STATE State { get; private set; }

    public override void Refresh()
    {
        if (allyData is not { } ally)
        {
            return;
        }

        slider.SetActive(ally.GetLive());
        lb_level.Text = LevelText(ally.level);
        lb_name.Key = KeyOf(Defines.CSV.AllyName, ally.ID);
        ShowIcon(Defines.Format("pic_staff0{0:D2}", ally.ID));
        ShowPrice(ally);
        SetButtonState(StateOf(ally));
        SetGrey(State is BUTTON_STATE.LOCK or BUTTON_STATE.HIRE);
        // In trouble the button is lit even if the player can't pay, because the click checks the
        // price itself.
        SetEnableButtonLevelUp(IsInTrouble(ally) || CanLevelUp(ally));
        if (State == BUTTON_STATE.LEVEL_UP)
        {
            // A level that raises coinPower from 120 to 150 shows "+30". In LEVEL_UP, IsAtTop has
            // already ruled out the row that marks the end of the levels.
            lb_levelUpPower.Text = "+" + Defines.Amount(ally.GetData(ally.level + 1).coinPower - ally.coinPower);
        }

        OnLocalize();
    }

    public override void OnLocalize()
    {
        if (allyData is not { } ally)
        {
            return;
        }

        var seconds = Defines.GetLocalization(Defines.CSV.Game_Second);
        lb_coinPower.Text = Defines.Format("{0:#,##0} ({1}{2})", ally.coinPower, ally.cooltime, seconds);
        if (ally.isLock)
        {
            // Turns the staff ID back into the field whose boss must be beaten: 11 - 9 = field 2.
            ShowDetail(Defines.Format("Game_HireLock_Detail{0}", ally.ID), ally.ID - AllyListController.BossIDOverField);
        }
    }

    public void SetPoison(bool flag) => ShowTrouble(flag);

    public void SetSpace(bool flag) => ShowTrouble(flag);

    public void SetSleep(bool flag) => ShowTrouble(flag);

    public void SetButtonState(BUTTON_STATE state)
    {
        State = state;
        // Holding the button repeats only level purchases, so any other state ends the hold. A
        // first hire moves on to LEVEL_UP, which lets the hold continue.
        if (state != BUTTON_STATE.LEVEL_UP)
        {
            hold.Stop();
        }

        faces.Show(state);
        details.Show(state);
        goCost.SetActive(state != BUTTON_STATE.LEVEL_MAX);
    }

    public void SetEnableButtonLevelUp(bool enable)
    {
        if (allyData is not null)
        {
            // A locked member's button stays off whatever the caller asks for.
            btn_levelup.SetEnabled(enable && !allyData.isLock);
        }
    }

    /// <summary>
    /// The first match wins, so the order is a ranking: a member both in space and poisoned shows
    /// SPACE, and any trouble hides the level states. ShowPrice and ClickLevelup test the troubles
    /// in the same order; keep all three alike, or the price shown won't match what the click does.
    /// </summary>
    private static BUTTON_STATE StateOf(Ally ally) => ally switch
    {
        { isLock: true } => BUTTON_STATE.LOCK,
        { isSpace: true } => BUTTON_STATE.SPACE,
        { isPoison: true } => BUTTON_STATE.POISON,
        { isSleep: true } => BUTTON_STATE.SLEEP,
        _ when IsAtTop(ally) => BUTTON_STATE.LEVEL_MAX,
        { level: > 0 } => BUTTON_STATE.LEVEL_UP,
        _ => BUTTON_STATE.HIRE,
    };

    // Whoever reports a trouble has marked the record already, and the record says which of several troubles shows.
    private void ShowTrouble(bool hasStruck)
    {
        if (hasStruck)
        {
            hold.Stop();
        }

        Refresh();
    }

    /// <summary>
    /// UpdatePoison calls this too, to redraw a price that falls with time. Waking is free, hence
    /// the 0.
    /// </summary>
    private void ShowPrice(Ally ally)
    {
        var (price, currency) = ally switch
        {
            { isSpace: true } => (GetSpaceCost(), Currency.Coin),
            { isPoison: true } => (GetPoisonCost(), Currency.Ruby),
            { isSleep: true } => (0, Currency.Coin),
            _ => (ally.levelUpCost, Currency.Coin),
        };
        goCost.Show(price, currency);
    }
}
