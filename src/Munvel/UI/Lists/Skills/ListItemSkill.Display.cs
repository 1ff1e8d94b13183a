/*
 * Turns the skill's record and the player's level into what the row shows. Refresh redraws it:
 * StateOf picks the state, SetButtonState switches the captions and the price by it, and
 * OnLocalize writes the texts last. ShowCooltime runs apart from that, called by Update on each
 * frame for a learned skill of any kind but SKILL, and it is what frees btn_skill for a press.
 */
namespace Munvel.UI;

public sealed partial class ListItemSkill
{
    private static readonly Color NeededLevelColor = Color.Bytes(173, 255, 47);

    private readonly ShownValue shownSeconds = new();

    public enum BUTTON_STATE
    {
        LEVEL_UP,
        LEVEL_NEED,
        LEARN,
        LEVEL_MAX,
    }

    public required Label lb_level { get; init; }

    /// <summary>What the next level adds.</summary>
    public required Label lb_levelUpPower { get; init; }

    public required Label lb_levelNeedText { get; init; }

    public required Label lb_cooltime { get; init; }

    public required PriceTag goCost { get; init; }

    public required Node goLevelUp { get; init; }

    public required Node goLevelNeed { get; init; }

    public required Node goLearn { get; init; }

    /// <summary>
    /// The rebirth's caption in place of the learn caption: a rebirth has no price, so it has the button to itself.
    /// </summary>
    public required Node goRebirth { get; init; }

    public required Node goLevelMax { get; init; }

    public required Node btn_skill_block { get; init; }

    public required Node btn_skill_shine { get; init; }

    public BUTTON_STATE State { get; private set; }

    private bool IsRebirth => data?.kind == Skill.KIND.REBIRTH;

    public override void Refresh()
    {
        if (data is null)
        {
            return;
        }

        lb_level.Text = IsRebirth ? "" : LevelText(data.level);
        ShowIcon(IconOf(data.kind));
        SetFeatured(IsRebirth);
        goCost.Show(data.levelUpCost);

        var next = data.GetData(data.level + 1);
        SetButtonState(StateOf(data));
        // The grey has to be settled before OnLocalize, because ShowDetail takes its text colour
        // from the background.
        SetGrey(State == BUTTON_STATE.LEARN || (State == BUTTON_STATE.LEVEL_NEED && !IsRebirth));
        // SetButtonState has just shown or hidden the price by state alone, so these further cases
        // must come after it or they would be undone.
        if (State == BUTTON_STATE.LEVEL_NEED || next.levelCost <= 0)
        {
            goCost.SetActive(false);
        }

        if (State == BUTTON_STATE.LEVEL_UP && !IsRebirth)
        {
            // For SKILL the gain is in power, for the other kinds in time. The cast drops the
            // fraction: a time that rises by 2.5 counts as 2.
            var gain = data.kind == Skill.KIND.SKILL ? next.power - data.power : (int)(next.time - data.skilltime);
            lb_levelUpPower.Text = "+" + Defines.Amount(gain);
        }

        btn_levelup.SetEnabled(CanLevelUp(data));
        OnLocalize();
    }

    public override void OnLocalize()
    {
        if (data is null)
        {
            return;
        }

        lb_name.Key = KeyOf(Defines.CSV.SkillName, data.ID);
        var neededLevel = Defines.ColorToString(data.levelLock, NeededLevelColor);
        var needText = Defines.Format(Defines.GetLocalization("Game_LevelNeed"), neededLevel);
        lb_levelNeedText.Text = Defines.HexToString(needText, "362200");

        var detailKey = KeyOf(data.level < 1 ? Defines.CSV.SkillDetailPreview : Defines.CSV.SkillDetail, data.ID);
        // A kind without a building, such as REBIRTH, has no values to fill in: its whole text is
        // highlighted and does not turn grey with the row.
        if (BuildingOf(data) is { } building)
        {
            ShowDetail(detailKey, DetailValues(data, BuildingBonus(building)));
        }
        else
        {
            lb_detail.Text = Highlight(Defines.GetLocalization(detailKey));
        }
    }

    public void SetButtonState(BUTTON_STATE state)
    {
        State = state;
        // A held button would otherwise go on repeating, for example after a repeat has bought the
        // last level.
        if (state != BUTTON_STATE.LEVEL_UP)
        {
            hold.Stop();
        }

        goLevelUp.SetActive(state == BUTTON_STATE.LEVEL_UP);
        goLevelNeed.SetActive(state == BUTTON_STATE.LEVEL_NEED);
        goLearn.SetActive(state == BUTTON_STATE.LEARN && !IsRebirth);
        goRebirth.SetActive(state == BUTTON_STATE.LEARN && IsRebirth);
        goLevelMax.SetActive(state == BUTTON_STATE.LEVEL_MAX && !IsRebirth);
        goCost.SetActive(state != BUTTON_STATE.LEVEL_MAX && !IsRebirth);
    }

    /// <summary>
    /// The first match wins, and the player's level is asked first. With a levelLock of 20 and a
    /// player at 19, even a skill that is already learned gives LEVEL_NEED. The top is tested
    /// before the level, so LEVEL_UP always means that a further level exists.
    /// </summary>
    private static BUTTON_STATE StateOf(Skill skill) => skill switch
    {
        _ when Player.level < skill.levelLock => BUTTON_STATE.LEVEL_NEED,
        _ when IsAtTop(skill) => BUTTON_STATE.LEVEL_MAX,
        { level: > 0 } => BUTTON_STATE.LEVEL_UP,
        _ => BUTTON_STATE.LEARN,
    };

    private static string IconOf(Skill.KIND kind) => kind switch
    {
        Skill.KIND.AUTO => "pic_skill_auto",
        Skill.KIND.ZONEUP => "pic_skill_sizeup",
        Skill.KIND.SPEEDUP => "pic_skill_speedup",
        Skill.KIND.BONUSUP => "pic_skill_coinup",
        Skill.KIND.REBIRTH => "pic_skill_revive",
        _ => "pic_hero",
    };

    /// <summary>
    /// The order must match the numbered placeholders in the skill's detail text. The bonus comes
    /// last and is empty when the building adds nothing. A power of 3 reads "x3" for BONUSUP but
    /// "3%" for ZONEUP and SPEEDUP.
    /// </summary>
    private static object[] DetailValues(Skill skill, string bonus) => skill.kind switch
    {
        Skill.KIND.SKILL => [Highlight(skill.power), bonus],
        Skill.KIND.AUTO => [Highlight(skill.skilltime), bonus],
        Skill.KIND.BONUSUP => [Highlight(skill.skilltime), Highlight(skill.power, "x{0}"), bonus],
        _ => [Highlight(skill.skilltime), Highlight(skill.power, "{0}%"), bonus],
    };

    private void ShowCooltime(float remainTime)
    {
        var isReady = remainTime <= 0;
        btn_skill.IsTouchable = isReady;
        btn_skill_shine.SetActive(isReady);
        btn_skill_block.SetActive(!isReady);
        // Called on each frame, but the text is only composed when the whole seconds change: 4.7
        // and 4.2 both give 4, and 3.9 gives 3.
        if (!isReady && shownSeconds.ChangesTo((int)remainTime))
        {
            var left = Defines.GetRemainTime(remainTime);
            lb_cooltime.Text = Defines.Format(Defines.TimeFormat[1], left.Minutes, left.Seconds + 1);
        }
    }
}
