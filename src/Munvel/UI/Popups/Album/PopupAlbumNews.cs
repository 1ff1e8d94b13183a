namespace Munvel.UI;

/// <summary>
/// One newspaper page. A page that has just been earned (an event page) holds the game and at last flies into the album
/// button; a page opened from the album is an ordinary popup.
/// </summary>
public sealed partial class PopupAlbumNews : APopup
{
    private const int PagesBeforeReview = 3;

    private bool isEvent;

    public enum EVENT
    {
        ALBUM_IN,
    }

    public static class Signals
    {
        public static readonly Signal AlbumIn = new(EVENT.ALBUM_IN);
    }

    public required Button btn_close { get; init; }

    public required Node wall { get; init; }

    public required ClipPlayer anim { get; init; }

    public required AnimationEventListener animEvent { get; init; }

    public required Label lb_no { get; init; }

    public required Label lb_news_detail { get; init; }

    public required Texture tex_image { get; init; }

    public required AlbumDecoration decoration { get; init; }

    public AlbumBase? baseData { get; private set; }

    public Album? data { get; private set; }

    public void SetData(AlbumBase baseData, bool isEvent)
    {
        isLock = this.isEvent = isEvent;
        anim.Node.Position = Vector2.Zero;
        anim.Node.Scale = Vector2.One;
        data = UserData.Instance.albumList.Find(page => page.ID == baseData.ID);
        Defines.PlaySFX("AlbumNewsPaper");
        SetEnableButton(true);
        anim.Play(isEvent ? "AlbumNews" : "PopupOpenType1");
        if (isEvent)
        {
            Defines.PlaySFX("AlbumNew");
            Defines.timeScale = 0;
            SetGameControl(false);
        }

        this.baseData = baseData;
        lb_no.Text = Defines.Format("No. {0}", baseData.index);
        decoration.Show(baseData, tex_image, scale: 1);
        Defines.LocalizeLabel(lb_news_detail, baseData.titleKey);
        wall.SetActive(true);
        Defines.LocalizeLabel(lb_share, Defines.CSVFormat(Defines.CSV.Game_Album_News_Android));
    }

    public override void Close()
    {
        anim.Rewind();
        Defines.timeScale = 1;
        base.Close();
    }

    protected override void Awake()
    {
        btn_close.Clicked = ClickClose;
        btn_share.Clicked = btn_share2.Clicked = ClickShare;
        animEvent.CallString = FinishAnim;
    }

    private void SetGameControl(bool isRunning)
    {
        if (isRunning)
        {
            // A rebirth that began behind the page has stopped the belt for good.
            TargetController.Signals.BeltMove.Send(GameManager.status == GameManager.STATUS.NORMAL);
            EventController.Hold(this, false);
        }
        else
        {
            EventController.Hold(this, true);
            TargetController.Signals.BeltMove.Send(false);
        }
    }

    private void ClickClose()
    {
        SetEnableButton(false);
        CloseAnim();
    }

    private void CloseAnim()
    {
        wall.SetActive(false);
        Defines.PlaySFX("AlbumNewsPaper");
        if (isEvent)
        {
            // The page stays locked in flight: closed by the back key, it would never switch touch on again.
            Zelk_Scene.Instance.isTouch = false;
            SetGameControl(true);
            anim.Play("NewsInAlbum");
        }
        else
        {
            ClosePopup();
        }
    }

    private void FinishAnim(string animationEvent)
    {
        if (animationEvent != "FinishAnim")
        {
            return;
        }

        Zelk_Scene.Instance.isTouch = true;
        Signals.AlbumIn.Send();
        if (UserData.Instance.albumList.Count >= PagesBeforeReview)
        {
            GameManager.Signals.Review.Send();
        }

        isLock = false;
        ClosePopup();
    }
}
