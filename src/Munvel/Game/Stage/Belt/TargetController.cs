namespace Munvel.Game;

public class TargetController : Component
{
    public enum EVENT
    {
        TOUCH,
        BELT_SHOW,
        BELT_MOVE,
        ITEM_MAKE,
        CHANGE_FIELD,
        ITEM_CLEAR_ALL,
    }
}
