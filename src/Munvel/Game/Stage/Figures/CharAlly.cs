namespace Munvel.Game;

public class CharAlly : Component
{
    public enum KIND
    {
        HERO,
        ALLY1,
        ALLY2,
        ALLY3,
        ALLY4,
        ALLY5,
        ALLY6,
        ALLY7,
        ALLY8,
        ALLY9,
    }
}
