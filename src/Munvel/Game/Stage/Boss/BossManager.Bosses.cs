namespace Munvel.Game;

// Who guards which field. A boss has the ID under which it later joins the staff.
public sealed partial class BossManager
{
    public const int FirstBoss = 11;

    private const int LastBoss = 15;
    private const int FirstGuardedField = 2;
    private const int LastField = 6;
    private const int HitPointsPerRank = 10_000;
    private const int HitPointsPerRebirth = 1_000;
    private const int MostRebirthsCounted = 50;
    private const int UnknownBossHitPoints = 100_000;

    public static int GetMapToBoss(int mapID) =>
        mapID is >= FirstGuardedField and <= LastField ? FirstBoss + mapID - FirstGuardedField : FirstBoss;

    public static int GetBossToHP(int bossID) => GetBossToHP(bossID, UserData.Instance.rebirth);

    /// <summary>The hit points of a boss for a player reborn this many times.</summary>
    public static int GetBossToHP(int bossID, int rebirths) => bossID is >= FirstBoss and <= LastBoss
        ? (Rank(bossID) * HitPointsPerRank) + (Math.Min(rebirths, MostRebirthsCounted) * HitPointsPerRebirth)
        : UnknownBossHitPoints;

    public static string GetBossToSprite(int bossID) => Defines.Format("character_boss_{0:D3}", Rank(bossID));

    private static int Rank(int bossID) => bossID is >= FirstBoss and <= LastBoss ? bossID - FirstBoss + 1 : 1;
}
