namespace Munvel.LocalServices;

/// <summary>The screens of the local services. They are built anew with the tree that outlives the scenes.</summary>
internal sealed class LocalScreens
{
    public ShopSheet Shop { get; private set; } = null!;

    public VideoSheet Video { get; private set; } = null!;

    public NoticeSheet Notice { get; private set; } = null!;

    public InterstitialSheet Interstitial { get; private set; } = null!;

    public BannerScreen Banner { get; private set; } = null!;

    /// <summary>Whether any screen of the local services is up.</summary>
    public bool IsAnyOpen => Shop.IsOpen || Video.IsOpen || Notice.IsOpen || Interstitial.IsOpen;

    // Later screens stand in front; the notice comes last, so it is seen over whatever brought it up.
    public IEnumerable<Node> Build()
    {
        Banner = AdvertScreenBuilder.Banner();
        yield return Banner.Root;
        yield return Attach(ShopScreenBuilder.Build(), screen => new ShopSheet(screen), sheet => Shop = sheet);
        yield return Attach(VideoScreenBuilder.Build(), screen => new VideoSheet(screen), sheet => Video = sheet);
        yield return Attach(AdvertScreenBuilder.Interstitial(), screen => new InterstitialSheet(screen),
            sheet => Interstitial = sheet);
        yield return Attach(NoticeScreenBuilder.Build(), screen => new NoticeSheet(screen), sheet => Notice = sheet);
    }

    private static Node Attach<TScreen, TSheet>(TScreen screen, Func<TScreen, TSheet> make, Action<TSheet> keep)
        where TScreen : IServiceScreen
        where TSheet : Sheet
    {
        // The sheet lives on an open node of its own, so that it is awake from the start and hears the back key first.
        var sheet = make(screen);
        keep(sheet);
        return new Node(screen.Root.Name).With(screen.Root).Having(sheet);
    }
}
