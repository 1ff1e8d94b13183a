namespace Munvel.UI;

public class ListItemAlly : Component
{
    public enum EVENT
    {
        HIRE,
        LEVEL_UP,
    }
}
