/*
 * Assembles one tree of service nodes, with the network nodes added last. Components for both
 * platforms sit side by side on shared nodes. Settings.Current is read while building, so it must
 * be ready before the call.
 */
namespace Munvel.Scenes;

internal static class ServicesBuilder
{
    public static Node Build() => new Node("services").Having(new ZelkCommon()).With(
        new Node("Admob").Having(new Zelk_Admob()),
        new Node(Zelk_AppLovin.ObjectName).Having(new Zelk_AppLovin()),
        new Node("VideoAds").Having(new Zelk_VideoAds { platform_list = [.. Settings.Current.videoAdsPlatforms] }),
        new Node("Purchase").Having(new ZelkAOS_Purchase()).Having(new ZelkIOS_Purchase()),
        new Node("Analytics").Having(new Zelk_Analytics()),
        new Node("Device").Having(new ZelkAOS()).Having(new ZelkIOS()),
        new Node("GameService").Having(new ZelkAOS_GooglePlay()).Having(new ZelkIOS_GameCenter()))
        .With(NetworkBuilder.Build());
}
