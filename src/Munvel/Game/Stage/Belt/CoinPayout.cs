namespace Munvel.Game;

/// <summary>
/// Turns a belt coin into a spray of flying ones. It lives outside the stage view, whose hiding would end the spray.
/// </summary>
public sealed class CoinPayout : Component
{
    private const int MostCoins = 10;
    private const float SpraySeconds = 0.2f;
    private const float CoinRise = 20;
    private const float LabelRise = 50;

    private readonly PendingCoins pending = new();

    /// <summary>Pays the coins per tap times <paramref name="multiplier"/>, from the next frame on.</summary>
    public void Pay(Vector2 position, int multiplier) =>
        StartRoutine(Spray(Defines.GetOffset(position, 0, CoinRise), multiplier));

    protected override void Start() => GameManager.Signals.Settle.Listen(Settle);

    private void Settle() => pending.CreditAll();

    private IEnumerator<Wait> Spray(Vector2 from, int multiplier)
    {
        var claim = pending.Hold(() => Saturate.Product(UserData.Instance.coinPower, multiplier));
        yield return Wait.Frame;

        var value = pending.Take(claim);
        CoinCounter.Signals.Show.Send(Defines.GetOffset(from, 0, LabelRise), value);
        GameCoin.Signals.MakeCoin.Send(from, value, GameCoin.KIND.BELT_JUMP);

        var count = Math.Clamp(multiplier, 1, MostCoins);
        for (var i = 1; i < count; i++)
        {
            yield return Wait.Seconds(SpraySeconds / count);
            GameCoin.Signals.MakeCoin.Send(from, 0, GameCoin.KIND.BELT_JUMP);
        }
    }
}
