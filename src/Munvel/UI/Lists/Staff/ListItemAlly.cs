namespace Munvel.UI;

/// <summary>
/// One staff member's row. Its one button hires, levels, cures, rescues and wakes. The row also runs the member's
/// income and poison clocks, which is why the staff panel is moved aside rather than hidden.
/// </summary>
public sealed partial class ListItemAlly(RowFrame frame) : ListItem(frame)
{
    private const float PoisonSecondsPerRuby = 600;
    private const int HighestCurePrice = 50;

    /// <summary>A rescue costs what has been spent on the staff member, divided by this.</summary>
    private const int RescueDivisor = 10;

    private readonly HoldRepeat hold = new();

    public enum EVENT
    {
        HIRE,

        /// <summary>Carries the staff ID.</summary>
        LEVEL_UP,
    }

    public static class Signals
    {
        public static readonly Signal Hire = new(EVENT.HIRE);
        public static readonly Signal<int> LevelUp = new(EVENT.LEVEL_UP);
    }

    public required RowButton btn_levelup { get; init; }

    public Ally? allyData { get; private set; }

    public void SetData(Ally? ally)
    {
        if (ally is null)
        {
            return;
        }

        allyData = ally;
        if (ally.remainTime == 0)
        {
            SetNextTime();
        }

        Refresh();
    }

    public void SetData() => SetData(allyData);

    /// <summary>The rubies that a cure costs now.</summary>
    public int GetPoisonCost() =>
        Math.Clamp((int)MathF.Ceiling((allyData?.poisonTime ?? 0) / PoisonSecondsPerRuby), 1, HighestCurePrice);

    /// <summary>The coins that a rescue costs.</summary>
    public int GetSpaceCost()
    {
        long spent = 0;
        for (var level = 0; level < allyData?.level; level++)
        {
            spent += allyData.GetData(level).levelCost;
        }

        return spent <= -RescueDivisor ? 1 : Saturate.ToInt(spent / RescueDivisor);
    }

    protected override void Awake()
    {
        GameManager.Signals.TimeAway.Listen(ResumeAPP);
        base.Awake();
        icon_coin.Alpha = 0;
        btn_levelup.Clicked = ClickLevelup;
        btn_levelup.Pressed = hold.Press;
    }

    protected override void Update()
    {
        if (allyData is { } ally)
        {
            UpdatePoison(ally);
            UpdateLevelUp(ally);
            UpdateGetCoin(ally);
        }
    }

    /// <summary>Whether the member has no further level to buy.</summary>
    public static bool IsAtTop(Ally ally) => ally.GetData(ally.level + 1).levelCost == BalanceManager.NoFurtherLevel;

    private static bool IsInTrouble(Ally ally) => ally.isSpace || ally.isPoison || ally.isSleep;

    /// <summary>Whether the next level can be bought now: the rule that lights the button of a member out of trouble.</summary>
    public static bool CanLevelUp(Ally ally) => !ally.isLock && Currency.Coin.Covers(ally.levelUpCost) && !IsAtTop(ally);

    private static void UpdateData(Ally ally, UnitData row)
    {
        ally.level = row.level;
        ally.levelUpCost = row.levelCost;
        ally.coinPower = row.coinPower;
        ally.cooltime = row.coolTime;
        ally.isLive = true;
    }

    private void UpdateLevelUp(Ally ally)
    {
        if (IsInTrouble(ally))
        {
            return;
        }

        if (hold.Tick())
        {
            ClickLevelup();
        }

        SetEnableButtonLevelUp(CanLevelUp(ally));
    }

    private void ClickLevelup()
    {
        Defines.PlayCappedSFX("Click", "Click");
        switch (allyData)
        {
            case { isSpace: true }:
                BuySpace(allyData);
                break;
            case { isPoison: true }:
                TryBuyMedicine();
                break;
            case { isSleep: true }:
                OnWakeUp(allyData);
                break;
            case not null when CanLevelUp(allyData):
                LevelUp(allyData);
                return;
        }

        hold.Stop();
    }

    private void LevelUp(Ally ally)
    {
        var isHire = ally.level == 0;
        GameCoin.Signals.Add.Send(-ally.levelUpCost);
        UpdateData(ally, ally.GetData(ally.level + 1));
        if (isHire)
        {
            CharController.Signals.Hire.Send((CharAlly.KIND)ally.ID, true);
            Signals.Hire.Send();
        }
        else
        {
            Signals.LevelUp.Send(ally.ID);
        }

        Refresh();
    }

    private void TryBuyMedicine()
    {
        if (Currency.Ruby.Require(GetPoisonCost()))
        {
            Purchases.Ask("Game_TryMedicine", BuyMedicine);
        }
    }

    // The poison runs on while the question is open: the price may have dropped, or there may be nothing left to cure.
    private void BuyMedicine()
    {
        var price = GetPoisonCost();
        if (allyData is { isPoison: true } ally && Currency.Ruby.Require(price))
        {
            // The cure comes first, because spending rubies saves the game.
            FinishPoison(ally);
            GameRuby.Signals.Add.Send(-price);
        }
    }

    private void FinishPoison(Ally ally)
    {
        ally.isPoison = false;
        Refresh();
        CharController.Signals.Poison.Send(ally.ID, false);
    }

    private void BuySpace(Ally ally)
    {
        var price = GetSpaceCost();
        if (Currency.Coin.Require(price))
        {
            GameCoin.Signals.Add.Send(-price);
            ally.isSpace = false;
            SetData(ally);
            CharController.Signals.Space.Send(ally.ID, false);
        }
    }

    private void OnWakeUp(Ally ally)
    {
        ally.isSleep = false;
        Refresh();
        CharController.Signals.Sleep.Send(ally.ID, false);
    }
}
