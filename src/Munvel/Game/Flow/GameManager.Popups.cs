/*
 * Opens, stacks and closes the popups in answer to signals and the back key. OpenPopup appends to
 * OpenPopupList and CloseEntry removes from it; the other close methods just choose the index.
 * Defines.backspacePopup is set on opening and cleared when the list empties, and Zelk_Scene reads
 * it to hold back its quit question. MarkPopups has to run before the first opening, since
 * OpenPopup goes by the flags it sets.
 */
namespace Munvel.Game;

// The stack of open popups.
public sealed partial class GameManager
{
    private const float MusicUnderPopup = 0.5f;
    private const int DepthPerPopup = 100;
    private const int HighestPopup = 100;

    // In the order of opening. A popup that another one displaced is hidden but stays listed.
    private readonly List<APopup> OpenPopupList = [];

    public required IReadOnlyDictionary<POPUP_LIST, APopup> popups { get; init; }

    private T? Popup<T>(POPUP_LIST id) where T : APopup => popups.GetValueOrDefault(id) as T;

    private void MarkPopups()
    {
        foreach (var (id, popup) in popups)
        {
            popup.isLock = id is POPUP_LIST.BOSS or POPUP_LIST.INTRO;
            popup.isOverlap = id is POPUP_LIST.LANGUAGE or POPUP_LIST.CLOUD_SAVE or POPUP_LIST.BOSS or POPUP_LIST.ALBUM_NEWS
                or POPUP_LIST.STATISTICS;
        }
    }

    private void OpenPopup(POPUP_LIST id)
    {
        Defines.PlaySFX("Click");
        if (Popup<APopup>(id) is not { } popup)
        {
            return;
        }

        Defines.backspacePopup = true;
        // The count is taken before the popup is added, so the first gets depth 0 and the second
        // 100, up to 10000.
        popup.Node.Depth = Math.Min(OpenPopupList.Count, HighestPopup) * DepthPerPopup;
        popup.Open();
        User.SetVolumeMusic(MusicUnderPopup);
        if (!popup.isOverlap)
        {
            // Displaced popups are closed directly, not through CloseEntry, so their entries stay
            // and the music stays low.
            OpenPopupList.FindAll(other => other != popup && !other.isOverlap && !other.isLock).ForEach(other => other.Close());
        }

        OpenPopupList.Add(popup);
    }

    // A popup can come to its end beneath another, as a battle does under a newly earned page; then it is the one to go.
    private void ClosePopup(APopup asking)
    {
        var index = OpenPopupList.LastIndexOf(asking);
        // An asker that is not listed gives -1, and the last entry is taken instead.
        CloseEntry(index >= 0 ? index : OpenPopupList.Count - 1);
    }

    private void CloseLastPopup() => CloseEntry(OpenPopupList.Count - 1);

    private void CloseEntry(int index)
    {
        if (index < 0 || OpenPopupList[index].isLock)
        {
            return;
        }

        var popup = OpenPopupList[index];
        OpenPopupList.RemoveAt(index);
        popup.Close();
        if (OpenPopupList.Count == 0)
        {
            Defines.backspacePopup = false;
            User.SetVolumeMusic(1);
        }
    }

    private void CheckQuit()
    {
        var loader = Zelk_Scene.Instance;
        var isCovered = !loader.isLoaded || LoadingUI.isActive || Defines.isEffect || wall.IsActive
            || loader.noticePopup.isActive;
        // The back key is asked for last, so a press under a cover or with no popup open is not
        // taken here.
        if (!isCovered && OpenPopupList.Count > 0 && App.Input.TakeBackKey())
        {
            CloseLastPopup();
        }
    }

    private void GoBattle(int fieldID)
    {
        OpenPopup(POPUP_LIST.BOSS);
        Popup<PopupBoss>(POPUP_LIST.BOSS)?.OnBattlePopup(fieldID);
    }
}
