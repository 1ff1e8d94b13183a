namespace Munvel.Scenes;

internal static class BottomBarBuilder
{
    public static void Build(GameSceneParts parts)
    {
    }
}
