namespace Munvel.Game;

public class EventController : Component
{
    public enum EVENT
    {
        START,
    }

    public enum STATUS
    {
        NORMAL,
        EVENT,
    }

    public static STATUS status { get; set; }
}
