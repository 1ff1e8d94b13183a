namespace Munvel.UI;

public class ListItemCostume : Component
{
    public enum EVENT
    {
        BUY,
        DRESS,
        UNDRESS,
    }

    public CostumeBase baseData { get; set; } = null!;
}
