namespace Munvel.UI;

public class ListItemSkill : Component
{
    public enum EVENT
    {
        LEVEL_UP,
        SKILL_RESET,
    }
}
