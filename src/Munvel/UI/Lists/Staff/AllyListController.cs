namespace Munvel.UI;

public class AllyListController : Component
{
    public enum EVENT
    {
        UNLOCK,
        POISON,
        SPACE,
        SLEEP,
    }
}
