using System.Globalization;

namespace Munvel.Data;

// Values that follow from the state. They are read every frame, so none of them allocates.
public sealed partial class UserData
{
    private const string EverydayDress = "character_hero";

    /// <summary>The hero's level.</summary>
    public int level => HeroSkill?.level ?? 1;

    /// <summary>Coins per tap.</summary>
    public int coinPower => HeroSkill is { } hero ? Saturate.ToInt((long)hero.power + GetBuildLevelForPower(BuildID.Gym)) : 1;

    /// <summary>What a caught coin is multiplied by, which depends on the costume.</summary>
    public int bonus => BonusOf(equipCostumeID);

    /// <summary>The current field, or 0 when there is none.</summary>
    public int mapNo => fieldList.Find(place => place.isHere)?.ID ?? 0;

    private Skill? HeroSkill => skill ??= skillList.Find(candidate => candidate.kind == Skill.KIND.SKILL);

    private int WornCostumeID => costumeList.Find(costume => costume.isEquip)?.ID ?? NoCostume;

    /// <summary>The multiplier that a costume gives.</summary>
    public static int BonusOf(int costumeID) => costumeID switch
    {
        4 => 3, // merchant
        6 => 5, // ninja
        8 => 4, // prospector
        9 => 7, // alchemist
        10 => 20, // king
        _ => 2,
    };

    /// <summary>The localisation key of the current field's name.</summary>
    public string GetMapName() => string.Format(CultureInfo.InvariantCulture, Defines.CSVFormat(Defines.CSV.MapName), mapNo);

    /// <summary>A building's level, or 0 when the player does not own it.</summary>
    public int GetBuildLevel(int ID)
    {
        foreach (Build build in buildList)
        {
            if (build.ID == ID)
            {
                return build.level;
            }
        }

        return 0;
    }

    /// <summary>The size of a building's effect at its present level; <see cref="BuildID"/> says what each one does.</summary>
    public int GetBuildLevelForPower(int ID) => ID switch
    {
        BuildID.ChiliStand or BuildID.RubyMine or BuildID.SkyClock => GetBuildLevel(ID),
        BuildID.Windmill => Saturate.Product(3, GetBuildLevel(ID)),
        BuildID.PiggyBank => Saturate.Product(10_000, GetBuildLevel(ID)),
        BuildID.NetLoft or BuildID.Observatory or BuildID.CoffeeHouse or BuildID.RobotWorkshop or BuildID.Gym
            or BuildID.WishingFountain => Saturate.Product(20, GetBuildLevel(ID)),
        _ => 1,
    };

    public void UpdateCostumeEquip() => equipCostumeID = WornCostumeID;

    /// <summary>The sprite of the hero in what he is wearing.</summary>
    public string GetDress()
    {
        int worn = WornCostumeID;
        foreach (CostumeBase costume in costumeBaseList)
        {
            if (costume.ID == worn)
            {
                return costume.spriteName;
            }
        }

        return EverydayDress;
    }
}
