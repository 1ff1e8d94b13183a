namespace Munvel.Game;

public class GameRuby : Component
{
    public enum EVENT
    {
        MAKE,
        ADD,
    }

    public enum KIND
    {
        TOP_RUBY,
        BELT_JUMP,
    }
}
