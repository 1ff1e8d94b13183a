/*
 * Launches coins and sees that each value reaches AddCoin. Launch takes a coin from a pool, loads
 * it and lists it in inAir; on landing, GetCoin or FinishThiefCoin unloads it, adds the value and
 * returns the coin. A burst that has not launched yet keeps its value as a claim in pending.
 * Settle credits both stores early, while the coins themselves fly on as mere show.
 */
namespace Munvel.Game;

// Coins in the air. Each applies its value when it lands, or when the game settles up before that.
public sealed partial class CoinController
{
    private const float BurstSeconds = 0.1f;

    private readonly List<GameCoin> inAir = [];
    private readonly PendingCoins pending = new();
    private readonly IconPunch punch = new();

    public required PoolManager coinPool { get; init; }

    /// <summary>Whether a won coin has yet to reach the balance; until then the counter may run behind it.</summary>
    public bool HasCoinsInFlight => inAir.Count > 0 || pending.HasClaims;

    /// <summary>Coins that fly in front of the popups.</summary>
    public required PoolManager popupCoinPool { get; init; }

    /// <summary>The coin icon of the top bar.</summary>
    public required Node myCoin { get; init; }

    private void MakeCoin(Vector2 start, int value, GameCoin.KIND kind) =>
        Launch(coinPool, start, value, GetCoin).Play(myCoin.WorldPosition, kind);

    private void MakePopupCoin(Vector2 start, int value, GameCoin.KIND kind) =>
        Launch(popupCoinPool, start, value, GetCoin).Play(myCoin.WorldPosition, kind);

    /// <summary>
    /// Flies the other way, from the icon to the thief, and lands without the icon's punch.
    /// </summary>
    private void ThiefCoin(Vector2 end, int value, GameCoin.KIND kind) =>
        Launch(coinPool, myCoin.WorldPosition, value, FinishThiefCoin).Play(end, kind);

    private void AniCoin(RandomPos source, int value, int count, GameCoin.KIND kind) =>
        StartRoutine(Burst(source, value, count, kind));

    private IEnumerator<Wait> Burst(RandomPos source, int value, int count, GameCoin.KIND kind)
    {
        // Claimed before the first wait, so that HasCoinsInFlight and Settle already count the
        // value while no coin exists.
        var claim = pending.Hold(() => value);
        yield return Wait.Frame;

        // The first coin carries the whole value and the rest carry 0: 600 in five coins flies as
        // 600, 0, 0, 0, 0. A count below 1 still launches this one.
        MakeCoin(source.GetPos(), pending.Take(claim), kind);
        for (var i = 1; i < count; i++)
        {
            // Spreads the burst over about a tenth of a second: five coins follow each other at
            // 0.02 seconds.
            yield return Wait.Seconds(BurstSeconds / count);
            MakeCoin(source.GetPos(), 0, kind);
        }
    }

    private GameCoin Launch(PoolManager pool, Vector2 start, int value, Action<GameCoin> landing)
    {
        var coin = pool.GetObject()!.GetOrAdd<GameCoin>();
        coin.Node.WorldPosition = start;
        coin.value = value;
        coin.ActionFinish = landing;
        inAir.Add(coin);
        return coin;
    }

    private void GetCoin(GameCoin coin)
    {
        var value = coin.Unload();
        AddCoin(value);
        RemoveCoin(coin);
        // The empty coins of a burst, and coins settled in flight, land without a punch.
        if (value > 0)
        {
            punch.Play(myCoin);
        }
    }

    private void FinishThiefCoin(GameCoin coin)
    {
        PlayCoinSound();
        AddCoin(coin.Unload());
        RemoveCoin(coin);
    }

    private void RemoveCoin(GameCoin coin)
    {
        inAir.Remove(coin);
        // The coin does not record its pool, so both are asked, and each must put up with a node
        // of the other.
        coinPool.DeActive(coin.Node);
        popupCoinPool.DeActive(coin.Node);
    }

    private void Settle()
    {
        pending.CreditAll();
        // Tests for nonzero rather than positive, so that the thief's negative coins are settled
        // too. The coins stay in inAir until they land.
        inAir.FindAll(coin => coin.value != 0).ForEach(coin => AddCoin(coin.Unload()));
    }
}
