/*
 * A tap, from the Touch signal or from AutoPlay, runs touchTarget, which catches everything within
 * half the zone's width of its centre. If nothing is there, it spoils one target that has not yet
 * passed the zone. Each catch goes through OnSuccess, which feeds combo and fever, pays in
 * OnRewardTarget and then counts. AutoPlay is called from Update while the auto buff lasts.
 */
namespace Munvel.Game;

// What a tap catches or spoils, and when the auto buff taps.
public sealed partial class TargetController
{
    private const string PickSound = "PickItem_02";
    private const string PickSoundCap = "PickSound_{0}";
    private const float FeverPenalty = 20;
    private const float DoubleLabelRise = 80;

    /// <summary>A zone this wide holds two targets, so the auto tap waits for the first to be well past the centre.</summary>
    private const int DoubleCatchWidth = 150;

    private const float WellPastCentre = 50;

    private static readonly SortComparer FurthestFirst = new();

    private int ZoneWidth => (int)spr_zone.Width;

    private float DistanceToZone(GameTarget target) => Vector2.Distance(target.Node.Position, spr_zone.Position);

    private bool CheckSuccess(GameTarget target) => DistanceToZone(target) <= ZoneWidth / 2;

    /// <summary>
    /// Half the reach of a tap: with a width of 100 a tap reaches 50 units from the centre and this
    /// test 25.
    /// </summary>
    private bool CheckSuccessAuto(GameTarget target) => DistanceToZone(target) <= ZoneWidth / 4;

    private bool CheckSuccessDouble(GameTarget target) => target.Node.X > spr_zone.X + WellPastCentre;

    private void touchTarget()
    {
        targetList.Sort(FurthestFirst);
        // Targets beyond the zone's right edge cannot be spoilt. If there is no other, an empty
        // tap costs nothing.
        var failCandidate = targetList.Find(target => target.Node.X < spr_zone.X + ZoneWidth / 2);
        if (!GetSuccessZoneAll() && failCandidate is not null)
        {
            OnFail(failCandidate);
        }
    }

    /// <summary>Catches all that is in the zone, and answers whether there was anything.</summary>
    private bool GetSuccessZoneAll()
    {
        var caught = targetList.FindAll(CheckSuccess);
        if (caught.Count > 1)
        {
            var amount = Saturate.Product(User.coinPower, CaughtMultiplier(caught[0]));
            DoubleCounter.Signals.Show.Send(
                Defines.GetOffset(spr_zone.WorldPosition, 0, DoubleLabelRise), amount);
        }

        // caught is a list of its own, so OnSuccess can take targets out of targetList during the
        // loop.
        caught.ForEach(OnSuccess);
        return caught.Count > 0;
    }

    private void OnSuccess(GameTarget target)
    {
        // Read now, because OnRewardTarget may hand the node back to the pool.
        var position = target.Node.WorldPosition;
        ComboController.Signals.ComboSuccess.Send();
        FeverController.Signals.GaugeUp.Send(feverPower);
        OnRewardTarget(target, CATCH_KIND.SUCCESS);
        CountCatch(target.kind);
        if (!target.kind.IsHarmful())
        {
            PlayEffect(EffectManager.NAME.M_2D_PickItem_05, position);
            Defines.PlayCappedSFX(PickSound, Defines.Format(PickSoundCap, Defines.GetTimeNow()));
        }
    }

    private static void CountCatch(GameTarget.KIND kind)
    {
        // Poison is not counted here, as OnPoison does that, for a failed tap too.
        switch (kind)
        {
            case GameTarget.KIND.CAT:
                User.statistics.TotalCat++;
                break;
            case GameTarget.KIND.BOOSTER:
                User.statistics.TotalBoost++;
                break;
            case GameTarget.KIND.BOMB:
                User.statistics.TotalBomb++;
                break;
        }
    }

    private void OnFail(GameTarget target)
    {
        // A spoilt bomb lowers the fever gauge twice, here and again in OnBomb.
        ComboController.Signals.ComboFail.Send();
        FeverController.Signals.GaugeDown.Send(FeverPenalty);
        OnRewardTarget(target, CATCH_KIND.FAIL);
    }

    /// <summary>
    /// Sends no combo or fever signal, so letting a target ride past breaks no combo.
    /// </summary>
    private void OnMiss(GameTarget target) => OnRewardTarget(target, CATCH_KIND.MISS);

    private void AutoPlay()
    {
        var isOneCentred = false;
        var isOnePast = false;
        foreach (var target in targetList)
        {
            // One harmful target within reach rules out the whole tap, even with a coin in the
            // centre, since touchTarget would catch both.
            if (target.kind.IsHarmful() && CheckSuccess(target))
            {
                return;
            }

            isOneCentred |= CheckSuccessAuto(target);
            isOnePast |= CheckSuccessDouble(target);
        }

        // Targets ride about 100 apart. At a width of 150 a tap reaches 75, so with one target at
        // 63 past the centre and the next at 37 before it, one tap catches both. The tap waits for
        // the end of the loop because touchTarget sorts and shortens targetList.
        if (isOneCentred && (isOnePast || ZoneWidth < DoubleCatchWidth))
        {
            touchTarget();
        }
    }
}
