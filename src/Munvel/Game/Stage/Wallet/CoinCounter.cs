namespace Munvel.Game;

public class CoinCounter : Component
{
    public enum EVENT
    {
        SHOW,
    }
}
