namespace Munvel.UI;

public class ListAchievement : Component
{
    public enum EVENT
    {
        REWARD_COMPLETE,
    }
}
