/*
 * Builds the album popup: a scrolling grid of picture cells, a notice for an empty album and a
 * count at the bottom. Build assembles the nodes and registers them with a PopupAlbum that
 * controls them. The cells are not made here; Build passes Cell to a Template, which makes them
 * when needed. Cell gets its framed image from Picture, which takes any scale and hands back the
 * texture and decorations for the caller to fill.
 */
namespace Munvel.Scenes;

/// <summary>The album: three small pages to a line.</summary>
internal static class AlbumPopupBuilder
{
    public static void Build(GameSceneParts parts)
    {
        // Three columns of 148 take 444 of the 460-unit window. Cells are 142 x 136, which leaves
        // 6 units between neighbours both ways.
        var grid = new Grid(new Vector2(148, 142), columns: 3) { SortsByName = true };
        var root = Kit.Popup("album").With(
            Kit.Veil(),
            Kit.Board(516, 760, "Game_Album_Title", out var close).With(
                ProgressPopupsBuilder.ListWindow(460, 630, grid, out var scrollView).At(0, 15),
                new Node("blank").As(out var blank).With(
                    new Sprite("event_newspaper").Scaled(2).At(0, 100),
                    Kit.Text(22, 380, 120).Keyed("Game_Album_Blank").At(0, -50)),
                Kit.Sprite("icon_album", 34, 34).At(-62, -327),
                Kit.Text(24, 110, 36).As(out var count).At(18, -327)));

        parts.AddPopup(GameManager.POPUP_LIST.ALBUM, root, new PopupAlbum
        {
            btn_close = close,
            listPrefab = new Template("album cell", Cell),
            grid = grid,
            scrollView = scrollView,
            goBlank = blank,
            lb_collect_count = count,
        });
    }

    /// <summary>A framed picture with its decorations, laid out for a share of the full 420 x 300.</summary>
    public static Node Picture(float scale, out Texture picture, out AlbumDecoration decoration)
    {
        // The extra 4 units make a 2-unit border on each side: at scale 0.5 the box is 214 x 154
        // around a 210 x 150 picture. Offsets are multiplied by the scale too, so decorations keep
        // their place in the picture.
        var frame = new Box(Palette.Ink).Sized((420 * scale) + 4, (300 * scale) + 4).With(
            new Texture().As(out picture),
            new Node().Scaled(2).At(0, -10 * scale).With(new Sprite().As(out var building)),
            new Node("combo").As(out var combo).Scaled(scale).At(60 * scale, 20 * scale).With(
                Kit.Outlined(76, 190, 100).As(out var count).Tinted(Palette.Accent)),
            new Node("space").As(out var space).At(0, -35 * scale).With(new Sprite().As(out var figure)));
        decoration =
            new AlbumDecoration { spr_build = building, combo = combo, comboValue = count, space = space, spr_ally = figure };
        return frame;
    }

    private static Node Cell()
    {
        // The whole card is the button, so a press anywhere on it reaches btn_Detail.
        var cell = Kit.Button("ui_card", 142, 136).With(
            Picture(ListAlbum.PictureScale, out var picture, out var decoration).At(0, 13),
            Kit.Text(17, 120, 26).As(out var number).At(0, -49));
        return cell.Having(new ListAlbum { btn_Detail = cell, tex_bg = picture, lb_no = number, decoration = decoration });
    }
}
