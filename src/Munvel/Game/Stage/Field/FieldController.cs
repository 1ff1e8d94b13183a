namespace Munvel.Game;

public class FieldController : Component
{
    public enum EVENT
    {
        CHANGE_FIELD,
        CHANGE_EFFECT,
        SCREEN_SHAKE,
        FADE_OUT,
        FADE_IN,
        UNLOCK,
    }

    public enum STATUS
    {
        NORMAL,
        CHANGE,
    }

    public enum EFFECT
    {
        NORMAL,
        DARK,
    }

    public static STATUS status { get; set; }
}
