namespace Munvel.UI;

public class PopupBoss : APopup
{
}
