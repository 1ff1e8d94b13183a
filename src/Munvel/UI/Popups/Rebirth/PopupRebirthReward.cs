/*
 * SetReward fixes the three amounts when it shows them, and ClickClose pays exactly those, so
 * SetReward has to run before the button is pressed. The contracts come from the caller, the
 * rubies and coins from the levels of two buildings.
 */
namespace Munvel.UI;

/// <summary>Pays for the last rebirth. Closed in any way but by its button, it comes back at the next start.</summary>
public sealed class PopupRebirthReward : ClosablePopup
{
    private int reward_contract;
    private int reward_ruby;
    private int reward_coin;

    public required Label lb_contract_count { get; init; }

    public required Label lb_ruby_count { get; init; }

    public required Label lb_coin_count { get; init; }

    public void SetReward(int count)
    {
        Defines.PlaySFX("RebirthReward");
        reward_contract = count;
        reward_ruby = UserData.Instance.GetBuildLevelForPower(BuildID.RubyMine);
        reward_coin = UserData.Instance.GetBuildLevelForPower(BuildID.PiggyBank);
        lb_contract_count.Text = Defines.Format("{0}", reward_contract);
        lb_ruby_count.Text = Defines.Format("{0}", reward_ruby);
        lb_coin_count.Text = Defines.Format("{0}", reward_coin);
    }

    protected override void ClickClose()
    {
        // Cleared in the click and not on hiding, so that a popup closed in another way leaves the
        // points standing and the reward still due.
        UserData.Instance.rebirthPoint = 0;
        TopUI.Signals.AddContract.Send(reward_contract);
        GameRuby.Signals.Add.Send(reward_ruby);
        GameCoin.Signals.Add.Send(reward_coin);
        base.ClickClose();
    }
}
