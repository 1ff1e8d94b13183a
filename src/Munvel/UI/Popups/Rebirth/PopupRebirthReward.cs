namespace Munvel.UI;

public class PopupRebirthReward : APopup
{
}
