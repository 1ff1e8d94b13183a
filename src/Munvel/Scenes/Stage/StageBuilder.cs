namespace Munvel.Scenes;

internal static class StageBuilder
{
    public static void Build(GameSceneParts parts)
    {
    }
}
