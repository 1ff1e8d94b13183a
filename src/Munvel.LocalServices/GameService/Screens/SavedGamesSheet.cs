namespace Munvel.LocalServices;

/// <summary>The saved game on this computer, with the way to delete it.</summary>
public sealed class SavedGamesSheet : ServiceSheet
{
    private bool allowsDelete;

    public required LocalGameService service { get; init; }

    public required Label lb_title { get; init; }

    public required Button btn_close { get; init; }

    public required Node goSlot { get; init; }

    public required Node goEmpty { get; init; }

    public required Texture tex_cover { get; init; }

    public required Label lb_description { get; init; }

    public required Label lb_played { get; init; }

    public required Button btn_delete { get; init; }

    public required Node goConfirm { get; init; }

    public required Button btn_confirmDelete { get; init; }

    public required Button btn_cancel { get; init; }

    public void Refresh(string title, bool deletes)
    {
        allowsDelete = deletes;
        lb_title.Text = title;
        goConfirm.SetActive(false);
        var snapshot = service.Stored(ZelkAOS_GooglePlay.SlotName);
        goSlot.SetActive(snapshot is not null);
        goEmpty.SetActive(snapshot is null);
        btn_delete.SetActive(allowsDelete && snapshot is not null);
        if (snapshot is not null)
        {
            tex_cover.Picture = App.Assets.Texture(snapshot.Cover);
            lb_description.Text = snapshot.Description;
            var played = TimeSpan.FromSeconds(Math.Max(snapshot.PlayedSeconds, 0));
            var playedText = Defines.Format("{0}:{1:D2}:{2:D2}", (long)played.TotalHours, played.Minutes, played.Seconds);
            lb_played.Text = Defines.Format(Defines.GetLocalization("Local_Saves_Played"), playedText);
        }
    }

    public override void Back()
    {
        if (goConfirm.IsActive)
        {
            goConfirm.SetActive(false);
        }
        else
        {
            Close();
        }
    }

    protected override void Awake()
    {
        OnClick(btn_close, Close);
        OnClick(btn_delete, () => goConfirm.SetActive(true));
        OnClick(btn_cancel, () => goConfirm.SetActive(false));
        OnClick(btn_confirmDelete, Delete);
    }

    private void Delete()
    {
        service.Delete(ZelkAOS_GooglePlay.SlotName);
        Refresh(lb_title.Text, allowsDelete);
    }
}
