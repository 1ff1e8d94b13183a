namespace Munvel.Tests;

/// <summary>What the notice of the local services says to the player.</summary>
public static class ServiceNotices
{
    /// <summary>A line of the notice that is up, or null while none is up.</summary>
    public static string? ServiceNoticeLine(this GameDriver game, string name) =>
        game.Find<Panel>(panel => panel.Name == "service notice") is { IsActiveInScene: true } notice
            ? notice.FindAll<Label>().First(label => label.Name == name && label.IsActiveInScene).Text
            : null;
}
