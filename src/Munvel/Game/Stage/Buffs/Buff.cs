namespace Munvel.Game;

public class Buff : Component
{
    public enum EVENT
    {
        BUFF_ON,
        BUFF_OFF,
    }

    public enum KIND
    {
        AUTO = 2,
        ZONEUP = 3,
        SPEEDUP = 4,
        BONUSUP = 5,
        POLICE = 100,
    }
}
