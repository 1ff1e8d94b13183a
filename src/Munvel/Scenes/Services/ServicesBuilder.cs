namespace Munvel.Scenes;

internal static class ServicesBuilder
{
    public static Node Build() => new Node("services").Having(new ZelkCommon()).With(
        new Node("game service").Having(new ZelkAOS_GooglePlay()).Having(new ZelkIOS_GameCenter()));
}
