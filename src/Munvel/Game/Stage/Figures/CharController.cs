namespace Munvel.Game;

public class CharController : Component
{
    public enum EVENT
    {
        HIRE,
        TALK,
        POISON_RANDOM,
        POISON,
        DRESS,
        UNDRESS,
        SPACE,
        SLEEP,
        GET_COIN,
    }
}
