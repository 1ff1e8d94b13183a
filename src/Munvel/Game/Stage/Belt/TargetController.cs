/*
 * Start connects the signals, reads the saved field, costume and buildings, and leaves the belt
 * standing until a BeltMove signal. Each frame Update then moves the conveyor, runs down the
 * booster, makes a target when one is due and lets the auto buff tap. Targets report back through
 * their Finish and Drop signals. speedValue and bonusValue are worked out at each read, but the
 * targets and the label hold copies, so whoever changes a factor must call ChangeSpeedAll or
 * ChangeBonusUp afterwards.
 */
namespace Munvel.Game;

/// <summary>The belt: it carries targets past the catch zone, judges the player's taps and pays for them.</summary>
public sealed partial class TargetController : Component
{
    private const string BonusFormat = "X{0}";
    private const float zoneSize = 100;
    private const int WidestZone = 300;
    private const float BaseFeverPower = 10;

    private float feverAddPower;
    /// <summary>
    /// Null until UpdateDefaultSpeed has looked up the field; with null, GetSeed draws plain coins.
    /// </summary>
    private TargetMapData? mapData;
    private int fieldID = 1;

    public enum EVENT { TOUCH, BELT_SHOW, BELT_MOVE, ITEM_MAKE, CHANGE_FIELD, ITEM_CLEAR_ALL }

    public static class Signals
    {
        public static readonly Signal Touch = new(EVENT.TOUCH);
        public static readonly Signal<bool> BeltShow = new(EVENT.BELT_SHOW);
        public static readonly Signal<bool> BeltMove = new(EVENT.BELT_MOVE);
        /// <summary>
        /// Send this after BeltMove to have a moving belt without new targets, because SetMoveBelt
        /// sets both flags and would override it.
        /// </summary>
        public static readonly Signal<bool> ItemMake = new(EVENT.ITEM_MAKE);
        public static readonly Signal<int> ChangeField = new(EVENT.CHANGE_FIELD);
        public static readonly Signal ItemClearAll = new(EVENT.ITEM_CLEAR_ALL);
    }

    /// <summary>How a target leaves the belt: caught, spoilt by a tap that caught nothing, or carried to the end.</summary>
    public enum CATCH_KIND { SUCCESS, FAIL, MISS }

    public required PoolManager poolTarget { get; init; }

    /// <summary>The catch zone. It shares its coordinates with the targets.</summary>
    public required Sprite spr_zone { get; init; }

    public required Label lb_bonus { get; init; }

    public required Node panel_Belt { get; init; }

    public required Node zoneEffect { get; init; }

    public required Conveyor conveyor { get; init; }

    public required CoinPayout payout { get; init; }

    /// <summary>The targets on the belt. One that is falling off is no longer among them.</summary>
    public List<GameTarget> targetList { get; } = [];

    public bool isBeltMove { get; private set; }

    public bool isMakeItem { get; private set; }

    /// <summary>What a caught coin is multiplied by.</summary>
    public int bonusValue => Saturate.Product(User.bonus, bonusUpValue);

    /// <summary>What a catch adds to the fever gauge.</summary>
    public float feverPower => feverAddPower + BaseFeverPower;

    /// <summary>
    /// The limit comes after the buff: a building power of 20 and a factor of 1.5 give 180, while
    /// 60 and 2 would give 320 and are held at 300.
    /// </summary>
    public int GetZoneSize => (int)MathF.Min((zoneSize + User.GetBuildLevelForPower(BuildID.NetLoft)) * zoneAddSize, WidestZone);

    private static UserData User => UserData.Instance;

    protected override void Start()
    {
        Listen();
        ChangeCostume();
        // Has to come before ApplyBuildings, whose UpdateDefaultSpeed finds the map data and base
        // speed by fieldID.
        fieldID = User.mapNo;
        conveyor.InitBelt();
        SetMoveBelt(false);
        ApplyBuildings();
        StartRoutine(ReapplyBuffs());
    }

    protected override void Update()
    {
        if (isBeltMove)
        {
            conveyor.MoveBelt(beltSpeed);
        }

        // Runs down even while the belt stands still. Coming before MakeItem, it lets a target
        // made in this frame start at the speed without the booster once that is over.
        RunDownBooster();
        if (isMakeItem)
        {
            MakeItem();
        }

        if (isAuto)
        {
            AutoPlay();
        }
    }

    private void Listen()
    {
        Signals.Touch.Listen(touchTarget);
        BuildListController.Signals.Buy.Listen(UpdateBuild);
        BuildListController.Signals.Sell.Listen(RemoveBuild);
        Buff.Signals.BuffOn.Listen(OnBuff);
        Buff.Signals.BuffOff.Listen(RemoveBuff);
        // A target carried to the end counts as a miss, which still pays if it is a coin.
        GameTarget.Signals.Finish.Listen(OnMiss);
        // The second half of DropTarget: the fallen target goes back to the pool only now.
        GameTarget.Signals.Drop.Listen(RemoveTarget);
        FeverController.Signals.ChangeStatus.Listen(ChangeStatus);
        ItemEvent.Signals.Start.Listen(StartEvent);
        ItemEvent.Signals.End.Listen(StopEvent);
        Signals.ChangeField.Listen(ChangeField);
        CharController.Signals.Dress.Listen(ChangeCostume);
        CharController.Signals.Undress.Listen(ChangeCostume);
        Signals.BeltMove.Listen(SetMoveBelt);
        Signals.ItemMake.Listen(SetMakeItem);
        Signals.ItemClearAll.Listen(ClearAll);
        Signals.BeltShow.Listen(ShowBelt);
    }

    /// <summary>
    /// The argument is not needed here or in RemoveBuild, because ApplyBuildings reads the levels
    /// afresh and can be repeated at will.
    /// </summary>
    private void UpdateBuild(Build bought) => ApplyBuildings();

    private void RemoveBuild(int soldID) => ApplyBuildings();

    private void ApplyBuildings()
    {
        feverAddPower = User.GetBuildLevelForPower(BuildID.ChiliStand);
        UpdateDefaultSpeed();
        // A tween still running would overwrite the width set below, which already includes the
        // zone buff.
        zoneResize?.Kill();
        spr_zone.Width = GetZoneSize;
    }

    private void ChangeCostume()
    {
        User.UpdateCostumeEquip();
        ChangeBonusUp(withEffect: false);
    }

    private void ChangeBonusUp(bool withEffect)
    {
        lb_bonus.Text = Defines.Format(BonusFormat, bonusValue);
        if (withEffect)
        {
            PlayEffect(EffectManager.NAME.M_2D_LightHit_01, lb_bonus.WorldPosition);
        }
    }

    private void SetMoveBelt(bool on)
    {
        // Stopping the belt also stops new targets, and the line below holds those already on it.
        isBeltMove = isMakeItem = on;
        targetList.ForEach(target => target.isPlay = on);
    }

    private void SetMakeItem(bool on) => isMakeItem = on;

    /// <summary>
    /// Changes only the alpha, so a hidden belt goes on running until BeltMove stops it.
    /// </summary>
    private void ShowBelt(bool shown) => panel_Belt.Alpha = shown ? 1 : 0;

    private void PlayEffect(EffectManager.NAME effect, Vector2 position) =>
        EffectManager.Instance.Play(effect, position, spr_zone);
}
