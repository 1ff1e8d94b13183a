/*
 * Lays out the saved-games sheet as one tree of nodes and hands the parts that change or get
 * clicked to a SavedGamesScreen. Build sets a veil and a board, and fills the board from Slot,
 * Empty and Confirm, which return their node and pass labels and buttons up through out
 * parameters. No click is wired and no saved game is read here; SavedGamesSheet does both with the
 * record.
 */
using Munvel.Scenes;

namespace Munvel.LocalServices;

/// <summary>Where everything stands on the saved-games screen.</summary>
internal static class SavedGamesBuilder
{
    // The cover's own proportions.
    private const float CoverWidth = 200;
    /// <summary>
    /// Worked out in float, so 200 * 500 / 1024 gives 97.65625 with nothing cut off.
    /// </summary>
    private const float CoverHeight = CoverWidth * 500 / 1024;

    public static SavedGamesScreen Build()
    {
        // The slot and the empty notice share the position (0, 30), so just one of them may be
        // active at a time; SavedGamesSheet.Refresh picks which.
        var root = ServiceScreens.Sheet("saved games").With(
            Kit.Veil(),
            Kit.Board(516, 560, "Option_Backup_List", out var close).With(
                Kit.Text(21, 420, 30).As(out var title).At(0, 196),
                Slot(out var cover, out var description, out var played, out var delete).As(out var slot).At(0, 30),
                Empty().As(out var empty).At(0, 30),
                GameServiceScreensBuilder.Note(440).At(0, -232),
                Confirm(out var confirmDelete, out var cancel).As(out var confirm)));
        description.MaxLines = 1;
        return new SavedGamesScreen(root, title, close, slot, empty, cover, description, played, delete, confirm, confirmDelete,
            cancel);
    }

    /// <summary>
    /// The inset is 214 wide around x = -110, so it ends at -3, and the left-pivoted texts start
    /// clear of it at 24.
    /// </summary>
    private static Node Slot(out Texture cover, out Label description, out Label played, out Button delete) =>
        Kit.Sprite("ui_card", 460, 300).Named("slot").With(
            Kit.Sprite("ui_inset", CoverWidth + 14, CoverHeight + 14).At(-110, 60).With(
                new Texture().Sized(CoverWidth, CoverHeight).As(out cover)),
            Kit.Sprite("icon_cloud_up", 40, 40).At(40, 100),
            Kit.Text(16, 150, 26).Tinted(Palette.Wood).Saying(ZelkAOS_GooglePlay.SlotName).Pivoted(Pivot.Left).At(66, 100),
            Kit.Text(20, 200, 30).As(out description).Pivoted(Pivot.Left).At(24, 56),
            Kit.Text(16, 190, 26).Tinted(Palette.Wood).As(out played).Pivoted(Pivot.Left).At(24, 10),
            Kit.Button("btn_red", 220, 60).Named("delete").As(out delete).At(0, -92).With(
                Kit.Sprite("icon_trash", 34, 34).At(-72, 3),
                Kit.Outlined(20, 140, 40).Keyed("Local_Delete").At(18, 3)));

    private static Node Empty() => new Node("empty").With(
        ServiceScreens.Badge(new Sprite("icon_cloud"), 120).At(0, 40),
        Kit.Text(22, 400, 60).Keyed("Local_Saves_None").At(0, -60));

    private static Node Confirm(out Button confirmDelete, out Button cancel) => new Node("confirm").Hidden().With(
        Kit.Veil(),
        Kit.Board(420, 250).With(
            Kit.Sprite("icon_trash", 56, 56).At(0, 70),
            Kit.Text(21, 360, 60).Keyed("Local_Delete_Confirm").At(0, 4),
            Kit.Button("btn_cream", 160, 60, "Local_Cancel", CaptionStyle.Dark).As(out cancel).At(-90, -78),
            Kit.Button("btn_red", 160, 60, "Local_Delete").As(out confirmDelete).At(90, -78)));
}
