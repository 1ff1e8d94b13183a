/*
 * Builds the hidden notice panel and returns it with its icon, texts and button, which the caller
 * fills and shows.
 */
namespace Munvel.Scenes;

public static class NoticeScreenBuilder
{
    public static NoticeScreen Build()
    {
        var icon = new Sprite("icon_share");
        // The message box (-59 to 91) overlaps both the headline and the detail, so use either the
        // message alone or the other two together.
        var root = ServiceScreens.Sheet("service notice").With(
            Kit.Veil(),
            Kit.Board(460, 320).At(0, 20).With(
                ServiceScreens.Badge(icon, 96).At(0, 150),
                Kit.Text(22, 400, 150).Named("message").As(out var message).At(0, 16),
                Kit.Text(22, 400, 90).Named("message").As(out var headline).At(0, 44),
                new Label { FontSize = 15, Color = Palette.Wood, UseMarkup = false }.Sized(400, 50).Named("detail")
                    .As(out var detail).At(0, -36),
                Kit.Button("btn_green", 200, 62, "Base_OK").As(out var ok).At(0, -104)));
        return new NoticeScreen(root, icon, message, headline, detail, ok);
    }
}
