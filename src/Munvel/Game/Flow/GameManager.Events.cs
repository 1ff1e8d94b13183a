/*
 * Declares what the game scene is run with: the typed signals that components send and the static
 * states they read. Listen, in the same class, ties signals to handlers, so a signal's argument
 * types must match its handler's parameters. status and MENU are static and outlive a scene, which
 * is why ResetStatuses puts them back when a new one wakes.
 */
namespace Munvel.Game;

public sealed partial class GameManager
{
    public enum STATUS
    {
        NORMAL,
        BATTLE,
        STOP,
    }

    public enum MENU_LIST
    {
        NONE,
        STAGE,
        MYHOME,
        BATTLE,
    }

    public enum EVENT
    {
        POPUP_OPEN,
        POPUP_CLOSE,
        WALL,
        MENU,
        RESET,
        REBIRTH,
        MUSIC_PLAY,
        BUILD_GET,
        BOSS,
        ALBUM_NEWS_OPEN,
        ALBUM_NEW_GET,
        GAME_START,
        RECOMING_TIME,
        REVIEW,

        /// <summary>The scene is about to end: whatever is still in the air is credited now.</summary>
        SETTLE,
    }

    public static class Signals
    {
        public static readonly Signal<POPUP_LIST> PopupOpen = new(EVENT.POPUP_OPEN);
        public static readonly Signal<APopup> PopupClose = new(EVENT.POPUP_CLOSE);
        public static readonly Signal<bool> Wall = new(EVENT.WALL);
        public static readonly Signal<MENU_LIST> Menu = new(EVENT.MENU);
        public static readonly Signal Reset = new(EVENT.RESET);
        public static readonly Signal Rebirth = new(EVENT.REBIRTH);
        public static readonly Signal<SOUND_KIND> MusicPlay = new(EVENT.MUSIC_PLAY);
        public static readonly Signal<int> BuildGet = new(EVENT.BUILD_GET);
        public static readonly Signal<int> Boss = new(EVENT.BOSS);
        public static readonly Signal<AlbumBase.KIND, bool> AlbumNewsOpen = new(EVENT.ALBUM_NEWS_OPEN);
        public static readonly Signal<AlbumBase.KIND> AlbumNewGet = new(EVENT.ALBUM_NEW_GET);
        public static readonly Signal GameStart = new(EVENT.GAME_START);
        public static readonly Signal<int> TimeAway = new(EVENT.RECOMING_TIME);
        public static readonly Signal Review = new(EVENT.REVIEW);
        public static readonly Signal Settle = new(EVENT.SETTLE);
    }

    public enum POPUP_LIST
    {
        VIDEO,
        OPTION,
        REBIRTH_REWARD,
        REBIRTH_NOTICE,
        LOTTO,
        BUILD_GET,
        LANGUAGE,
        CLOUD_SAVE,
        BOSS,
        ACHIEVEMENT,
        ALBUM_NEWS,
        ALBUM,
        INTRO,
        STATISTICS,
    }

    /// <summary>
    /// MAP1 to MAP6 must keep the values 1 to 6, because OpenMenu casts the map number straight to
    /// this type: map 3 becomes MAP3. A member inserted before them would shift the stage music.
    /// </summary>
    public enum SOUND_KIND
    {
        NONE,
        MAP1,
        MAP2,
        MAP3,
        MAP4,
        MAP5,
        MAP6,
        FEVER,
        MYHOME,
        BATTLE,
    }

    /// <summary>
    /// RebirthGame sets STOP, which makes SetWall keep the input wall up until the next game scene
    /// resets the state.
    /// </summary>
    public static STATUS status { get; set; }

    public static MENU_LIST MENU { get; private set; }

    /// <summary>
    /// True when the game, fever, event and field states are all NORMAL; one of them elsewhere is
    /// enough to make it false.
    /// </summary>
    public static bool CheckReady =>
        status == STATUS.NORMAL
        && FeverController.status == FeverController.STATUS.NORMAL
        && EventController.status == EventController.STATUS.NORMAL
        && FieldController.status == FieldController.STATUS.NORMAL;
}
