/*
 * Builds the hidden purchase sheet and returns it as a ShopScreen. Product and price get no text
 * here, as they depend on what is being sold.
 */
namespace Munvel.Scenes;

public static class ShopScreenBuilder
{
    private const float BoardWidth = 460;
    private const float BoardHeight = 560;

    public static ShopScreen Build()
    {
        // The two buttons are 180 wide and centred 102 either side of the middle, which leaves 24
        // between them.
        var root = ServiceScreens.Sheet("shop sheet").With(
            Kit.Veil(),
            Kit.Board(BoardWidth, BoardHeight, "Local_Shop_Title", out var close).At(0, 10).With(
                Kit.Sprite("ui_inset", 380, 170).At(0, 118).With(
                    Kit.Sprite("ui_rays", 190, 190).Spinning(12),
                    Kit.Sprite("pic_shop_ruby", 120, 120).Pulsing(1.05f, 1.4f),
                    ServiceScreens.PlaceholderTag(150).At(-104, 60)),
                Kit.Text(30, 380, 44).As(out var product).At(0, -2),
                Kit.Text(24, 380, 34).As(out var price).At(0, -46),
                Kit.Sprite("ui_inset", 390, 104).At(0, -124)
                    .With(Kit.Text(17, 360, 88).Keyed("Local_Billing_Note")),
                Kit.Button("btn_orange", 180, 64, "Local_Cancel").As(out var cancel).At(-102, -218),
                Kit.Button("btn_green", 180, 64, "Game_Buy_Button").As(out var buy).At(102, -218)));
        // The record wants buy before cancel, the reverse of their order on the board; a mix-up
        // would compile.
        return new ShopScreen(root, product, price, buy, cancel, close);
    }
}
