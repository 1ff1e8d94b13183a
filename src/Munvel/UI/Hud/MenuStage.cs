namespace Munvel.UI;

public class MenuStage : Component
{
    public enum EVENT
    {
        BATLLE,
    }
}
