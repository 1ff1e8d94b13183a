namespace Munvel.Game;

public class ComboController : Component
{
    public enum EVENT
    {
        COMBO_SUCCESS,
        COMBO_FAIL,
        COMBO_COUNT,
    }
}
