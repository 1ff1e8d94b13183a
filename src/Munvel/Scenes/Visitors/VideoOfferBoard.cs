/*
 * Lays out the video offer as a newspaper page and registers it as the VIDEO popup. The page is
 * built in one expression, whose out variables catch the two buttons and the two labels that
 * PopupVideo needs; the other texts are set by their keys alone.
 */
namespace Munvel.Scenes;

/// <summary>The video offer, set as the front page of a newspaper.</summary>
internal static class VideoOfferBoard
{
    public static void Build(GameSceneParts parts)
    {
        // SpringsOpen is put on the page and not on the root that also holds the veil, so the page
        // alone carries that movement.
        var page = new TouchArea().Named("page").Sized(450, 560).SpringsOpen().With(
            Kit.Sprite("ui_paper", 450, 560),
            new Sprite("icon_crown").At(-4, 238),
            Kit.Text(16, 90, 24).Pivoted(Pivot.Left).At(-198, 232).As(out var number),
            Rule(212, 4),
            Kit.Text(32, 390, 80).Keyed("Game_Video_Title").At(-4, 166),
            Rule(120, 2),
            Kit.Sprite("ui_inset", 390, 180).At(-4, 16).With(
                Kit.Sprite("ui_rays", 170, 170).At(40, 0).Spinning(10),
                new Sprite("character_staff_001").Scaled(1.6f).At(-115, 0),
                Kit.Sprite("icon_ruby", 88, 88).At(40, 22).Pulsing(1.08f),
                Kit.Outlined(30, 160, 42).Tinted(Palette.Gold).At(40, -52).As(out var range)),
            Kit.Text(18, 390, 84).Keyed("Game_Video_Detail").At(-4, -124),
            Kit.Button("btn_green", 250, 64).At(-4, -208).As(out var show).With(
                new Sprite("icon_video").At(-88, 3), Kit.Outlined(22, 160, 44).Keyed("Game_Video_Button").At(20, 3)),
            Kit.CloseButton().At(208, 266).As(out var close));
        parts.AddPopup(
            GameManager.POPUP_LIST.VIDEO,
            Kit.Popup("video offer").With(Kit.Veil(), page),
            new PopupVideo { btn_close = close, btn_show = show, lb_no = number, lb_ruby_count = range });
    }

    /// <summary>
    /// The centre at -4 and the width of 390 are those of the title, the inset and the detail text,
    /// so the lines end flush with that column, from -199 to 191.
    /// </summary>
    private static Box Rule(float y, float weight) => new Box(Palette.Ink).Sized(390, weight).At(-4, y);
}
