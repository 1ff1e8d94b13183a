/*
 * Builds each film as a node tree moved by a single timed clip, whose events mark the moments that
 * matter to code outside it. The intro is registered among the scene's popups, and its controller
 * receives the clip player. The rebirth hangs its own hidden panel on the overlays, sets the clip
 * on the root, and returns a controller that receives only the event listener.
 */
namespace Munvel.Scenes;

/// <summary>The two little films: the intro and the rebirth.</summary>
internal static class StoryBuilder
{
    public static void Intro(GameSceneParts parts)
    {
        // Hope is when the sad hero gives way to the cheering one, Dawn when the move begins. The
        // fade starts 0.4 after Dawn, at 8.0, and has to end by Length.
        const float Length = 8.6f, Dawn = 7.6f, Hope = 4.6f;
        var root = Kit.Popup("intro").With(
            Kit.Wall(),
            new Sprite("intro_bg"),
            new Node("hero").At(0, -60).Scaled(1.8f).With(
                new Sprite("hero_sad").Pivoted(Pivot.Bottom).As(out var sad),
                new Sprite("hero_cheer").Pivoted(Pivot.Bottom).As(out var cheering)),
            new Box(default) { ClipsChildren = true }.Pivoted(Pivot.Top).Sized(540, 0).At(0, -130).As(out var reveal).With(
                Kit.Outlined(26, 500, 200).Tinted(Palette.Cream).At(0, -100).As(out var story)),
            new Texture(App.Assets.Texture("Field/bg_001")).At(0, 800).As(out var field),
            new Node("field place").At(StageArea.Center).As(out var place));

        // The story is uncovered from the top down: its box clips its children, hangs from its top
        // edge and grows from 0 to 200, the height of the text. At 2.75 it is 100 high, and from
        // 5.5 on the clamp holds it at 200.
        var film = new Clip("Intro", Length)
            .Drive(time => reveal.Height = Math.Clamp(time / 5.5f, 0, 1) * 200)
            .Shown(sad, 0, Hope)
            .Shown(cheering, Hope)
            .Rotation(sad, (0, 0), (1.1f, 3), (2.3f, -3), (3.5f, 3), (Hope, 0))
            .Y(cheering, (Hope, 0), (Hope + 0.25f, 22, Ease.OutQuad), (Hope + 0.9f, 0, Ease.OutBounce))
            .Alpha(root, (Dawn + 0.4f, 1), (Length, 0))
            .Sound(Hope, "Sparkle")
            .Sound(Dawn, "Whoosh")
            .Event(Dawn, "Move")
            .Event(Length, "FinishIntro");
        // The clip doesn't move the field. It only raises "Move" at Dawn, and the popup gets both
        // the field and the empty node that marks the middle of the stage.
        parts.AddPopup(GameManager.POPUP_LIST.INTRO, root, new PopupIntro
        {
            anim = root.Add(new ClipPlayer(film)),
            animEvent = root.Add(new AnimationEventListener()),
            pos = place,
            field = field,
            lb_intro = story,
        });
    }

    public static Rebirth Rebirth(GameSceneParts parts)
    {
        const float Length = 3.2f;
        var root = parts.Overlays.AddChild(new Panel("rebirth", Layers.Wall).Hidden()).With(
            new Box(Color.Hex(0x2b1a55)).Sized(Screen.Width, Screen.Height).As(out var night),
            new Node("angel").As(out var angel).With(
                new Node("glory").As(out var glory).With(new Sprite("ui_rays").Tinted(Palette.Gold).Spinning(4)),
                new Sprite("rebirth_angel").As(out var figure)),
            new Box(Color.White).Sized(Screen.Width, Screen.Height).As(out var flash));

        // The glory is a child of the angel, so their scales multiply: at the end the rays stand
        // at 1.9 × 2 = 3.8, while the sway turns the figure alone. The white flash is full at 3.0,
        // before "FinishAnim" at 3.2, so the film ends on a white screen.
        root.Playing(new Clip("Rebirth", Length)
            .Alpha(night, (0, 0), (0.6f, 0.9f))
            .Y(angel, (0, 80), (0.8f, 60), (Length, 260, Ease.InQuad))
            .Scale(angel, (0, 0.7f), (0.8f, 1.9f, Ease.OutBack))
            .Scale(glory, (0, 0), (1, 0.9f), (Length, 2))
            .Rotation(figure, (0, 0), (0.8f, -6), (1.6f, 6), (2.4f, -6), (Length, 0))
            .Alpha(flash, (2.4f, 0), (3, 1))
            .Event(Length, "FinishAnim"));
        return root.Add(new Rebirth { aniEvent = root.Add(new AnimationEventListener()) });
    }
}
