namespace Munvel.Game;

// How fast the belt runs: by field, windmill, buff, lucky bus, booster and fever.
public sealed partial class TargetController
{
    private const float RushFactor = 1.5f;

    /// <summary>The base speed of each field, from the first.</summary>
    private static readonly int[] FieldSpeeds = [100, 120, 140, 160, 180, 200];

    private float defaultSpeed = FieldSpeeds[0];

    /// <summary>Game seconds of booster left.</summary>
    public float boosterTime { get; private set; }

    /// <summary>Units per game second.</summary>
    public float speedValue => defaultSpeed * speedUpValue * Rush(isLuckyBus) * Rush(boosterTime > 0)
        * Rush(FeverController.status == FeverController.STATUS.FEVER);

    /// <summary>The travel of this frame.</summary>
    public float beltSpeed => speedValue * Defines.timeScale;

    /// <summary>Game seconds between two targets.</summary>
    public float timeMax => TargetSpacing / speedValue;

    private static float Rush(bool applies) => applies ? RushFactor : 1;

    private void RunDownBooster()
    {
        if (boosterTime > 0)
        {
            boosterTime -= Defines.timeScale;
            if (boosterTime <= 0)
            {
                ChangeSpeedAll();
            }
        }
    }

    private void ChangeField(int id)
    {
        fieldID = id;
        UpdateDefaultSpeed();
    }

    private void UpdateDefaultSpeed()
    {
        mapData = BalanceManager.GetMapData(fieldID);
        var baseSpeed = fieldID >= 1 && fieldID <= FieldSpeeds.Length ? FieldSpeeds[fieldID - 1] : defaultSpeed;
        defaultSpeed = baseSpeed + User.GetBuildLevelForPower(BuildID.Windmill);
        ChangeSpeedAll();
    }

    private void ChangeSpeedAll()
    {
        foreach (var target in targetList)
        {
            target.speed = speedValue;
        }

        conveyor.ShowSpeedEffects(speedValue > defaultSpeed);
    }

    private void ChangeStatus(FeverController.STATUS status)
    {
        if (status == FeverController.STATUS.FEVER)
        {
            User.statistics.TotalFever++;
            Defines.PlaySFX("FeverTime");
        }

        ChangeSpeedAll();
    }
}
