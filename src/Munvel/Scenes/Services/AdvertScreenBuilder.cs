/*
 * Builds the two advert screens, a banner strip and a full-screen break, both hidden at first and
 * on the sheet layer. Each method returns a record with the root panel and the parts a caller
 * needs, and leaves showing the screen to that caller.
 */
namespace Munvel.Scenes;

/// <summary>The places where adverts would show: a banner strip and a full-screen break.</summary>
public static class AdvertScreenBuilder
{
    private const int BannerHeight = 84;

    public static BannerScreen Banner()
    {
        // The strip's centre lies half its height above the foot of the screen: on a height of
        // 960, (84 - 960) / 2 = -438, so it covers -480 to -396.
        var root = new Panel("banner", Layers.Sheet).Hidden().With(
            new Node("strip").At(0, (BannerHeight - Screen.Height) / 2).With(
                Kit.Sprite("ui_wood", Screen.Width, BannerHeight),
                Kit.Sprite("ui_inset", Screen.Width - 24, BannerHeight - 20),
                ServiceScreens.Badge(new Sprite("icon_video"), 50).At(-222, 0),
                Kit.Text(18, 420, 52).Keyed("Local_Advert_Note").At(30, 0)));
        return new BannerScreen(root, BannerHeight);
    }

    public static InterstitialScreen Interstitial()
    {
        var root = ServiceScreens.Sheet("interstitial").With(
            Kit.Veil(),
            Kit.Board(460, 640, "Local_Break_Title", out var close).At(0, 10).With(
                Kit.Sprite("ui_inset", 390, 300).At(0, 110).With(
                    Kit.Sprite("ui_rays", 300, 300).Spinning(16),
                    new Sprite("title_emblem").Pulsing(1.04f, 2),
                    ServiceScreens.PlaceholderTag(150).At(-108, 124)),
                Kit.Text(20, 390, 120).Keyed("Local_Break_Text").At(0, -118),
                Kit.Button("btn_green", 220, 64, "Local_Break_Continue").As(out var proceed).At(0, -238)));
        // Both arguments are buttons, so swapping them would still compile.
        return new InterstitialScreen(root, proceed, close);
    }
}
