/*
 * Keeps the catch streak and its label. Each ComboSuccess raises the count, reports it through
 * ComboCount, updates the player's best and restarts the ten seconds of patience. A ComboFail, or
 * that patience running out in Update, sets the count back to zero. A lapse leaves the label
 * alone, so the last count stays on it until the next signal.
 */
namespace Munvel.Game;

/// <summary>Counts catches in a row.</summary>
public sealed class ComboController : Component
{
    private const string CountFormat = "{0}";
    private const string LostFormat = "[ff0000][s]{0}[/s][-]";
    private const float PatienceSeconds = 10;
    private const int SmallestCheered = 3;

    /// <summary>Game seconds until the combo lapses.</summary>
    private float remainTime;

    public enum EVENT { COMBO_SUCCESS, COMBO_FAIL, COMBO_COUNT }

    public static class Signals
    {
        public static readonly Signal ComboSuccess = new(EVENT.COMBO_SUCCESS);
        public static readonly Signal ComboFail = new(EVENT.COMBO_FAIL);
        public static readonly Signal<int> ComboCount = new(EVENT.COMBO_COUNT);
    }

    /// <summary>Hidden, with its caption, until there is a count to show.</summary>
    public required Label lb_combo { get; init; }

    public required ClipPlayer anim { get; init; }

    public int combo { get; private set; }

    protected override void Start()
    {
        Signals.ComboSuccess.Listen(SuccessCombo);
        Signals.ComboFail.Listen(FailCombo);
    }

    protected override void Update()
    {
        remainTime -= Defines.timeScale;
        if (remainTime <= 0)
        {
            // remainTime starts at 0 and goes on falling below it, so the count is held at zero
            // until a success winds the clock again.
            combo = 0;
        }
    }

    private void SuccessCombo()
    {
        combo++;
        Signals.ComboCount.Send(combo);
        var statistics = UserData.Instance.statistics;
        statistics.TopCombo = Math.Max(statistics.TopCombo, combo);
        Show(CountFormat);
        if (combo >= SmallestCheered)
        {
            anim.Play();
        }

        remainTime = PatienceSeconds;
    }

    private void FailCombo()
    {
        // Must come before the reset: a streak of 7 is shown as a lost 7, not as 0.
        Show(LostFormat);
        remainTime = 0;
        combo = 0;
    }

    private void Show(string format)
    {
        lb_combo.Text = Defines.Format(format, combo);
        lb_combo.SetActive(true);
    }
}
