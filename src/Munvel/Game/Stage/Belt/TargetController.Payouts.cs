/*
 * OnRewardTarget turns a target's kind and the way it left the belt into a result, and OnSuccess,
 * OnFail and OnMiss all end there. Coins pay in every case, other kinds do nothing on a miss, and
 * bombs and poison also act on a failed tap. The order of the switch arms carries these rules.
 * Most targets then return to the pool at once; one that drops leaves targetList now and reaches
 * the pool when its Drop signal calls RemoveTarget.
 */
namespace Munvel.Game;

// What each kind of target does when it is caught, failed or missed.
public sealed partial class TargetController
{
    private const float BoosterSeconds = 5;
    private const float BlastRadius = 300;
    private const int CatchesForMission = 10;
    private const int BombRemark = 1;

    private int CaughtMultiplier(GameTarget target) => Saturate.Product(bonusValue, target.kind.CoinSize());

    private void OnRewardTarget(GameTarget target, CATCH_KIND how)
    {
        var position = target.Node.WorldPosition;
        switch (target.kind, how)
        {
            case var _ when target.kind.IsCoin():
                // Only a catch earns the bonus: with a bonusValue of 4, a COIN2 is worth 12 when
                // caught and 3 otherwise.
                payout.Pay(position, how == CATCH_KIND.SUCCESS ? CaughtMultiplier(target) : target.kind.CoinSize());
                break;
            // Must stay above the bomb and poison arms, or a bomb carried to the end would go off.
            case (_, CATCH_KIND.MISS):
                break;
            case (GameTarget.KIND.BOMB, _):
                OnBomb(target);
                break;
            case (GameTarget.KIND.POISON, _):
                OnPoison(position);
                break;
            case (_, CATCH_KIND.FAIL):
                DropTarget(target);
                // Returns instead of breaking, because RemoveTarget below would stop the fall that
                // has just begun.
                return;
            case (GameTarget.KIND.CAT, _):
                ReportIfEarned(User.statistics.TotalCat, ZelkCommon.ACHIEVEMENT_KIND.EVENT_CAT_10);
                CatController.Signals.Make.Send(User.coinPower);
                break;
            case (GameTarget.KIND.RUBY, _):
                GameRuby.Signals.Make.Send(position, 1, GameRuby.KIND.BELT_JUMP);
                break;
            case (GameTarget.KIND.BOOSTER, _):
                // A second booster adds time but no speed, since speedValue only asks whether any
                // time is left.
                boosterTime += BoosterSeconds;
                ChangeSpeedAll();
                break;
        }

        RemoveTarget(target);
    }

    private static void ReportIfEarned(int caughtBefore, ZelkCommon.ACHIEVEMENT_KIND mission)
    {
        if (caughtBefore >= CatchesForMission)
        {
            GameService.Report(mission);
        }
    }

    private void OnPoison(Vector2 position)
    {
        User.statistics.TotalPoison++;
        PlayEffect(EffectManager.NAME.PFX_Hit_Paint_C, position);
        CharController.Signals.PoisonRandom.Send();
    }

    private void OnBomb(GameTarget bomb)
    {
        ReportIfEarned(User.statistics.TotalBomb, ZelkCommon.ACHIEVEMENT_KIND.EVENT_BOMB_10);
        PlayEffect(EffectManager.NAME.M_2D_AirExplode_02, bomb.Node.WorldPosition);

        // When the pick yields no living ally, the hero speaks.
        var speaker = Rng.Pick(User.allyList.FindAll(ally => ally.GetLive()))?.ID ?? (int)CharAlly.KIND.HERO;
        var remark = Defines.Format(Defines.CSVFormat(Defines.CSV.Talk_Event), speaker, BombRemark);
        CharController.Signals.Talk.Send((CharAlly.KIND)speaker, remark);
        FieldController.Signals.ScreenShake.Send();
        FeverController.Signals.GaugeDown.Send(FeverPenalty);

        // FindAll builds a new list, so DropTarget may shorten targetList meanwhile. Targets in
        // the blast fall without passing through OnRewardTarget: they pay nothing, and a second
        // bomb does not go off.
        targetList
            .FindAll(other => other != bomb && Vector2.Distance(other.Node.Position, bomb.Node.Position) < BlastRadius)
            .ForEach(DropTarget);
    }
}
