namespace Munvel.Data;

/// <summary>One staff member, together with the balance row of their level.</summary>
public sealed class Ally : StoredRecord<Ally>
{
    /// <summary>The staff after this one are the bosses, who can be hired only once they are beaten.</summary>
    public const int LastOrdinaryID = 10;

    public int ID;

    /// <summary>0 until hired.</summary>
    public int level;

    public bool isLive;
    public bool isLock;
    public bool isPoison;

    /// <summary>Taken away by the space ship.</summary>
    public bool isSpace;

    public bool isSleep;

    /// <summary>Seconds to the next payment.</summary>
    public float remainTime;

    public float poisonTime;

    private UnitData data;

    public float cooltime { get => data.coolTime; set => data.coolTime = value; }

    public int coinPower { get => data.coinPower; set => data.coinPower = value; }

    public int levelUpCost { get => data.levelCost; set => data.levelCost = value; }

    internal BalanceManager.Ally_Key TableKey => (BalanceManager.Ally_Key)(ID - 1);

    /// <summary>Sets the level, and with it stops the work, restarts the payment and locks a boss.</summary>
    public void SetData(int ID, int level)
    {
        this.ID = ID;
        this.level = level;
        isLive = false;
        data = GetData(level);
        remainTime = data.coolTime;
        isLock |= ID > LastOrdinaryID;
    }

    /// <summary>This staff member's row at any level.</summary>
    public UnitData GetData(int level) => BalanceManager.GetUnitData(TableKey, level);

    /// <summary>Whether they are hired and at work.</summary>
    public bool GetLive() => isLive && level > 0;

    internal override string KeyName => nameof(ID);

    internal override void Describe(RecordCodec codec)
    {
        codec.Member(ref data.coolTime, nameof(cooltime));
        codec.Member(ref data.coinPower, nameof(coinPower));
        codec.Member(ref data.levelCost, nameof(levelUpCost));
        codec.Member(ref ID);
        codec.Member(ref level);
        codec.Member(ref isLive);
        codec.Member(ref isLock);
        codec.Member(ref isPoison);
        codec.Member(ref isSpace);
        codec.Member(ref isSleep);
        codec.Member(ref remainTime);
        codec.Member(ref poisonTime);
    }
}
