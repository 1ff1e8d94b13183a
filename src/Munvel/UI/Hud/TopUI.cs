namespace Munvel.UI;

public class TopUI : Component
{
    public enum EVENT
    {
        REWARD_RUBY,
        ADD_RUBY,
        ADD_CONTRACT,
        UPDATE_RUBY,
        UPDATE_CONTRACT,
    }
}
