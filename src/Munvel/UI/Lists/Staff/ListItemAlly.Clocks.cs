/*
 * Runs a staff member's pay and poison clocks, which the row's Update steps each frame, poison
 * first. Both clocks count down fields of the shared Ally record, and a label is rewritten only
 * when its rounded figure changes. When pay reaches zero, GetCoin announces it and refills the
 * clock; when poison reaches zero, FinishPoison clears the flag, so pay can run again in the same
 * frame.
 */
namespace Munvel.UI;

public sealed partial class ListItemAlly
{
    /// <summary>The coins arrive when the figure's coin has finished its hop.</summary>
    private const float PaymentDelay = 0.6f;

    private const float TenthsPerSecond = 10;

    private readonly Countdown poisonClock = new();
    private readonly ShownValue shownPoisonSeconds = new();
    private readonly ShownValue shownTenths = new();

    /// <summary>Full right after a payment, empty at the next.</summary>
    public required Slider slider { get; init; }

    public required Label lb_remainTime { get; init; }

    public required Label lb_poisonTime { get; init; }

    /// <summary>The coin that flashes at each payment.</summary>
    public required Sprite icon_coin { get; init; }

    public required ClipPlayer tween_coin { get; init; }

    public void SetNextTime() => allyData?.remainTime = allyData.cooltime;

    // A sleeping staff member goes on earning.
    private void UpdateGetCoin(Ally ally)
    {
        if (ally.isPoison || ally.isSpace || !ally.GetLive())
        {
            return;
        }

        ally.remainTime -= Defines.timeUnScale;
        if (ally.remainTime <= 0)
        {
            // GetCoin refills remainTime, so the slider and label below already show the new
            // round.
            GetCoin(ally);
        }

        slider.Value = ally.remainTime / ally.cooltime;
        // Compares whole tenths: 2.34 s gives 23, and the text stays as it is until the figure
        // becomes 22.
        if (shownTenths.ChangesTo((int)MathF.Round(ally.remainTime * TenthsPerSecond)))
        {
            lb_remainTime.Text = Defines.Format("{0:F1}s", ally.remainTime);
        }
    }

    private void GetCoin(Ally ally)
    {
        CharController.Signals.GetCoin.Send(ally.ID);
        SetNextTime();
        tween_coin.Play();
        StartRoutine(IE_GetCoin(ally));
    }

    /// <summary>
    /// The amount is read after the wait, so a level bought within those 0.6 seconds already raises
    /// this payment.
    /// </summary>
    private static IEnumerator<Wait> IE_GetCoin(Ally ally)
    {
        yield return Wait.Seconds(PaymentDelay);
        GameCoin.Signals.Add.Send(ally.coinPower);
    }

    private void UpdatePoison(Ally ally)
    {
        if (!ally.isPoison || ally.isSpace)
        {
            return;
        }

        // The price is redrawn with the seconds because it falls as the poison wears off: 1201 s
        // cost 3 rubies, 1200 s cost 2.
        if (shownPoisonSeconds.ChangesTo((int)ally.poisonTime))
        {
            var left = Defines.GetRemainTime(ally.poisonTime);
            lb_poisonTime.Text = Defines.Format(Defines.TimeFormat[0], left.Hours, left.Minutes, left.Seconds + 1);
            ShowPrice(ally);
        }

        // The clamp turns any overshoot into exactly 0, which the test below relies on.
        ally.poisonTime = MathF.Max(0, poisonClock.Step(ally.poisonTime));
        if (ally.poisonTime == 0)
        {
            FinishPoison(ally);
        }
    }

    // Time away wears the poison off but pays no wages.
    private void ResumeAPP(int seconds) => allyData?.poisonTime -= seconds;
}
