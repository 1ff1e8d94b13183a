namespace Munvel.UI;

public class BuildListController : Component
{
    public enum EVENT
    {
        BUY,
        SELL,
    }
}
