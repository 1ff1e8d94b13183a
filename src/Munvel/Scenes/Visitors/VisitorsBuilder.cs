namespace Munvel.Scenes;

internal static class VisitorsBuilder
{
    public static void Build(GameSceneParts parts)
    {
    }
}
