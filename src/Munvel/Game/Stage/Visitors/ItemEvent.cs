namespace Munvel.Game;

/// <summary>A visitor to the stage. Each kind is one pooled object, which ends its visit by being caught or by leaving.</summary>
public abstract class ItemEvent : Component
{
    /// <summary>The clip event that closes an arrival or a departure.</summary>
    public const string FinishAnim = "FinishAnim";

    public enum KIND { NEWS_PAPER, BUS, GIFT_BOX, THIEF, LOTTO, RICH, SPACE_SHIP }

    public enum EVENT { CATCH, REMOVE, MAKE, START, END }

    public static class Signals
    {
        public static readonly Signal<Node> Catch = new(EVENT.CATCH);
        public static readonly Signal<Node> Remove = new(EVENT.REMOVE);
        public static readonly Signal<KIND> Make = new(EVENT.MAKE);
        public static readonly Signal<KIND> Start = new(EVENT.START);
        public static readonly Signal<KIND> End = new(EVENT.END);
    }

    public KIND kind { get; set; }

    public required ClipPlayer anim { get; init; }

    public required AnimationEventListener animEvent { get; init; }

    /// <summary>What the player taps, and where rewards appear.</summary>
    public required TouchArea btn_item { get; init; }

    /// <summary>Begins a visit.</summary>
    public virtual void Play() => anim.Play();

    protected override void Awake() => Init();

    protected virtual void Init()
    {
        btn_item.Clicked = ClickItem;
        animEvent.CallString = OnAnimEvent;
    }

    protected abstract void ClickItem();

    protected abstract void OnAnimEvent(string name);

    protected void ReportCaught() => Signals.Catch.Send(Node);

    protected void ReportGone() => Signals.Remove.Send(Node);

    protected EffectObject? PlayEffect(EffectManager.NAME name, float height = 0) =>
        EffectManager.Instance.Play(name, Defines.GetOffset(btn_item.WorldPosition, 0, height), btn_item);

    /// <summary>The field counts these requests, so each darkening needs exactly one brightening.</summary>
    protected static void DarkenField(bool isDark) => FieldController.Signals.ChangeEffect.Send(
        isDark ? FieldController.EFFECT.DARK : FieldController.EFFECT.NORMAL);
}
