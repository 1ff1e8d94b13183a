namespace Munvel.Scenes;

internal static class ProgressPopupsBuilder
{
    public static void Build(GameSceneParts parts)
    {
    }
}
