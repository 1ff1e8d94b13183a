namespace Munvel.Scenes;

internal static class ServicesBuilder
{
    public static Node Build() => new Node("services").Having(new ZelkCommon()).With(NetworkBuilder.Build());
}
