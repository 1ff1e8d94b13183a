namespace Munvel.UI;

// Sharing a picture of the page, which pays once for each page.
public sealed partial class PopupAlbumNews
{
    private const int ShareRubies = 10;

    /// <summary>The share button while the page's reward is still to be had.</summary>
    public required Button btn_share { get; init; }

    /// <summary>The share button once the reward has been paid.</summary>
    public required Button btn_share2 { get; init; }

    /// <summary>Shown in place of the buttons while a share is under way.</summary>
    public required Node goShare { get; init; }

    public required Label lb_share { get; init; }

    /// <summary>The upper left corner of what is shared.</summary>
    public required Node p1 { get; init; }

    /// <summary>The lower right corner of what is shared.</summary>
    public required Node p2 { get; init; }

    private void SetEnableButton(bool on)
    {
        if (data is null)
        {
            return;
        }

        btn_share.SetActive(on && !data.isReward);
        btn_share2.SetActive(on && data.isReward);
        btn_close.SetActive(on);
        goShare.SetActive(!on);
    }

    private void ClickShare()
    {
        SetEnableButton(false);
        ZelkCommon.Instance.CheckFaceBook(Post);
    }

    private void Post(bool isInstalled)
    {
        if (!isInstalled)
        {
            Refuse(Defines.CSV.Game_Facebook_NotInstall);
            return;
        }

        EventController.Hold(this, false);
        Defines.PlaySFX("Click");

        // The share takes screen pixels, counted from the lower left corner.
        var (upperLeft, lowerRight) = (Screen.FromWorld(p1.WorldPosition), Screen.FromWorld(p2.WorldPosition));
        var size = Vector2.Abs(lowerRight - upperLeft);
        var shared = data;
        ZelkCommon.Instance.PostFacebook(new Rect(upperLeft.X, lowerRight.Y, size.X, size.Y),
            isPosted => OnPostResult(shared, isPosted));
    }

    private void OnPostResult(Album? shared, bool isPosted)
    {
        if (!isPosted)
        {
            Refuse(Defines.CSV.Game_Facebook_PostFail);
            return;
        }

        if (shared is { isReward: false })
        {
            shared.isReward = true;
            TopUI.Signals.AddRuby.Send(ShareRubies);
        }

        // The back key may have closed the shared page meanwhile, and another may be showing.
        if (isEvent && shared == data)
        {
            CloseAnim();
        }
        else
        {
            SetEnableButton(true);
        }
    }

    private void Refuse(Defines.CSV reason)
    {
        SetEnableButton(true);
        Defines.Popup(NoticePopup.TYPE.Confirm, Defines.CSVFormat(reason));
    }
}
