using System.Globalization;

namespace Munvel.UI;

/// <summary>The settings: the sound and reminder switches, the other settings popups, and the links out of the game.</summary>
public sealed class PopupOption : APopup
{
    private const string MarketFormat = "market://details?id={0}";
    private const string StorePageFormat = "{0}/store/apps/details?id={1}";

    private static readonly Color OnColor = Color.Bytes(74, 38, 0);
    private static readonly Color OffColor = Color.Bytes(69, 66, 63);

    public required Button btn_close { get; init; }

    /// <summary>The veil around the board.</summary>
    public required TouchArea btn_close2 { get; init; }

    public required Toggle btn_music { get; init; }

    public required Toggle btn_sfx { get; init; }

    public required Toggle btn_notification { get; init; }

    public required Button btn_statistics { get; init; }

    public required Button btn_contact { get; init; }

    public required Button btn_cloud { get; init; }

    public required Button btn_language { get; init; }

    public required Button btn_team { get; init; }

    public required Button btn_restore { get; init; }

    /// <summary>The five other games, in the order of the store ids in the settings.</summary>
    public required IReadOnlyList<Button> btn_promo { get; init; }

    public required Label lb_music { get; init; }

    public required Label lb_sound { get; init; }

    public required Label lb_notification { get; init; }

    public required Label lb_version { get; init; }

    private static UserData User => UserData.Instance;

    public override void Open()
    {
        base.Open();
        lb_version.Text = "ver." + Zelk.clientVersion.ToString(CultureInfo.InvariantCulture);
        btn_music.Value = User.isBGM == 1;
        btn_sfx.Value = User.isSFX == 1;
        btn_notification.Value = User.isNotification;
        SetTextColor(lb_music, btn_music.Value);
        SetTextColor(lb_sound, btn_sfx.Value);
        SetTextColor(lb_notification, btn_notification.Value);
    }

    /// <summary>Shows the toast in which the platform answers whether a video is ready.</summary>
    public void Check(bool isReady) => TextNotice.Signals.CustomText.Send("video : " + isReady);

    /// <summary>Puts the recommendation on the clipboard and says so.</summary>
    public void CopyRecommend()
    {
        Defines.Popup(NoticePopup.TYPE.Confirm, Defines.GetLocalization("Game_Recommend_Clipboard"));
        ClipBoard.ExportString(Defines.GetLocalization("Game_Recommend"));
    }

    public void GoReset() => GameManager.Signals.Reset.Send();

    protected override void Start()
    {
        btn_close.Clicked = btn_close2.Clicked = ClickClose;
        foreach (var button in new Button[] { btn_music, btn_sfx, btn_notification, btn_statistics, btn_contact, btn_cloud,
            btn_language, btn_team, btn_restore })
        {
            button.Clicked = () => ClickButton(button);
        }

        for (var i = 0; i < btn_promo.Count; i++)
        {
            var game = i < Settings.Current.promoGames.Length ? Settings.Current.promoGames[i] : null;
            var id = App.Host.Platform == Platform.IPhone ? game?.appStoreId : game?.androidPackageId;

            // A button for a game that this build names no store id for would lead nowhere.
            btn_promo[i].SetActive(!string.IsNullOrEmpty(id));
            btn_promo[i].Clicked = () => ClickStore(id!);
        }
    }

    private static void SetTextColor(Label label, bool isOn) => label.Color = isOn ? OnColor : OffColor;

    private static void OpenMarket(string id)
    {
        var address = App.Host.Platform == Platform.Android
            ? Defines.Format(MarketFormat, id)

            // There is no phone store on this build's other platforms, only the store's web page.
            : Defines.Format(StorePageFormat, Settings.Current.storeWebHost.TrimEnd('/'), Uri.EscapeDataString(id));
        PlatformServices.Current.Links.Open(address);
    }

    private void ClickClose() => ClosePopup();

    private void ClickStore(string id) => OpenMarket(id);

    private void ClickButton(Button button)
    {
        Defines.PlaySFX("Click");
        if (button == btn_music)
        {
            User.isBGM = btn_music.Value ? 1 : 0;
            SetTextColor(lb_music, btn_music.Value);
        }
        else if (button == btn_sfx)
        {
            User.isSFX = btn_sfx.Value ? 1 : 0;
            SetTextColor(lb_sound, btn_sfx.Value);
        }
        else if (button == btn_notification)
        {
            User.isNotification = btn_notification.Value;
            SetTextColor(lb_notification, btn_notification.Value);
        }
        else if (button == btn_language || button == btn_statistics || button == btn_cloud)
        {
            var popup = button == btn_language ? GameManager.POPUP_LIST.LANGUAGE
                : button == btn_statistics ? GameManager.POPUP_LIST.STATISTICS : GameManager.POPUP_LIST.CLOUD_SAVE;
            GameManager.Signals.PopupOpen.Send(popup);
        }
        else if (button == btn_team)
        {
            PlatformServices.Current.Links.Open(Defines.facebookURL);
        }
        else if (button == btn_contact)
        {
            ZelkCommon.Signals.SendMail.Send();
        }
        else if (button == btn_restore)
        {
            ZelkCommon.Signals.RestoreItem.Send();
        }
    }
}
