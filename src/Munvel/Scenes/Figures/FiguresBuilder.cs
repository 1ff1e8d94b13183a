namespace Munvel.Scenes;

/// <summary>The sixteen figures behind the belt, and the cats in front of it.</summary>
internal static class FiguresBuilder
{
    /// <summary>
    /// The origin of the figures' panel, hidden behind the top bar: the lower a figure stands, the greater its depth.
    /// The visitors share it, and the space ship is at home there.
    /// </summary>
    public static readonly Vector2 Origin = new(0, 440);

    private const float FrontRow = 48;
    private const float MiddleRow = 90;
    private const float BackRow = 130;

    // By staff id. The rows are staggered so that every face shows between two heads, and fill from the middle out.
    private static readonly Vector2[] Places =
    [
        new(0, 40),
        new(-102, FrontRow), new(102, FrontRow), new(-196, FrontRow), new(196, FrontRow),
        new(-56, MiddleRow), new(56, MiddleRow), new(-149, MiddleRow), new(149, MiddleRow), new(-238, MiddleRow),
            new(238, MiddleRow),
        new(-102, BackRow), new(102, BackRow), new(-198, BackRow), new(198, BackRow), new(0, BackRow),
    ];

    public static Figures Build(GameSceneParts parts)
    {
        var figures = Places.Select((place, id) => Figure(id, place)).ToArray();
        var panel = parts.ShakeRoot.AddChild(new Panel("figures", Layers.Figures).At(Origin));
        panel.With(figures.Select(figure => figure.Node));
        var controller = panel.Add(new CharController { allyList = figures });
        parts.ShakeRoot.AddChild(CatRow.Build());
        return new Figures(panel, controller);
    }

    private static CharAlly Figure(int id, Vector2 place)
    {
        var picture = new Sprite(PictureOf(id)).Pivoted(Pivot.Bottom);
        var pose = new Node("pose").With(picture.Playing(FigureClips.Breath(picture, id)));
        var bubble = Bubble(picture.Height - 6);
        var node = new Node($"figure {id}").At(place - Origin).With(new Sprite("figure_shadow").At(0, 3), pose, bubble.Node);
        return node.Add(new CharAlly
        {
            spr_char = picture,
            charAnim = node.Add(new ClipPlayer(FigureClips.Idle(pose, id), FigureClips.Hire(pose))),
            aniEvent = node.Add(new AnimationEventListener()),
            talkBox = bubble,
        });
    }

    private static string PictureOf(int id) => id switch
    {
        0 => "character_hero",
        <= Ally.LastOrdinaryID => $"character_staff_{id:000}",
        _ => $"character_boss_{id - Ally.LastOrdinaryID:000}",
    };

    private static TalkBox Bubble(float height)
    {
        var root = new Node("bubble").SpringsOpen().Hidden().With(
            new Node("body").At(0, 8).With(new Sprite("ui_bubble").As(out var frame).With(Kit.Text(14, 0, 0).As(out var line))),
            new Sprite("ui_bubble_tail").At(0, 6));
        return new Panel("talk", Layers.Bubbles).At(0, height).With(root)
            .Add(new TalkBox { talkBox = root, frame = frame, lb_talk = line, padding = new Vector2(13, 10) });
    }
}

/// <summary>What the figures' builder hands on: the panel that they stand in, and their controller.</summary>
internal sealed record Figures(Node Panel, CharController Controller);
