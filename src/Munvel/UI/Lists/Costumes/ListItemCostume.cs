namespace Munvel.UI;

public class ListItemCostume : Component
{
    public enum EVENT
    {
        BUY,
        DRESS,
        UNDRESS,
    }
}
