namespace Munvel.Game;

public class CoinController : Component
{
    public enum EVENT
    {
        UPDATE_COIN,
    }
}
