/*
 * Builds the rows for costumes, fields, buildings and store goods from the parts in RowKit. Each
 * method calls Row for the common frame, adds a button and its own labels, and attaches a list
 * item component with Having. The component receives the created nodes through its fields and is
 * what later fills and switches them; nothing here reads catalog data. The nodes are caught by out
 * variables inside the With calls, so With must come before the Having that uses them.
 */
using static Munvel.Scenes.RowKit;

namespace Munvel.Scenes;

/// <summary>The rows of the four lists that show a catalog.</summary>
internal static class CatalogRows
{
    public static Node Costume()
    {
        // One view per button state. BUY uses Caption, which sits high at y 16 and leaves room for
        // the price at y -9; the other two use SoleCaption, which takes up that room, and cover
        // the green button with a face of their own colour.
        var faces = new StateViews<ListItemCostume.BUTTON_STATE>
        {
            [ListItemCostume.BUTTON_STATE.BUY] = Caption("Name_Costume_Buy"),
            [ListItemCostume.BUTTON_STATE.DRESS] = Face("btn_blue").With(SoleCaption("Name_Costume_Dress")),
            [ListItemCostume.BUTTON_STATE.UNDRESS] = Face("btn_orange").With(SoleCaption("Name_Costume_Undress")),
        };
        return Row(out var frame)
            .With(SelectionMark().As(out var mark), Button().As(out var button).With(faces, Price().As(out var price)))
            .Having(new ListItemCostume(frame) { icon_select = mark, btn_action = button, faces = faces, goCost = price });
    }

    public static Node Field()
    {
        // LOCK and HERE have no Face of their own and so show the row button's surface. TICKET
        // alone uses the raised Caption, which leaves room for the price.
        var faces = new StateViews<ListItemField.BUTTON_STATE>
        {
            [ListItemField.BUTTON_STATE.LOCK] = SoleCaption("Game_Locked"),
            [ListItemField.BUTTON_STATE.TICKET] = Caption("Game_Field_Ticket"),
            [ListItemField.BUTTON_STATE.HERE] = SoleCaption("Game_Field_Here").Tinted(Palette.PaleGold),
            [ListItemField.BUTTON_STATE.MOVE] = Face("btn_blue").With(SoleCaption("Game_Field_Move")),
        };
        return Row(out var frame)
            .With(SelectionMark().As(out var mark), Button().As(out var button).With(faces, Price().As(out var price)))
            .Having(new ListItemField(frame) { icon_select = mark, btn_action = button, faces = faces, goCost = price });
    }

    public static Node Building()
    {
        // The row has two buttons at the same place, buy and sell, each with its own price tag;
        // likewise draw and yield share the space under the name. The list item holds all four and
        // needs to show the ones that fit.
        var row = Row(out var frame, hasTile: true).With(
            Detail().Keyed("Name_Build0_Detail").Tinted(Palette.Cream).As(out var draw),
            new Node("yield").As(out var yield).With(
                new Sprite("icon_coin_s").At(TextLeft + 11, LowerLineY),
                Line(15, TextWidth - 28, Palette.PaleGold).At(TextLeft + 28, LowerLineY).As(out var coinPower)),
            Button().Named("buy").As(out var buy).With(Caption("Game_Buy_Button"), Price().As(out var price)),
            Button("btn_red").Named("sell").As(out var sell).With(Caption("Game_Sell_Button"), Price().As(out var refund)));
        // Row has placed this label as a two-line description, 46 high around y -15. It becomes a
        // single line, 24 high around y -3, so that the yield has the line at y -25.
        frame.lb_detail.Sized(TextWidth, 24).At(TextLeft, UpperLineY);
        return row.Having(new ListItemBuild(frame)
        {
            goDraw = draw,
            goCoin = yield,
            lb_coinPower = coinPower,
            btnBuy = buy,
            goBuy = price,
            btnSell = sell,
            goSell = refund,
        });
    }

    /// <summary>
    /// The noAds label and the frame's description both come from Detail and so have the same box;
    /// text in both at once would overlap.
    /// </summary>
    public static Node Store() => Row(out var frame)
        .With(
            Detail().Tinted(Color.Bytes(154, 205, 50)).As(out var noAds),
            Button().As(out var button).With(Caption("Game_Buy_Button"), Price().As(out var price)))
        .Having(new ListItemStore(frame) { lb_noAds = noAds, btn_buy = button, goCost = price });
}
