namespace Munvel.UI;

public class CostumeListController : Component
{
    public enum EVENT
    {
        BUY,
    }
}
