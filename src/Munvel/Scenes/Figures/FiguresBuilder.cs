namespace Munvel.Scenes;

internal static class FiguresBuilder
{
    public static void Build(GameSceneParts parts)
    {
    }
}
