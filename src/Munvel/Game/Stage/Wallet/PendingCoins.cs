namespace Munvel.Game;

/// <summary>
/// Coins that are won but not yet launched. Each claim is paid once: by its flight, or when the game settles up.
/// </summary>
public sealed class PendingCoins
{
    private readonly List<Func<int>> claims = [];

    public bool HasClaims => claims.Count > 0;

    /// <summary>Notes a claim, whose amount is worked out when it is paid.</summary>
    public Func<int> Hold(Func<int> amount)
    {
        claims.Add(amount);
        return amount;
    }

    /// <summary>The amount for the flight to carry: nothing when it has been credited already.</summary>
    public int Take(Func<int> claim) => claims.Remove(claim) ? claim() : 0;

    public void CreditAll()
    {
        while (claims.Count > 0)
        {
            GameCoin.Signals.Add.Send(Take(claims[0]));
        }
    }
}
