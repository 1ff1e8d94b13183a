/*
 * Handles the two things a player can do with a skill: buy its next level and start its buff. A
 * press or a held button's repeat leads to ClickLevelup, which pays, raises the record, redraws
 * the row and then sends LevelUp, on which listening rows redraw. ClickSkill sends a strengthened
 * copy of the skill as a buff and starts the cool-down in the record's remainTime. Zero or less
 * there means ready.
 */
namespace Munvel.UI;

/// <summary>One skill's row: learns and levels the skill, starts its buff and shows the cool-down.</summary>
public sealed partial class ListItemSkill(RowFrame frame) : ListItem(frame)
{
    /// <summary>
    /// Compared with Player.equipCostumeID in ClickSkill: Disco doubles the time of an AUTO buff,
    /// Ninja and King halve the cool-down.
    /// </summary>
    private const int DiscoCostume = 5;
    private const int NinjaCostume = 6;
    private const int KingCostume = 10;

    private readonly HoldRepeat hold = new();
    private Node? item_timer;

    public enum EVENT
    {
        /// <summary>Carries the <see cref="Skill"/> that has risen.</summary>
        LEVEL_UP,

        /// <summary>Ends every cool-down.</summary>
        SKILL_RESET,
    }

    public static class Signals
    {
        public static readonly Signal<Skill> LevelUp = new(EVENT.LEVEL_UP);
        public static readonly Signal SkillReset = new(EVENT.SKILL_RESET);
    }

    public required RowButton btn_levelup { get; init; }

    /// <summary>Starts the buff. It lies over the skill's picture.</summary>
    public required Button btn_skill { get; init; }

    public Skill? data { get; private set; }

    public void SetData(Skill? skill)
    {
        if (skill is null)
        {
            return;
        }

        data = skill;
        // Made once and kept, so a later skill reuses the node under its first name. It hangs on
        // the scene root, not on the row, and so does not depend on the row being active.
        item_timer ??= App.Scenes.Root.AddChild(new Node(Defines.Format("{0}_{1}", Node.Name, skill.ID)));
        item_timer.GetOrAdd<ListItemSkillTimer>().data = skill;
        Refresh();
    }

    public void SetData() => SetData(data);

    /// <summary>Pays the skill's power into the wallet.</summary>
    public void GetCoin()
    {
        if (data is not null)
        {
            GameCoin.Signals.Add.Send(data.power);
        }
    }

    protected override void Awake()
    {
        GameManager.Signals.TimeAway.Listen(ResumeAPP);
        base.Awake();
        Signals.SkillReset.Listen(ResetCooltime);
        Signals.LevelUp.Listen(OnAnyLevelUp);
        btn_levelup.Clicked = ClickLevelup;
        btn_levelup.Pressed = hold.Press;
        btn_skill.Clicked = ClickSkill;
        // Stays off until ShowCooltime finds the skill ready.
        btn_skill.IsTouchable = false;
    }

    protected override void Update()
    {
        if (data is null)
        {
            return;
        }

        if (hold.Tick())
        {
            ClickLevelup();
        }

        // Asked on each frame, so the button follows the coins and the player's level without
        // listening for either.
        btn_levelup.SetEnabled(CanLevelUp(data));
        if (data is { kind: not Skill.KIND.SKILL, level: > 0 })
        {
            ShowCooltime(data.remainTime);
        }
    }

    /// <summary>Whether the skill has no further level to buy.</summary>
    public static bool IsAtTop(Skill skill) => skill.GetData(skill.level + 1).levelCost == BalanceManager.NoFurtherLevel;

    /// <summary>Whether the next level can be bought now: the rule that lights the level-up button.</summary>
    public static bool CanLevelUp(Skill skill) =>
        Currency.Coin.Covers(skill.levelUpCost) && Player.level >= skill.levelLock && !IsAtTop(skill);

    /// <summary>The building that strengthens a skill.</summary>
    private static int? BuildingOf(Skill skill) => skill.kind switch
    {
        Skill.KIND.SKILL => BuildID.Gym,
        Skill.KIND.AUTO => BuildID.RobotWorkshop,
        Skill.KIND.ZONEUP => BuildID.Observatory,
        Skill.KIND.SPEEDUP => BuildID.CoffeeHouse,
        Skill.KIND.BONUSUP => BuildID.WishingFountain,
        _ => null,
    };

    private void ClickLevelup()
    {
        Defines.PlayCappedSFX("Click", "Click");
        // Asked again here because a repeat comes from the hold's clock, not from the button. When
        // the coins run out, this ends the hold.
        if (data is null || !CanLevelUp(data))
        {
            hold.Stop();
        }
        else if (data.kind == Skill.KIND.REBIRTH)
        {
            // A rebirth is only offered in a popup; a hold left running would ask for it again.
            hold.Stop();
            GameManager.Signals.PopupOpen.Send(GameManager.POPUP_LIST.REBIRTH_NOTICE);
        }
        else
        {
            // The price is taken before SetData raises the level, while it still belongs to the
            // level being bought. LevelUp goes out last, so listeners find the new level.
            GameCoin.Signals.Add.Send(-data.levelUpCost);
            data.SetData(data.ID, data.level + 1);
            Refresh();
            Signals.LevelUp.Send(data);
        }
    }

    private void ClickSkill()
    {
        if (data is not { level: > 0, remainTime: <= 0 })
        {
            return;
        }

        Defines.PlayCappedSFX("Click", "Click");
        // The boosts go into a clone, or each use would lengthen the skill's own time.
        var buff = data.Clone();
        if (data.kind == Skill.KIND.AUTO && Player.equipCostumeID == DiscoCostume)
        {
            buff.skilltime *= 2;
        }

        if (BuildingOf(data) is { } building)
        {
            // Added after the doubling, so the building's part is not doubled: 10 seconds with a
            // bonus of 3 become 23, not 26.
            buff.skilltime += Player.GetBuildLevelForPower(building);
        }

        data.remainTime = Player.equipCostumeID is NinjaCostume or KingCostume ? data.cooltime / 2 : data.cooltime;
        Buff.Signals.BuffOn.Send((Buff.KIND)data.ID, buff);
    }

    private void OnAnyLevelUp(Skill risen) => Refresh();

    /// <summary>
    /// May take the remaining time below zero, which still counts as ready.
    /// </summary>
    private void ResumeAPP(int seconds) => data?.remainTime -= seconds;

    private void ResetCooltime()
    {
        // Refresh does not touch the cool-down display; the next Update frees the button.
        data?.remainTime = 0;
        Refresh();
    }
}
