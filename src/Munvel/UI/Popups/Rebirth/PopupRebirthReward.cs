namespace Munvel.UI;

public class PopupRebirthReward : APopup
{

    public void SetReward(int count) { }
}
