namespace Munvel.Testing;

// When a sensible player is reborn: once the reward is worth it, or has stopped growing, and no field is about to open.
public sealed partial class Shopper
{
    /// <summary>A rebirth waits for a field whose ticket takes no longer than this to earn.</summary>
    private const double FieldBeforeRebirthSeconds = 900;

    /// <summary>
    /// Rebirth once the reward is worth this many contracts, or this many times the last one, or the most there is.
    /// </summary>
    private const int SmallestRebirth = 4;

    private const float RebirthGrowth = 2;

    /// <summary>A reward that has not grown for this long will not grow: poisoned staff who cannot be cured, say.</summary>
    private const double StalledRewardSeconds = 600;

    private (int Reward, double Since) bestReward;

    /// <summary>The contracts that the latest rebirth was worth.</summary>
    public int LastRebirthReward { get; private set; }

    private bool Rebirth(double perSecond)
    {
        // A field that the player could open soon is worth seeing before a rebirth closes the fields again.
        if (IsSavingForAField(perSecond, FieldBeforeRebirthSeconds))
        {
            return false;
        }

        var reward = UserData.Instance.GetRebirthPointNow();
        if (reward > bestReward.Reward)
        {
            bestReward = (reward, Time.RealNow);
        }

        // Stuck, not saving: the reward stands still while ten minutes of income lie unspent.
        var stalled = reward >= SmallestRebirth && Time.RealNow - bestReward.Since >= StalledRewardSeconds
            && UserData.Instance.coin >= perSecond * StalledRewardSeconds;
        var row = game.FindAll<ListItemSkill>().FirstOrDefault(row => row.data?.kind == Skill.KIND.REBIRTH);
        var enough = Math.Min(UserData.MostRebirthPoints, Math.Max(SmallestRebirth, LastRebirthReward * RebirthGrowth));
        if (row is null || (!stalled && reward < enough))
        {
            return false;
        }

        if (!Press(BotUI.TAB_LIST.SKILL, row.btn_levelup) || game.Find<PopupRebirthNotice>() is not { isActive: true } notice)
        {
            return false;
        }

        LastRebirthReward = reward;
        bestReward = default;
        game.TryClick(notice.btn_rebirth);
        return true;
    }
}
