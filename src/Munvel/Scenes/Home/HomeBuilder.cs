namespace Munvel.Scenes;

internal static class HomeBuilder
{
    public static void Build(GameSceneParts parts)
    {
    }
}
