namespace Munvel.Scenes;

/// <summary>A screen of the platform's own: a panel above the loading overlay, hidden until a service shows it.</summary>
public interface IServiceScreen
{
    Panel Root { get; }
}

/// <summary>The billing sheet: what is sold, for how much, and that nothing is charged.</summary>
public sealed record ShopScreen(Panel Root, Label Product, Label Price, Button Buy, Button Cancel, Button Close) : IServiceScreen;

/// <summary>The stand-in video: whose it is, how long it has to go, and the way out without a reward.</summary>
public sealed record VideoScreen(Panel Root, Label Network, Label Countdown, Slider Progress, Button Skip) : IServiceScreen;

/// <summary>
/// A short word from a service. With a line that is shown as it stands (a file name, say), the word moves up as a
/// headline over it.
/// </summary>
public sealed record NoticeScreen(Panel Root, Sprite Icon, Label Message, Label Headline, Label Detail,
    Button Ok) : IServiceScreen;

public sealed record InterstitialScreen(Panel Root, Button Continue, Button Close) : IServiceScreen;

/// <summary>The banner's place along the foot of the screen, <paramref name="Height"/> screen pixels tall.</summary>
public sealed record BannerScreen(Panel Root, int Height) : IServiceScreen;

/// <summary>What the screens of the local services share: each is a panel of its own above the loading overlay.</summary>
public static class ServiceScreens
{
    public static Panel Sheet(string name) => new Panel(name, Layers.Sheet).Hidden();

    /// <summary>A ruby-red tag that says the screen stands in for the real service.</summary>
    public static Node PlaceholderTag(float width) => Kit.Sprite("ui_tag", width, 36)
        .With(Kit.Outlined(16, width - 24, 26).Keyed("Local_Placeholder").At(0, 2));

    /// <summary>A round badge that holds an icon.</summary>
    public static Node Badge(Sprite icon, float size) => Kit.Sprite("ui_badge", size, size)
        .With(icon.Sized(size * 0.56f, size * 0.56f).At(0, size * 0.03f));
}
