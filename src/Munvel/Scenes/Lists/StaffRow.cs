/*
 * Builds the row of a staff member, where both the text under the name and the button's face
 * depend on one state. Two StateViews tables, details and faces, map each state to the node to
 * show, and ListItemAlly receives both, so they must cover the same states. Labels whose text
 * changes while the row is shown are caught by out variables as the tables are built and handed
 * over as fields.
 */
using static Munvel.Scenes.RowKit;
using State = Munvel.UI.ListItemAlly.BUTTON_STATE;

namespace Munvel.Scenes;

internal static class StaffRow
{
    /// <summary>
    /// Width of the bar's fill; the back is 6 wider, which leaves a 3-unit rim at either end.
    /// </summary>
    private const float BarWidth = 210;

    public static Node Build()
    {
        var row = Row(out var frame, hasLevel: true);
        // The bar is placed by its middle: -172 + 105 + 3 = -64, so its 216-unit back runs from
        // -172, where the text begins, to 44. The remaining time ends at x 100 and is 52 wide, so
        // it starts at 48, just clear of the bar.
        var income = new Node("income").With(
            new Sprite("icon_coin_s").At(TextLeft + 11, UpperLineY),
            Line(16, TextWidth - 28, Palette.PaleGold).At(TextLeft + 28, UpperLineY).As(out var coinPower),
            Kit.Sprite("bar_back", BarWidth + 6, 20).At(TextLeft + BarWidth / 2 + 3, LowerLineY).With(
                new Slider(Kit.Sprite("bar_fill", BarWidth, 14).Tinted(Palette.Gold)).As(out var slider)),
            Line(14, 52, DetailColor).Pivoted(Pivot.Right).At(TextLeft + TextWidth, LowerLineY).As(out var remainTime));
        // LEVEL_UP and LEVEL_MAX share the one income node, so its labels and slider are filled
        // the same way in both. LOCK reuses the description label that Row has already made.
        var details = new StateViews<State>
        {
            [State.HIRE] = Detail().Keyed("Game_AllyHireNeed").Tinted(GreyDetailColor),
            [State.LEVEL_UP] = income,
            [State.LEVEL_MAX] = income,
            [State.LOCK] = frame.lb_detail,
            [State.POISON] = Trouble("icon_poison").With(
                Line(15, TextWidth, DetailColor).Keyed("Game_AllyPoison").At(TextLeft, UpperLineY),
                Line(16, TextWidth, Color.Hex(0xd9a0ff)).At(TextLeft, LowerLineY).As(out var poisonTime)),
            [State.SPACE] = Trouble("icon_ufo").With(Detail().Keyed("Game_AllySpace").Tinted(DetailColor)),
            [State.SLEEP] = Trouble("icon_sleep").With(Detail().Keyed("Game_AllySleep").Tinted(DetailColor)),
        };
        // HIRE, LEVEL_UP, LOCK and the three troubles use the raised caption with room for a
        // price; LEVEL_MAX has the button to itself. The troubles lay a coloured face over the
        // green one.
        var faces = new StateViews<State>
        {
            [State.HIRE] = Caption("Game_HireButton"),
            [State.LEVEL_UP] = LevelUpFace(out var gain),
            [State.LEVEL_MAX] = SoleCaption("Game_LevelMax"),
            [State.LOCK] = Caption("Game_Locked"),
            [State.POISON] = Face("btn_purple").With(Caption("Game_Cure_Button")),
            [State.SPACE] = Face("btn_orange").With(Caption("Game_Rescue_Button")),
            [State.SLEEP] = Face("btn_blue").With(Caption("Game_Wake_Button")),
        };
        var coin = new Sprite("icon_coin_s").At(IconX + 24, 0);
        // The coin rises from 4 to 30 over 0.6 seconds, stays opaque for the first half and then
        // fades out.
        var flash = new Clip("Pay", 0.6f).Alpha(coin, (0, 1), (0.3f, 1), (0.6f, 0)).Y(coin, (0, 4), (0.6f, 30, Ease.OutQuad));
        row.With(Level().As(out var level), details, coin, Button().As(out var button).With(faces, Price().As(out var price)));
        // The coin's player is added without AutoPlay, unlike those from Kit.Playing, so that the
        // list item can start it at a payment.
        return row.Having(new ListItemAlly(frame)
        {
            lb_level = level,
            lb_coinPower = coinPower,
            slider = slider,
            lb_remainTime = remainTime,
            lb_poisonTime = poisonTime,
            details = details,
            icon_coin = coin,
            tween_coin = coin.Add(new ClipPlayer(flash)),
            btn_levelup = button,
            faces = faces,
            lb_levelUpPower = gain,
            goCost = price,
        });
    }

    /// <summary>
    /// The badge name serves as node name and as sprite. The badge sits at the picture's lower
    /// right, and since it belongs to the state's view, it goes when the text goes.
    /// </summary>
    private static Node Trouble(string badge) => new Node(badge).With(Kit.Sprite(badge, 32, 32).At(IconX + 24, -24));
}
