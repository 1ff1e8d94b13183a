namespace Munvel.LocalServices;

/// <summary>The texts that tell the player what became of a damaged file, one for each way it can be mended.</summary>
internal sealed record RepairTexts(string Restored, string Repaired, string Lost)
{
    public static readonly RepairTexts Profile = new("Local_Profile_Restored", "Local_Profile_Repaired", "Local_Profile_Lost");

    public static readonly RepairTexts Saves = new("Local_Saves_Restored", "Local_Saves_Repaired", "Local_Saves_Lost");

    public static readonly RepairTexts Shop = new("Local_Shop_Restored", "Local_Shop_Repaired", "Local_Shop_Lost");

    /// <summary>The key of the text that tells of the recovery, or null when there is nothing to tell.</summary>
    public string? For(Recovery recovery) => recovery switch
    {
        Recovery.Restored => Restored,
        Recovery.Repaired => Repaired,
        Recovery.Lost => Lost,
        _ => null,
    };
}
