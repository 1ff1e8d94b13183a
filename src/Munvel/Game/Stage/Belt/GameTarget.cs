namespace Munvel.Game;

/// <summary>One pooled thing riding the belt. It moves itself, and says when it has reached the end or fallen off.</summary>
public sealed class GameTarget : Component
{
    private const float DropSeconds = 0.6f;
    private const float DropHeight = 100;
    private const int ShortestFling = 100;
    private const int LongestFling = 200;

    /// <summary>Beyond this x a falling target is flung forwards instead of back.</summary>
    private const float FlingTurnX = 100;

    private Tween? fall;

    public enum KIND { COIN, COIN2, COIN3, COIN4, CAT, RUBY, BOMB, BOOSTER, POISON }

    public enum EVENT { FINISH, DROP }

    public static class Signals
    {
        public static readonly Signal<GameTarget> Finish = new(EVENT.FINISH);
        public static readonly Signal<GameTarget> Drop = new(EVENT.DROP);
    }

    public required Sprite icon_object { get; init; }

    public int startX { get; set; }

    public int endX { get; set; }

    /// <summary>Units per game second.</summary>
    public float speed { get; set; }

    /// <summary>The coins per tap when it was made. Payouts go by the value at the catch instead.</summary>
    public long coinPower { get; private set; }

    public KIND kind { get; private set; }

    public bool isPlay { get; set; }

    public void Play(KIND kind, float speed, long coinPower)
    {
        this.kind = kind;
        Node.X = startX;
        Node.SetActive(true);
        this.speed = speed;
        this.coinPower = coinPower;
        isPlay = true;
    }

    /// <summary>Hops off the belt, and announces <see cref="EVENT.DROP"/> when it is down.</summary>
    public void PlayDrop()
    {
        isPlay = false;
        var fling = Node.X > FlingTurnX
            ? Rng.Range(ShortestFling, LongestFling)
            : Rng.Range((float)-LongestFling, -ShortestFling);
        fall = Node.Tween()
            .MoveX(Node.X + fling, DropSeconds, Ease.InSine)
            .MoveY(Node.Y + DropHeight, DropSeconds / 2, Ease.OutSine)
            .At(DropSeconds / 2).MoveY(Node.Y - DropHeight, DropSeconds / 2, Ease.InSine)
            .OnComplete(() => Signals.Drop.Send(this));
    }

    /// <summary>Ends a fall where it is, unannounced.</summary>
    public void StopDrop() => fall?.Kill();

    protected override void Update()
    {
        if (!isPlay)
        {
            return;
        }

        Node.X += speed * Defines.timeScale;
        if (Node.X >= endX)
        {
            Signals.Finish.Send(this);
            isPlay = false;
        }
    }
}
