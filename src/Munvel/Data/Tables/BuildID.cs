namespace Munvel.Data;

/// <summary>The buildings that do more than yield coins. <see cref="UserData.GetBuildLevelForPower"/> says how much.</summary>
public static class BuildID
{
    /// <summary>No building: the list's offer to draw one.</summary>
    public const int Draw = 0;

    /// <summary>Fills the fever gauge faster.</summary>
    public const int ChiliStand = 1;

    /// <summary>Speeds the belt up.</summary>
    public const int Windmill = 2;

    /// <summary>Widens the catch zone.</summary>
    public const int NetLoft = 3;

    /// <summary>Pays rubies at a rebirth.</summary>
    public const int RubyMine = 4;

    /// <summary>Pays coins at a rebirth.</summary>
    public const int PiggyBank = 5;

    /// <summary>Lengthens the wide-zone buff.</summary>
    public const int Observatory = 6;

    /// <summary>Lengthens the fast-belt buff.</summary>
    public const int CoffeeHouse = 7;

    /// <summary>Lengthens the auto-tap buff.</summary>
    public const int RobotWorkshop = 8;

    /// <summary>Adds coins to every tap.</summary>
    public const int Gym = 9;

    /// <summary>Lengthens the bonus buff.</summary>
    public const int WishingFountain = 10;

    /// <summary>Shortens every building's wait.</summary>
    public const int SkyClock = 11;

    public const int Last = 16;

    /// <summary>The highest level of a building.</summary>
    public const int TopLevel = 10;
}
