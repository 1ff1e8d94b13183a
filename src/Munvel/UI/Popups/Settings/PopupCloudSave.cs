namespace Munvel.UI;

/// <summary>The backup in the cloud: when it was last made, the saved-games list, and save and load, each asked first.</summary>
public sealed class PopupCloudSave : APopup
{
    private const string LastUpdateKey = "CloudSave_LastUpdate";
    private const string EmptyKey = "CloudSave_Empty";

    private string shownDate = "";

    public enum EVENT
    {
        UPDATE_LASTDATE,
    }

    public required TouchArea btn_wall { get; init; }

    public required TouchArea btn_close { get; init; }

    public required TouchArea btn_list { get; init; }

    public required TouchArea btn_save { get; init; }

    public required TouchArea btn_load { get; init; }

    public required Label lb_lastUpdate { get; init; }

    /// <summary>Shows the date of the last cloud save, after one has arrived; a failed save changes nothing.</summary>
    public void UpdateLastDate(bool success, string description)
    {
        if (!success)
        {
            return;
        }

        // The game service has written the new date to the player state by the time it answers.
        shownDate = string.IsNullOrEmpty(description) ? "" : UserData.Instance.lastUpdate ?? "";
        ShowLastDate();
    }

    public void ClickClose() => ClosePopup();

    public void ClickButton(TouchArea clicked)
    {
        if (clicked == btn_list)
        {
            GameService.ShowSavedGames.Send();
        }
        else if (clicked == btn_save)
        {
            Ask(Defines.CSV.Base_CloudSave_SaveConfirm, GameService.SaveGame);
        }
        else if (clicked == btn_load)
        {
            Ask(Defines.CSV.Base_CloudSave_LoadConfirm, GameService.LoadGame);
        }
    }

    // A save right after opening carries the state of this moment.
    protected override void OnEnable() => UserData.Instance.Save(true);

    protected override void Start()
    {
        btn_wall.Clicked = ClickClose;
        btn_close.Clicked = ClickClose;
        foreach (var button in new[] { btn_list, btn_save, btn_load })
        {
            button.Clicked = () => ClickButton(button);
        }

        ZelkAOS_GooglePlay.Signals.SaveGameResult.Listen(UpdateLastDate);
        ZelkIOS_GameCenter.Signals.SaveGameResult.Listen(UpdateLastDate);
        GlobalOption.Signals.Localize.Listen(ShowLastDate);
        UpdateLastDate(true, UserData.Instance.lastUpdate ?? "");
        if (App.Host.Platform == Platform.IPhone)
        {
            btn_list.SetActive(false);
        }
    }

    private static void Ask(Defines.CSV question, GameService.Request request) =>
        Defines.Popup(NoticePopup.TYPE.YesOrNo, Defines.CSVFormat(question)).YesFunction = () => request.Send();

    private void ShowLastDate()
    {
        var date = shownDate.Length > 0 ? shownDate : Defines.GetLocalization(EmptyKey);
        lb_lastUpdate.Text = Defines.Format(Defines.GetLocalization(LastUpdateKey), date);
    }
}
