/*
 * Builds one root over the platform's screens, the dialogs and the services. The dialogs are tied
 * together by reference: the loader holds the notice popup that stands beside it, and the tooltip
 * is both a node of this tree and a property of the shared App.Input.
 */
namespace Munvel.Scenes;

/// <summary>The tree that outlives every scene: loader, overlay, notice dialog, tooltip and services.</summary>
internal static class ServicesScene
{
    // The order of the children is the order in which they are offered the back key.
    public static Node Build() => new Node(SceneSplash.ServicesScene).Having(new GlobalOption()).With(
        PlatformServices.Current.BuildScreens(),
        Dialogs(),
        ServicesBuilder.Build());

    private static Node Dialogs()
    {
        // Built ahead of the tree, because the loader needs the popup itself while the popup's
        // node becomes the loader's sibling.
        var notice = Notice();
        var tip = new Label { FontSize = 16, Overflow = Overflow.Grow, Color = Palette.Cream };
        // Has to be set before the tree is put together, since the tooltip panel below reads it
        // back from App.Input.
        App.Input.Tooltip = new Tooltip(new Sprite("ui_toast"), tip);
        return new Node("dialogs").With(
            new Node("loader").Having(new Zelk_Scene { startScene = Zelk_Scene.SceneName.SceneTitle, noticePopup = notice }),
            notice.Node,
            Loading(),
            new Panel("tooltip", Layers.Tooltip).With(App.Input.Tooltip));
    }

    /// <summary>
    /// OK shares its place with the other pair: it reaches 100 to each side of the middle, while NO
    /// and YES begin 13 from it. The layout therefore has room for the pair or for OK, not for both
    /// at once.
    /// </summary>
    private static NoticePopup Notice() => new Panel("notice", Layers.Notice).Hidden()
        .With(
            Kit.Veil(),
            Kit.Board(460, 290).At(0, 20).With(
                Kit.Text(22, 390, 145).As(out var text).At(0, 42),
                Kit.Button("btn_orange", 170, 62, "Base_NO").As(out var no).At(-98, -82),
                Kit.Button("btn_green", 170, 62, "Base_YES").As(out var yes).At(98, -82),
                Kit.Button("btn_green", 200, 62, "Base_OK").As(out var ok).At(0, -82)))
        .Add(new NoticePopup { lb_text = text, buttonYes = yes, buttonNo = no, buttonOk = ok });

    private static Node Loading() => new Panel("loading", Layers.Loading)
        .With(Kit.Veil().As(out var wall), new Sprite("ui_spinner").Spinning(1).As(out var icon))
        .Having(new LoadingUI { wall = wall, icon = icon });
}
