/*
 * Shows zeros on opening, then the real figures after a short wait under the loading overlay. Open
 * starts the Preview routine, which reads the player's data once and fills the labels. Nothing
 * shown here is handed on: the button only sends the Rebirth signal and closes.
 */
namespace Munvel.UI;

/// <summary>Works out what a rebirth would pay now, and asks whether to go through with it.</summary>
public sealed class PopupRebirthNotice : ClosablePopup
{
    private const float OpeningSeconds = 0.2f;
    private const float CountingSeconds = 0.5f;

    /// <summary>
    /// True while this popup has the loading overlay up; SetCounting alone changes it.
    /// </summary>
    private bool isCounting;

    public required Button btn_rebirth { get; init; }

    /// <summary>The contracts for skills.</summary>
    public required Label lb_contract1 { get; init; }

    /// <summary>The contracts for staff.</summary>
    public required Label lb_contract2 { get; init; }

    /// <summary>The deduction for poisoned staff.</summary>
    public required Label lb_contract3 { get; init; }

    public required Label lb_contractTotal { get; init; }

    public required Label lb_contract1per { get; init; }

    public required Label lb_contract2per { get; init; }

    public override void Open()
    {
        base.Open();
        // Clears what an earlier showing left, since the real figures arrive only when the preview
        // ends.
        ShowPoints(0, 0, 0);
        lb_contract1per.Text = lb_contract2per.Text = Percentage(0, 0);
        StartRoutine(Preview());
    }

    protected override void Start() => btn_rebirth.Clicked = ClickRebirth;

    // Hiding ends the preview routine, which could then no longer take its overlay down.
    protected override void OnDisable() => SetCounting(false);

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction: 25 of 200 gives
    /// 12.5, shown to three decimals. A maximum of zero gives 0 instead of a division by zero.
    /// </summary>
    private static string Percentage(int paid, int most) => Defines.Format("({0:F3}%)", most > 0 ? (float)paid / most * 100 : 0);

    private IEnumerator<Wait> Preview()
    {
        yield return Wait.Seconds(OpeningSeconds);
        SetCounting(true);
        yield return Wait.Seconds(CountingSeconds);

        // Read after both waits, so the figures are those of this moment and not of the opening.
        var user = UserData.Instance;
        lb_contract1per.Text = Percentage(user.GetCurrentSkillAllPrice(), user.GetMaxSkillAllPrice());
        lb_contract2per.Text = Percentage(user.GetCurrentAllyAllPrice(), user.GetMaxAllyAllPrice());
        ShowPoints(user.GetRebirthSkillPoint(), user.GetRebirthAllyPoint(), user.GetRebirthPoisonPoint());
        SetCounting(false);
    }

    private void SetCounting(bool counting)
    {
        // Signals go out only on a change, which keeps Show and Hide in pairs: hiding the popup
        // before the count starts or after it ends sends nothing.
        if (isCounting != counting)
        {
            isCounting = counting;
            (counting ? LoadingUI.Signals.Show : LoadingUI.Signals.Hide).Send();
        }
    }

    private void ShowPoints(int skills, int staff, int poison)
    {
        lb_contract1.Text = Defines.Format("{0}/100", skills);
        lb_contract2.Text = Defines.Format("{0}/100", staff);
        lb_contract3.Text = poison > 0 ? Defines.Format("-{0}", poison) : "0";
        // The deduction comes off the sum of both: 40 for skills, 30 for staff and 5 for poison
        // show 65/200.
        lb_contractTotal.Text = Defines.Format("{0}/200", skills + staff - poison);
    }

    private void ClickRebirth()
    {
        Defines.PlaySFX("Click");
        GameManager.Signals.Rebirth.Send();
        ClosePopup();
    }
}
