namespace Munvel.Scenes;

internal static class SettingsPopupsBuilder
{
    public static void Build(GameSceneParts parts)
    {
    }
}
