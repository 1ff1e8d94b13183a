/*
 * Switches between the stage and home views, picks their music, and lifts the bottom anchor by the
 * banner's height. OpenMenu records the view in MENU, starts its music and shows the matching
 * node. PlayMusic also answers the MusicPlay signal, so music can change without a change of view.
 */
namespace Munvel.Game;

// The stage and home views, their music, and room for the banner.
public sealed partial class GameManager
{
    private const string MusicGroup = "Music2";

    public required Node goStage { get; init; }

    public required Node goHome { get; init; }

    public required Anchor botAnchor { get; init; }

    public required Node bannerBg { get; init; }

    /// <summary>
    /// NONE and FEVER have no clip here; PlayMusic stops the music for NONE and leaves the current
    /// track playing for FEVER.
    /// </summary>
    public static string? ClipOf(SOUND_KIND kind) => kind switch
    {
        SOUND_KIND.MAP1 => "stage1_sudden01",
        SOUND_KIND.MAP2 => "stage2_sea",
        SOUND_KIND.MAP3 => "stage3_ghost",
        SOUND_KIND.MAP4 => "stage4_field",
        SOUND_KIND.MAP5 => "stage5_jungle",
        SOUND_KIND.MAP6 => "stage6_pole",
        SOUND_KIND.MYHOME => "home_bathhouse",
        SOUND_KIND.BATTLE => "Clockwork LOOP",
        _ => null,
    };

    public static void ShowBanner() =>
        (User.isNoAds ? Zelk_Admob.Signals.RemoveBanner : Zelk_Admob.Signals.RefreshBanner).Send();

    private void OpenMenu(MENU_LIST view)
    {
        // ResetStatuses sets MENU to NONE, so the first STAGE request of a scene gets past this
        // check.
        if (view == MENU)
        {
            return;
        }

        MENU = view;
        if (view is MENU_LIST.STAGE or MENU_LIST.MYHOME)
        {
            PlayMusic(view == MENU_LIST.STAGE ? (SOUND_KIND)User.mapNo : SOUND_KIND.MYHOME);
        }

        // BATTLE hides both nodes and leaves the music as it was.
        goStage.SetActive(view == MENU_LIST.STAGE);
        goHome.SetActive(view == MENU_LIST.MYHOME);
    }

    private void PlayMusic(SOUND_KIND kind)
    {
        if (kind == SOUND_KIND.NONE)
        {
            App.Sound.StopMusic();
        }
        else if (ClipOf(kind) is { } name && App.Sound.FindMusic(MusicGroup, name) is { } clip)
        {
            App.Sound.PlayMusic(clip);
        }
    }

    private void ResizeBannerBG() => MakeRoomForBanner(Zelk_Admob.banner_height);

    private void RemoveBanner() => MakeRoomForBanner(0);

    private void MakeRoomForBanner(int height)
    {
        botAnchor.PixelOffset = new Vector2(0, height);
        bannerBg.SetActive(height != 0);
    }
}
