/*
 * Assembles the node tree of the game scene around one GameSceneParts, which is passed from
 * builder to builder so that each can hang its nodes on the shared branches. The calls depend on
 * each other: the figures come before the visitors, who take their panel, and before the anchor
 * points, which take their controller. After the builders come the panels that belong to none of
 * them, and last the controllers on the root, which receive the nodes and popups collected on the
 * way.
 */
namespace Munvel.Scenes;

/// <summary>Puts the game scene together from its builders' shares, and gives it its controller.</summary>
internal static class GameScene
{
    public static Node Build()
    {
        var parts = new GameSceneParts();
        StageBuilder.Build(parts);
        var figures = FiguresBuilder.Build(parts);
        VisitorsBuilder.Build(parts, figures.Panel);
        parts.AddPositions(figures.Controller);
        HomeBuilder.Build(parts);
        TopBarBuilder.Build(parts);
        BottomBarBuilder.Build(parts);
        ProgressPopupsBuilder.Build(parts);
        SettingsPopupsBuilder.Build(parts);
        CloudSavePopupBuilder.Build(parts);
        StoryBuilder.Intro(parts);

        // The tap zone and its effects hang on the stage, and the home view has an effects panel
        // of its own, so each is hidden together with its view.
        parts.Stage.With(
            new Panel("tap zone", Layers.TapZone).With(
                new TouchArea().Sized(StageArea.Bounds.Width, StageArea.Bounds.Height).At(StageArea.Center).As(out var tapZone)),
            new Panel("effects", Layers.Flights).As(out var stageEffects));
        parts.Home.With(new Panel("effects", Layers.Flights).As(out var homeEffects));
        parts.Hud.With(
            new Panel("banner", Layers.Lists - 1).With(new Box(Palette.Ink).Sized(540, 120).At(0, -420)).As(out var bannerBg),
            Toast());
        parts.Overlays.With(
            new Panel("input wall", Layers.Wall).Hidden().With(Kit.Wall()).As(out var wall),
            new Panel("curtain", Layers.Wall).With(new Sprite("splash_bg")).As(out var curtain));

        // StoryBuilder.Rebirth runs inside this initializer and adds its panel to the overlays, so
        // it follows the input wall and the curtain among their children. The popups are passed as
        // the dictionary that the builders above have filled.
        return parts.Root
            .Having(new GameManager
            {
                touchPos = tapZone,
                wall = wall,
                rebirth = StoryBuilder.Rebirth(parts),
                popups = parts.Popups,
                botAnchor = parts.BottomAnchor,
                bannerBg = bannerBg,
                goStage = parts.Stage,
                goHome = parts.Home,
            })
            .Having(new SceneGame { root = parts.Root, curtain = curtain })
            .Having(new EffectManager { resources = EffectTemplates.Find, parentGame = stageEffects, parentHome = homeEffects });
    }

    // It stands over the hint for a new player and covers it, rather than cut across it, and keeps clear of the combo.
    private static Node Toast() => new Panel("toast", Layers.Toast).At(BeltBuilder.HintX, 0)
        .With(Kit.Sprite("ui_toast", 370, BeltBuilder.HintHeight).As(out var box).SpringsOpen().With(
            Kit.Text(19, 340, BeltBuilder.HintHeight - 14).Tinted(Palette.Cream).As(out var text)))
        .Having(new TextNotice { box = box, lb_text = text, defaultPosY = BeltBuilder.HintY });
}
