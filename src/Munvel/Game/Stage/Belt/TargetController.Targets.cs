namespace Munvel.Game;

// How targets come onto the belt and go back to their pool.
public sealed partial class TargetController
{
    private const float TargetSpacing = 100;
    private const int startX = -400;

    /// <summary>Coins leave in sight, so that the player sees a missed one pay; all else rides off the screen.</summary>
    private const int endX = 260;

    private const int OffScreenX = 400;

    /// <summary>Game seconds until the next target.</summary>
    private float remainTime = 1;

    public GameTarget MakeTarget() => MakeTarget(isLuckyBus ? GameTarget.KIND.COIN4 : TargetKinds.GetSeed(mapData));

    public GameTarget MakeTarget(GameTarget.KIND kind)
    {
        poolTarget.SetPrefab(kind.TemplateName());
        var target = poolTarget.GetObject()!.At(Vector2.Zero).Get<GameTarget>()!;
        target.startX = startX;
        target.endX = kind.IsCoin() ? endX : OffScreenX;
        target.Play(kind, speedValue, User.coinPower);
        targetList.Add(target);
        return target;
    }

    private void MakeItem()
    {
        remainTime -= Defines.timeScale;
        if (remainTime <= 0)
        {
            remainTime = timeMax;
            MakeTarget();
        }
    }

    private void RemoveTarget(GameTarget target)
    {
        targetList.Remove(target);
        target.StopDrop();
        poolTarget.DeActive(target.Node);
    }

    private void DropTarget(GameTarget target)
    {
        targetList.Remove(target);
        target.PlayDrop();
    }

    private void ClearAll() => targetList.ToList().ForEach(RemoveTarget);
}
