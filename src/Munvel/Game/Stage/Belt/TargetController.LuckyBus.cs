/*
 * The BUS event sets isLuckyBus, which MakeTarget and speedValue read, so new targets are COIN4
 * and the belt rushes until the event ends. Targets already riding are swapped for coins at the
 * start, but nothing is swapped back at the end. Fireworks watches the same flag and ends by
 * itself.
 */
namespace Munvel.Game;

// While the lucky bus is in town every target is the largest coin, under fireworks.
public sealed partial class TargetController
{
    private const float FireworkInterval = 0.7f;
    private const int FireworkSpread = 200;
    private const int LowestFirework = 10;
    private const int HighestFirework = 100;

    public bool isLuckyBus { get; private set; }

    // The home view ends the stage's routines; a bus that is still there gets its fireworks back.
    protected override void OnEnable() => StartRoutine(Fireworks());

    private void StartEvent(ItemEvent.KIND kind)
    {
        if (kind == ItemEvent.KIND.BUS)
        {
            // Comes first, because MakeTarget, speedValue and Fireworks all go by this flag.
            isLuckyBus = true;
            ChangeLuckyTarget();
            ChangeSpeedAll();
            StartRoutine(Fireworks());
        }
    }

    private void StopEvent(ItemEvent.KIND kind)
    {
        if (kind == ItemEvent.KIND.BUS)
        {
            isLuckyBus = false;
            ChangeSpeedAll();
        }
    }

    private void ChangeLuckyTarget()
    {
        Defines.PlaySFX(PickSound);
        // MakeTarget adds to targetList, so the loop needs a copy of the old targets.
        var replaced = targetList.ToList();
        targetList.Clear();
        foreach (var old in replaced)
        {
            var coin = MakeTarget();
            coin.isPlay = old.isPlay;
            coin.Node.WorldPosition = old.Node.WorldPosition;
            EffectManager.Instance.Play(EffectManager.NAME.M_2D_PickItem_02, coin.Node.WorldPosition, coin.icon_object);
        }

        // These have left targetList already, so RemoveTarget only stops them and returns them to
        // the pool.
        replaced.ForEach(RemoveTarget);
    }

    private IEnumerator<Wait> Fireworks()
    {
        while (isLuckyBus)
        {
            // The flag is checked before the wait, so one last firework can follow the bus's
            // departure.
            yield return Wait.Seconds(FireworkInterval);
            var across = Rng.Range(-FireworkSpread, FireworkSpread);
            var up = Rng.Range(LowestFirework, HighestFirework + 1);
            var centre = GamePosController.Instance.posCenter.WorldPosition;
            PlayEffect(EffectManager.NAME.M_2D_Firework_01, Defines.GetOffset(centre, across, up));
        }
    }
}
