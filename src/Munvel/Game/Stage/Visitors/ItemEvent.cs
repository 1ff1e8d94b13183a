namespace Munvel.Game;

public class ItemEvent : Component
{
    public enum KIND
    {
        NEWS_PAPER,
        BUS,
        GIFT_BOX,
        THIEF,
        LOTTO,
        RICH,
        SPACE_SHIP,
    }

    public enum EVENT
    {
        CATCH,
        REMOVE,
        MAKE,
        START,
        END,
    }
}
