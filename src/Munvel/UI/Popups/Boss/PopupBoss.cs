namespace Munvel.UI;

public class PopupBoss : APopup
{

    public void OnBattlePopup(int fieldID) { }
}
