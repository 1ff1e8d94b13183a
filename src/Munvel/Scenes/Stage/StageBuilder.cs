namespace Munvel.Scenes;

/// <summary>The stage view without its inhabitants: backdrop, belt and gauges.</summary>
internal static class StageBuilder
{
    private const float FadeSeconds = 1.2f;

    public static void Build(GameSceneParts parts)
    {
        AddBackdrop(parts);

        // The buff icons start before the belt, so that the save with which the belt answers a new buff already holds it.
        StageHudBuilder.Build(parts);
        BeltBuilder.Build(parts);
    }

    private static void AddBackdrop(GameSceneParts parts)
    {
        // The fader stands outside the stage view: the field list waits for its end, whichever view shows.
        var fader = parts.Hud.AddChild(new Panel("fader", Layers.Fader).At(StageArea.Center).Hidden()).With(
            new Box(Palette.Ink).Sized(StageArea.Bounds.Width, StageArea.Bounds.Height),
            new Sprite("icon_tab_field").Scaled(2));
        var fade = new Clip("Fade", FadeSeconds)
            .Alpha(fader, (0, 0), (0.4f, 1), (0.7f, 1), (FadeSeconds, 0))
            .Sound(0, "Whoosh")
            .Event(0.5f, FieldController.CoveredEvent)
            .Event(FadeSeconds, FieldController.UncoveredEvent);

        var backdrop = parts.ShakeRoot.AddChild(new Panel("backdrop", Layers.Backdrop));
        backdrop.Add(new FieldController
        {
            gameRoot = parts.ShakeRoot,
            fader = fader.Add(new ClipPlayer(fade)),
            aniEvent = fader.Add(new AnimationEventListener()),
            tex_field = backdrop.AddChild(new Sprite("bg_001").At(StageArea.Center)),
        });
    }
}
