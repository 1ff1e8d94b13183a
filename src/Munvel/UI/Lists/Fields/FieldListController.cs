namespace Munvel.UI;

public class FieldListController : Component
{
    public enum EVENT
    {
        UNLOCK,
    }
}
