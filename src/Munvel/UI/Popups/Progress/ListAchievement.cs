/*
 * Shows one mission in one of three states and pays its rubies once. PopupAchievement fills the
 * row through SetData, which derives the state from the mission's two flags; a claim changes the
 * mission itself and then runs SetData again.
 */
namespace Munvel.UI;

/// <summary>One mission, with the button that claims its rubies.</summary>
public sealed class ListAchievement : Component
{
    public enum BUTTON_STATE
    {
        OPEN,
        REWARD_ON,
        REWARDED,
    }

    public enum EVENT
    {
        REWARD_COMPLETE,
    }

    public static class Signals
    {
        public static readonly Signal RewardComplete = new(EVENT.REWARD_COMPLETE);
    }

    public required Label lb_title { get; init; }

    public required Label lb_description { get; init; }

    public required Node goReward { get; init; }

    public required Label lb_rewardCount { get; init; }

    public required Node goOpen { get; init; }

    public required Button goRewardON { get; init; }

    public required Node goRewarded { get; init; }

    public Achievement? data { get; private set; }

    public void SetData(Achievement data)
    {
        this.data = data;
        lb_rewardCount.Text = Defines.Format("{0}", data.GetRewardCount());
        SetText(data.GetName(), data.GetDescription());
        // The claimed flag is tested first: a mission that is both complete and claimed must read
        // REWARDED, not offer its button again.
        SetButtonState(data.isReward ? BUTTON_STATE.REWARDED : data.isComplete ? BUTTON_STATE.REWARD_ON : BUTTON_STATE.OPEN);
    }

    public void SetText(string title, string description)
    {
        Defines.LocalizeLabel(lb_title, title);
        Defines.LocalizeLabel(lb_description, description);
    }

    public void SetButtonState(BUTTON_STATE state)
    {
        goOpen.SetActive(state == BUTTON_STATE.OPEN);
        goRewardON.SetActive(state == BUTTON_STATE.REWARD_ON);
        goRewarded.SetActive(state == BUTTON_STATE.REWARDED);
        goReward.SetActive(state != BUTTON_STATE.REWARDED);
    }

    public void ClickReward()
    {
        // The pattern fails for null as well, so neither an unfilled row nor a claimed mission
        // pays.
        if (data is not { isReward: false })
        {
            return;
        }

        Defines.PlaySFX("Ruby");
        // Marked before the signal and the save, so that both see the claim, and a second click
        // stops at the check above.
        data.isReward = true;
        Signals.RewardComplete.Send();
        GameRuby.Signals.Add.Send(data.GetRewardCount());
        UserData.Instance.Save(true);
        // Redraws the row from the changed mission, which swaps the button for the claimed mark
        // and hides the reward.
        SetData(data);
    }

    protected override void Start() => goRewardON.Clicked = ClickReward;
}
