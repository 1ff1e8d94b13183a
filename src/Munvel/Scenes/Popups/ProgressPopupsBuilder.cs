namespace Munvel.Scenes;

/// <summary>The popups about the player's progress.</summary>
internal static class ProgressPopupsBuilder
{
    public static void Build(GameSceneParts parts)
    {
        BossPopupBuilder.Build(parts);
        AlbumPopupBuilder.Build(parts);
        NewsPageBuilder.Build(parts);
        RebirthPopupsBuilder.Build(parts);
        MissionPopupsBuilder.Build(parts);
        BuildNewBuildingCard(parts);
    }

    /// <summary>The window of a list popup, with the grid that scrolls in it.</summary>
    public static Node ListWindow(float width, float height, Grid grid, out ScrollView scrollView)
    {
        scrollView = new ScrollView { Padding = 6 }.Sized(width, height - 6);
        scrollView.Content.AddChild(grid);
        return Kit.Sprite("ui_inset", width, height).With(scrollView);
    }

    /// <summary>Slowly turning rays, to stand behind something to be proud of.</summary>
    public static Sprite Glory(float size) => Kit.Sprite("ui_rays", size, size).Tinted(Palette.Gold).Spinning(14);

    private static void BuildNewBuildingCard(GameSceneParts parts)
    {
        var root = Kit.Popup("new building").With(
            Kit.Veil(),
            Kit.Board(420, 420, "Game_Build_New", out var close).With(
                Glory(330).At(0, 15),
                new Node().Scaled(2).At(0, 20).With(new Sprite().As(out var picture)),
                Kit.Text(28, 340, 56).As(out var name).At(0, -140)));
        parts.AddPopup(
            GameManager.POPUP_LIST.BUILD_GET, root,
                new PopupBuildGet { btn_close = close, lb_build_name = name, icon_build = picture });
    }
}
