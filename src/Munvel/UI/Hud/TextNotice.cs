namespace Munvel.UI;

public class TextNotice : Component
{
    public enum EVENT
    {
        BUFF_ON,
        CUSTOM_TEXT,
    }
}
