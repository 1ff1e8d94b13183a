namespace Munvel.Game;

public class CatController : Component
{
    public enum EVENT
    {
        MAKE,
    }
}
