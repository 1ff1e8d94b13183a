/*
 * Drives the gauge and the switch between normal play and fever. Changes go through SetGauge,
 * which clamps to 0 to 100, moves both sliders and starts fever at the top. Update drains the
 * gauge and ends fever at the bottom; GaugeUp is ignored meanwhile, so catches cannot prolong it.
 * Each switch asks FieldController to darken or brighten the backdrop and sends ChangeStatus.
 */
namespace Munvel.Game;

/// <summary>The fever gauge. Catches fill it and time drains it; a full gauge means fever until it is empty.</summary>
public sealed class FeverController : Component
{
    private const float FullGauge = 100;
    private const float SlowDrain = 5;
    /// <summary>
    /// A full gauge gives 100 / 10 = 10 game seconds of fever, or 20 at SlowDrain with the
    /// DiscoCostumeID costume on, unless a GaugeDown cuts it short.
    /// </summary>
    private const float FeverDrain = 10;
    private const int DiscoCostumeID = 5;

    public enum EVENT { GAUGE_UP, GAUGE_DOWN, GAUGE_RESET, CHANGE_STATUS }

    public static class Signals
    {
        public static readonly Signal<float> GaugeUp = new(EVENT.GAUGE_UP);
        public static readonly Signal<float> GaugeDown = new(EVENT.GAUGE_DOWN);
        public static readonly Signal<STATUS> ChangeStatus = new(EVENT.CHANGE_STATUS);
    }

    public enum STATUS { NORMAL, FEVER }

    /// <summary>
    /// Assigning it from elsewhere skips the sprite, the darkening and ChangeStatus, which come
    /// with SetFever.
    /// </summary>
    public static STATUS status { get; set; }

    public required Slider slider { get; init; }

    public required Slider shine_slider { get; init; }

    public required Sprite spr_fever { get; init; }

    public float gaugeValue { get; private set; }

    private static bool IsFever => status == STATUS.FEVER;

    /// <summary>What the gauge loses in this frame.</summary>
    private static float downPower =>
        Defines.timeScale * (IsFever && UserData.Instance.equipCostumeID != DiscoCostumeID ? FeverDrain : SlowDrain);

    protected override void Start()
    {
        SetGauge(0);
        Signals.GaugeUp.Listen(UpGauge);
        Signals.GaugeDown.Listen(DownGauge);
    }

    protected override void Update()
    {
        DownGauge(downPower);
        if (IsFever && gaugeValue <= 0)
        {
            SetFever(false);
        }
    }

    private void UpGauge(float gain)
    {
        if (!IsFever)
        {
            SetGauge(gaugeValue + gain);
        }
    }

    private void DownGauge(float loss) => SetGauge(gaugeValue - loss);

    private void SetGauge(float value)
    {
        gaugeValue = Math.Clamp(value, 0, FullGauge);
        shine_slider.Value = slider.Value = gaugeValue / FullGauge;
        // The second test keeps a gauge that is still full, as when timeScale is 0, from starting
        // fever twice and sending a DARK that no NORMAL answers.
        if (gaugeValue >= FullGauge && !IsFever)
        {
            SetFever(true);
        }
    }

    private void SetFever(bool on)
    {
        spr_fever.SetActive(on);
        status = on ? STATUS.FEVER : STATUS.NORMAL;
        FieldController.Signals.ChangeEffect.Send(
            on ? FieldController.EFFECT.DARK : FieldController.EFFECT.NORMAL);
        Signals.ChangeStatus.Send(status);
    }
}
