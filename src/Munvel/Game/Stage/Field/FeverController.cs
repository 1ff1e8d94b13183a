namespace Munvel.Game;

public class FeverController : Component
{
    public enum EVENT
    {
        GAUGE_UP,
        GAUGE_DOWN,
        GAUGE_RESET,
        CHANGE_STATUS,
    }

    public enum STATUS
    {
        NORMAL,
        FEVER,
    }

    public static STATUS status { get; set; }
}
