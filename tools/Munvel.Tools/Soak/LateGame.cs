namespace Munvel.Tools;

/// <summary>A player many hours and rebirths in: rich in all three currencies, with staff, fields, a home and costumes.</summary>
public static class LateGame
{
    private const int HeroLevel = 180;
    private const int BuffLevel = 8;
    private const int StaffLevel = 40;
    private const int StaffHired = 8;
    private const int FieldsOpen = 5;
    private const int Buildings = 9;
    private const float YieldSeconds = 30;

    /// <summary>A late game whose balances stand near the top of what they can hold.</summary>
    public static void Hoard(UserData user)
    {
        Arrange(user);
        (user.coin, user.ruby, user.contract) = (long.MaxValue - 5_000, int.MaxValue - 5_000, int.MaxValue - 5_000);
    }

    public static void Arrange(UserData user)
    {
        (user.coin, user.ruby, user.contract, user.rebirth) = (3_000_000_000_000, 4_321, 640, 9);
        user.TotalCoin = 90_000_000_000_000;
        foreach (var skill in user.skillList.Where(skill => skill.kind != Skill.KIND.REBIRTH))
        {
            skill.SetData(skill.ID, skill.kind == Skill.KIND.SKILL ? HeroLevel : BuffLevel);
        }

        foreach (var ally in user.allyList.Take(StaffHired))
        {
            ally.SetData(ally.ID, StaffLevel);
            (ally.isLive, ally.isLock) = (true, false);
        }

        foreach (var field in user.fieldList)
        {
            // Each open field's boss is beaten, as the player stands in the last of them; the next boss waits.
            field.isClear = field.ID <= FieldsOpen;
            field.isLock = field.ID > FieldsOpen + 1;
            field.isHere = field.ID == FieldsOpen;
        }

        user.buildList.RemoveAll(build => build.ID != BuildID.Draw);
        user.buildList.AddRange(Enumerable.Range(1, Buildings)
            .Select(id => new Build { ID = id, level = 1 + id % BuildListController.maxLevel, remainTime = id * YieldSeconds }));
        user.costumeList.Take(3).ToList().ForEach(costume => costume.isBuy = true);
    }
}
