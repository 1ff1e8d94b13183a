namespace Munvel.UI;

/// <summary>The toast: a short text that hides by itself after a few seconds of game time.</summary>
public sealed class TextNotice : Component
{
    private const float KeySeconds = 3;
    private const float CustomSeconds = 5;
    private const float CustomPosY = -50;

    private float showTime;

    public enum EVENT
    {
        BUFF_ON,
        CUSTOM_TEXT,
    }

    public static class Signals
    {
        public static readonly Signal<Buff.KIND, Skill> BuffOn = new(EVENT.BUFF_ON);
        public static readonly Signal<string> CustomText = new(EVENT.CUSTOM_TEXT);
    }

    /// <summary>The toast itself, which carries the clip that it appears with.</summary>
    public required Node box { get; init; }

    public required Label lb_text { get; init; }

    public required int defaultPosY { get; init; }

    protected override void Start()
    {
        box.SetActive(false);
        Signals.BuffOn.Listen(OnBuff);
        ListItemCostume.Signals.Dress.Listen(OnDress);
        Signals.CustomText.Listen(OnCustomText);
    }

    protected override void Update()
    {
        if (box.IsActive && (showTime -= Defines.timeScale) <= 0)
        {
            box.SetActive(false);
        }
    }

    private void OnBuff(Buff.KIND kind, Skill skill)
    {
        Node.Y = defaultPosY;
        if (kind is >= Buff.KIND.AUTO and <= Buff.KIND.BONUSUP)
        {
            ShowKey(Defines.Format("Detail_Buff{0}", (int)kind));
        }
    }

    private void OnDress(ListItemCostume row)
    {
        Node.Y = defaultPosY;
        ShowKey(row.baseData?.detailKey ?? "");
    }

    private void OnCustomText(string text)
    {
        Node.Y = CustomPosY;

        // A key left over from an earlier toast would replace the text as soon as the box is shown.
        lb_text.IsBindingOn = false;
        lb_text.Text = text;
        Show(CustomSeconds);
    }

    private void ShowKey(string key)
    {
        Defines.LocalizeLabel(lb_text, key);
        Show(KeySeconds);
    }

    private void Show(float seconds)
    {
        if (!box.IsActive)
        {
            Defines.PlaySFX("Notice");
        }

        box.SetActive(true);
        box.Get<ClipPlayer>()?.Play();
        showTime = seconds;
    }
}
