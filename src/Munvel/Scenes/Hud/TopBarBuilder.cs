namespace Munvel.Scenes;

internal static class TopBarBuilder
{
    public static void Build(GameSceneParts parts)
    {
    }
}
