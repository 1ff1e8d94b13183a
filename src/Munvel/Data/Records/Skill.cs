namespace Munvel.Data;

/// <summary>One of the six skills, or a running buff, together with the balance row of its level.</summary>
public sealed class Skill : StoredRecord<Skill>
{
    private const int NoID = -1;
    private const int LastTableID = 99;

    public int ID;
    public int level;

    /// <summary>Seconds of cool-down left.</summary>
    public float remainTime;

    private SkillData data;

    public enum KIND { SKILL = 1, AUTO, ZONEUP, SPEEDUP, BONUSUP, REBIRTH }

    public float cooltime { get => data.coolTime; set => data.coolTime = value; }

    public int levelLock { get => data.levelLock; set => data.levelLock = value; }

    public int levelUpCost { get => data.levelCost; set => data.levelCost = value; }

    public int power { get => data.power; set => data.power = value; }

    /// <summary>How long the buff lasts; for a running buff, the seconds it has left.</summary>
    public float skilltime { get => data.time; set => data.time = value; }

    public KIND kind => (KIND)ID;

    /// <summary>False for a buff that no skill stands behind, such as the police: it keeps its own values.</summary>
    internal bool HasTable => ID is not (NoID or > LastTableID);

    internal BalanceManager.Skill_Key TableKey => (BalanceManager.Skill_Key)(ID - 1);

    public void SetData(int ID, int level)
    {
        this.ID = ID;
        this.level = level;
        if (HasTable)
        {
            data = GetData(level);
        }
    }

    /// <summary>This skill's row at any level.</summary>
    public SkillData GetData(int level) => BalanceManager.GetSkillData(TableKey, level);

    internal override string KeyName => nameof(ID);

    internal override void Describe(RecordCodec codec)
    {
        codec.Member(ref data.coolTime, nameof(cooltime));
        codec.Member(ref data.levelLock, nameof(levelLock));
        codec.Member(ref data.levelCost, nameof(levelUpCost));
        codec.Member(ref data.power, nameof(power));
        codec.Member(ref data.time, nameof(skilltime));
        codec.Member(ref ID);
        codec.Member(ref level);
        codec.Member(ref remainTime);
    }
}
