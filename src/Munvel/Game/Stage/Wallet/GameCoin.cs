namespace Munvel.Game;

public class GameCoin : Component
{
    public enum EVENT
    {
        POPUP_COIN,
        MAKE_COIN,
        MAKE_COINS,
        THIEF_COIN,
        ADD,
        ADD_LONG,
    }

    public enum KIND
    {
        BOT_COIN,
        CENTER_COIN,
        BELT_JUMP,
        DIRECT,
        DROP,
    }
}
