/*
 * Fills the saved-games screen from the one slot the game service stores and runs its deletion in
 * two steps. Show sets the title and whether deleting is offered, then Refresh reads the slot and
 * picks between the card and the empty notice. The delete button just raises the confirmation; the
 * confirming button deletes and refreshes.
 */
namespace Munvel.LocalServices;

/// <summary>The saved game on this computer, with the way to delete it.</summary>
public sealed class SavedGamesSheet : Sheet
{
    private readonly LocalGameService service;
    private readonly SavedGamesScreen screen;
    /// <summary>
    /// Kept from Show because Refresh needs it again after a deletion.
    /// </summary>
    private bool allowsDelete;

    public SavedGamesSheet(LocalGameService service, SavedGamesScreen screen) : base(screen.Root)
    {
        (this.service, this.screen) = (service, screen);
        GameServiceScreens.OnClick(screen.Close, Close);
        GameServiceScreens.OnClick(screen.Delete, () => screen.Confirm.SetActive(true));
        GameServiceScreens.OnClick(screen.Cancel, () => screen.Confirm.SetActive(false));
        GameServiceScreens.OnClick(screen.ConfirmDelete, Delete);
    }

    public SavedGamesScreen Screen => screen;

    public void Show(string title, bool deletes)
    {
        allowsDelete = deletes;
        screen.Title.Text = title;
        Refresh();
        Open();
    }

    /// <summary>
    /// Back peels off one layer at a time: an open confirmation is cancelled first, and the sheet
    /// closes on the next press.
    /// </summary>
    protected override void Back()
    {
        if (screen.Confirm.IsActive)
        {
            screen.Confirm.SetActive(false);
        }
        else
        {
            Close();
        }
    }

    private void Refresh()
    {
        screen.Confirm.SetActive(false);
        var snapshot = service.Stored(ZelkAOS_GooglePlay.SlotName);
        screen.Slot.SetActive(snapshot is not null);
        screen.Empty.SetActive(snapshot is null);
        screen.Delete.SetActive(allowsDelete && snapshot is not null);
        if (snapshot is null)
        {
            return;
        }

        screen.Cover.Picture = App.Assets.Texture(snapshot.Cover);
        screen.Description.Text = snapshot.Description;
        // A negative count is shown as zero. Hours come from the total and so run past 24: 93784
        // seconds reads 26:03:04.
        var played = TimeSpan.FromSeconds(Math.Max(snapshot.PlayedSeconds, 0));
        var playedText = Defines.Format("{0}:{1:D2}:{2:D2}", (long)played.TotalHours, played.Minutes, played.Seconds);
        screen.Played.Text = Defines.Format(Defines.GetLocalization("Local_Saves_Played"), playedText);
    }

    private void Delete()
    {
        // Refresh reads the slot again, so the screen follows what is stored after the call.
        service.Delete(ZelkAOS_GooglePlay.SlotName);
        Refresh();
    }
}

/// <summary>What the saved-games screen is made of.</summary>
public sealed record SavedGamesScreen(
    Panel Root,
    Label Title,
    Button Close,
    Node Slot,
    Node Empty,
    Texture Cover,
    Label Description,
    Label Played,
    Button Delete,
    Node Confirm,
    Button ConfirmDelete,
    Button Cancel);
