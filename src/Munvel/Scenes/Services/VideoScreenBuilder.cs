/*
 * Builds the hidden screen shown in place of a rewarded video and returns the parts that change
 * while it runs: network name, countdown, progress bar and skip button. The dancing hero and the
 * falling coins are looping clips that need no further control. The clock itself is not kept here;
 * whoever holds the VideoScreen has to move the countdown and the bar.
 */
namespace Munvel.Scenes;

/// <summary>The game's own stand-in for a rewarded video: the hero dances for coins while the clock runs down.</summary>
public static class VideoScreenBuilder
{
    /// <summary>
    /// Size of the picture, not of the device's screen; the wooden frame adds 28, so 14 shows on
    /// each side.
    /// </summary>
    private const float ScreenWidth = 480;
    private const float ScreenHeight = 420;
    /// <summary>
    /// The loop length shared by the coins. Because it is the same for all of them, their staggered
    /// starts never drift.
    /// </summary>
    private const float CoinFall = 2.4f;

    public static VideoScreen Build()
    {
        var root = ServiceScreens.Sheet("video").With(
            Kit.Wall().With(new Box(Palette.Ink).Sized(Screen.Width, Screen.Height)),
            Kit.Sprite("ui_wood", ScreenWidth + 28, ScreenHeight + 28).At(0, 120),
            Picture().At(0, 120),
            ServiceScreens.PlaceholderTag(170).At(-140, 310),
            Kit.Outlined(18, 300, 30).Tinted(Palette.Cream).Pivoted(Pivot.Left).As(out var network).At(-236, 368),
            Kit.Sprite("ui_badge", 72, 72).At(196, 312).With(Kit.Text(30, 50, 40).As(out var countdown).At(0, 1)),
            Kit.Sprite("bar_back", 440, 26).At(0, -126),
            new Slider(Kit.Sprite("bar_fill", 432, 18).Tinted(Palette.Green)).As(out var progress).At(0, -126),
            Kit.Outlined(19, 440, 90).Tinted(Palette.Cream).Keyed("Local_Video_Text").At(0, -210),
            Kit.Button("btn_grey", 260, 66, "Local_Video_Skip").As(out var skip).At(0, -330));
        return new VideoScreen(root, network, countdown, progress, skip);
    }

    private static Node Picture()
    {
        // Kept in a variable because the clip below has to name the node it moves.
        var hero = new Sprite("hero_cheer").Scaled(1.8f).At(0, -60);
        var picture = new Node("picture").With(
            Kit.Sprite("bg_002", ScreenWidth, ScreenHeight),
            Kit.Sprite("ui_rays", 380, 380).At(0, 10).Spinning(8).Tinted(new Color(1, 1, 1, 0.55f)),
            Coin(-170, 0), Coin(-90, 0.9f), Coin(100, 0.4f), Coin(175, 1.5f),
            new Sprite("figure_shadow").Scaled(1.8f).At(0, -160),
            hero,
            Kit.Sprite("target_ruby", 64, 64).At(-120, -150).Pulsing(1.12f, 0.6f),
            Kit.Sprite("target_ruby", 64, 64).At(120, -150).Pulsing(1.12f, 0.7f));
        // The first and last keys are equal, in height (-60) and in tilt (-4), so the loop repeats
        // without a jump.
        hero.Playing(new Clip("Dance", 0.6f) { Loops = true }
            .Y(hero, (0, -60), (0.3f, -20, Ease.OutQuad), (0.6f, -60, Ease.InQuad))
            .Rotation(hero, (0, -4), (0.3f, 4), (0.6f, -4)));
        return picture;
    }

    // One coin falls from the top of the picture, over and over, starting a little later than its neighbours.
    private static Sprite Coin(float x, float delay)
    {
        // Gives 190 and -170. A coin waits at the top until its delay is over and falls in the
        // time left: with a delay of 0.9 it has 1.5 seconds, so a later coin falls faster. The
        // delay must stay below CoinFall to keep the keys in order.
        var (top, bottom) = (ScreenHeight / 2 - 20, -ScreenHeight / 2 + 40);
        var coin = Kit.Sprite("fly_coin", 40, 40).At(x, top);
        return coin.Playing(new Clip("Fall", CoinFall) { Loops = true }
            .Y(coin, (0, top), (delay, top), (CoinFall, bottom, Ease.InQuad))
            .Rotation(coin, (0, 0), (CoinFall, 360, Ease.Linear)));
    }
}
