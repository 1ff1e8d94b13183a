namespace Munvel.UI;

/// <summary>Hosts the boss battle, and opens the field when it is won. Only the battle's own buttons lead out of it.</summary>
public sealed class PopupBoss : APopup
{
    public required BossManager bossManager { get; init; }

    /// <summary>The field that the battle is about.</summary>
    public int mapID { get; private set; }

    public void OnBattlePopup(int mapID)
    {
        isLock = true;
        this.mapID = mapID;
        bossManager.SetBattle(mapID);
        bossManager.Node.SetActive(true);
    }

    protected override void Start() => bossManager.EndBattle = EndBattle;

    private void EndBattle(bool victory)
    {
        TargetController.Signals.BeltMove.Send(true);
        bossManager.Node.SetActive(false);
        if (victory)
        {
            FieldListController.Signals.Unlock.Send(mapID);
            FieldController.Signals.ChangeField.Send(mapID);
        }
        else
        {
            GameManager.Signals.MusicPlay.Send((GameManager.SOUND_KIND)UserData.Instance.mapNo);
        }

        GameManager.status = GameManager.STATUS.NORMAL;
        isLock = false;
        ClosePopup();
        if (victory)
        {
            var page = AlbumBase.KIND.BOSS1 + (BossManager.GetMapToBoss(mapID) - BossManager.FirstBoss);
            GameManager.Signals.AlbumNewGet.Send(page);
        }
    }
}
