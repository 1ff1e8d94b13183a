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

    /// <summary>What each of the board's other buttons does, after the click that all of them make.</summary>
    private Dictionary<Button, Action> actions = [];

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
        actions = new()
        {
            [btn_music] = () => User.isBGM = Switched(btn_music, lb_music) ? 1 : 0,
            [btn_sfx] = () => User.isSFX = Switched(btn_sfx, lb_sound) ? 1 : 0,
            [btn_notification] = () => User.isNotification = Switched(btn_notification, lb_notification),
            [btn_language] = () => GameManager.Signals.PopupOpen.Send(GameManager.POPUP_LIST.LANGUAGE),
            [btn_team] = () => PlatformServices.Current.Links.Open(Defines.facebookURL),
            [btn_statistics] = () => GameManager.Signals.PopupOpen.Send(GameManager.POPUP_LIST.STATISTICS),
            [btn_cloud] = () => GameManager.Signals.PopupOpen.Send(GameManager.POPUP_LIST.CLOUD_SAVE),
            [btn_contact] = ZelkCommon.Signals.SendMail.Send,
            [btn_restore] = ZelkCommon.Signals.RestoreItem.Send,
        };
        foreach (var button in actions.Keys)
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
        actions.GetValueOrDefault(button)?.Invoke();
    }

    /// <summary>Colours a switch's caption by where the switch now stands, and answers that.</summary>
    private static bool Switched(Toggle toggle, Label caption)
    {
        SetTextColor(caption, toggle.Value);
        return toggle.Value;
    }
}
