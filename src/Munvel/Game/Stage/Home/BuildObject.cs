namespace Munvel.Game;

public class BuildObject : Component
{
    public enum EVENT
    {
        GET_REWARD,
    }
}
