/*
 * Builds the newspaper popup and registers it under ALBUM_NEWS. Everything visible but the veil
 * hangs under one page node, so the three clips can turn, scale and move the paper, its text and
 * its buttons as one. Build makes the tree first, then creates the clip player and the event
 * listener on that page and passes them to PopupAlbumNews with the labels and buttons. Two of the
 * clips raise a named event at their last moment.
 */
namespace Munvel.Scenes;

/// <summary>A front page of the town's newspaper, with the share buttons beneath it.</summary>
internal static class NewsPageBuilder
{
    private const float PaperWidth = 490;
    private const float PaperHeight = 630;
    /// <summary>
    /// Width of the printed area, which runs from -212 to 212; the masthead's rules and the columns
    /// of small print keep to these edges.
    /// </summary>
    private const float PrintWidth = 424;
    /// <summary>
    /// Shared by both share buttons and the spinner, which would cover one another if they were
    /// active together.
    /// </summary>
    private const float ButtonY = -305;
    /// <summary>
    /// Also the time of the last keys and of the closing event in FlyAway, so a change here keeps
    /// them together.
    /// </summary>
    private const float FlightSeconds = 0.6f;

    public static void Build(GameSceneParts parts)
    {
        // The two empty nodes mark opposite corners of the paper, at (-245, 315) and (245, -315)
        // from its centre. As children of the paper they follow it when the page moves, turns or
        // scales.
        var root = Kit.Popup("news page").With(
            Kit.Veil().As(out var wall),
            new Node("page").As(out var page).With(
                Kit.Sprite("ui_paper", PaperWidth, PaperHeight).At(3, 60).With(
                    new Node().As(out var upperLeft).At(-PaperWidth / 2, PaperHeight / 2),
                    new Node().As(out var lowerRight).At(PaperWidth / 2, -PaperHeight / 2)),
                Masthead(out var number).At(0, 318),
                Kit.Text(32, PrintWidth, 84).As(out var headline).At(0, 208),
                AlbumPopupBuilder.Picture(scale: 1, out var picture, out var decoration).At(0, 8),
                SmallPrint().At(0, -162),
                ShareButton("btn_green", paysRubies: true).As(out var share).At(0, ButtonY),
                ShareButton("btn_blue", paysRubies: false).As(out var shareAgain).At(0, ButtonY),
                new Sprite("ui_spinner").Spinning(1).As(out var sharing).At(0, ButtonY),
                Kit.Outlined(18, 480, 50).As(out var hint).At(0, -370),
                Kit.CloseButton().As(out var close).At(232, 368)));

        parts.AddPopup(GameManager.POPUP_LIST.ALBUM_NEWS, root, new PopupAlbumNews
        {
            btn_close = close,
            btn_share = share,
            btn_share2 = shareAgain,
            goShare = sharing,
            wall = wall,
            anim = page.Add(new ClipPlayer(SpinIn(page), Open(page), FlyAway(page))),
            animEvent = page.Add(new AnimationEventListener()),
            lb_no = number,
            lb_news_detail = headline,
            lb_share = hint,
            tex_image = picture,
            decoration = decoration,
            p1 = upperLeft,
            p2 = lowerRight,
        });
    }

    /// <summary>
    /// The number sits between two short rules: these end at -62 and start again at 62, while its
    /// label reaches from -55 to 55.
    /// </summary>
    private static Node Masthead(out Label number) => new Node("masthead").With(
        new Sprite("icon_crown").At(-190, 6),
        Kit.Text(34, 330, 54).Keyed("Game_Album_Masthead").At(0, 6),
        new Sprite("icon_crown").At(190, 6),
        Rule(PrintWidth, 4).At(0, -28),
        Rule(150, 2).At(-137, -46),
        Kit.Text(17, 110, 24).As(out number).At(0, -46),
        Rule(150, 2).At(137, -46),
        Rule(PrintWidth, 2).At(0, -62));

    private static Box Rule(float width, float thickness) => new Box(Palette.Ink).Sized(width, thickness);

    /// <summary>Three columns of grey lines that stand for the article.</summary>
    private static Node SmallPrint()
    {
        const int Lines = 5;
        var print = new Node("small print");
        // The columns start 146 apart, which is 132 of line and 14 of gap, and the third ends at
        // 80 + 132 = 212, the edge of the print. A shorter last line makes each column look like
        // the end of a paragraph.
        foreach (var (left, lastLineWidth) in (ReadOnlySpan<(float, float)>)[(-212, 96), (-66, 118), (80, 64)])
        {
            print.With(Enumerable.Range(0, Lines).Select(line =>
                Rule(line == Lines - 1 ? lastLineWidth : 132, 5).Tinted(Palette.Ink.WithAlpha(0.22f))
                    .Pivoted(Pivot.Left).At(left, -13 * line)));
        }

        return print;
    }

    /// <summary>
    /// The flag changes only the picture on the right, a ruby or a check mark; it pays nothing by
    /// itself.
    /// </summary>
    private static Button ShareButton(string face, bool paysRubies) => Kit.Button(face, 260, 68).With(
        new Sprite("icon_share").At(-94, 3),
        Kit.Outlined(24, 136, 44).Keyed(nameof(Defines.CSV.Game_Recommend_Button)).At(0, 3),
        new Sprite(paysRubies ? "icon_ruby" : "icon_check").At(94, 3));

    /// <summary>
    /// Two full turns (720 degrees) unwind while the page grows to 1.08, then it settles to 1. The
    /// event comes at 0.7, the clip's full length, when the page is upright and at full size.
    /// </summary>
    private static Clip SpinIn(Node page) => new Clip("AlbumNews", 0.7f)
        .Scale(page, (0, 0.05f), (0.55f, 1.08f, Ease.InQuad), (0.7f, 1))
        .Rotation(page, (0, 720), (0.55f, 0, Ease.OutSine))
        .Event(0.7f, "OpenNews");

    /// <summary>
    /// The single rotation key sets the page upright, as the other clips turn it: FlyAway ends at
    /// -20 degrees.
    /// </summary>
    private static Clip Open(Node page) => new Clip("PopupOpenType1", 0.25f)
        .Scale(page, (0, 0.75f), (0.25f, 1, Ease.OutBack))
        .Rotation(page, (0, 0));

    // The popups and the top bar share the scene's space, so the page lands on the album button where the bar puts it.
    private static Clip FlyAway(Node page) => new Clip("NewsInAlbum", FlightSeconds)
        .X(page, (0, 0), (FlightSeconds, TopBarBuilder.AlbumButton.X))
        .Y(page, (0, 0), (FlightSeconds, TopBarBuilder.AlbumButton.Y, Ease.InBack))
        .Scale(page, (0, 1), (FlightSeconds, 0.05f))
        .Rotation(page, (0, 0), (FlightSeconds, -20))
        .Event(FlightSeconds, "FinishAnim");
}
