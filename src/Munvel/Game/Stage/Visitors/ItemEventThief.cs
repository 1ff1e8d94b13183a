/*
 * Lets the events of the thief's clip steer the theft. StealStart and StealEnd switch isSteal, and
 * while it is on Update takes a share of the wallet at intervals and adds it to totalGold. A tap,
 * or the police check, reports him caught, and EventController then pays totalGold out; if the
 * clip reaches FinishAnim first, he is gone with the coins.
 */
namespace Munvel.Game;

/// <summary>The thief, who drains the wallet until he runs off, or is caught and gives it all back with a bounty.</summary>
public sealed class ItemEventThief : ItemEvent
{
    private const int PoliceCostumeID = 3;
    private const int BountyPerCoinPower = 100;
    private const float TakeInterval = 0.2f;
    private const float TakeShare = 0.01f;
    private const float LargestTake = 100_000;
    private const float AimHeight = 30;

    private float coinTime;
    private bool isSteal;

    /// <summary>What catching him pays: the bounty and all he has taken.</summary>
    public int totalGold { get; private set; }

    public static bool CheckAutoCatch() =>
        UserData.Instance.equipCostumeID == PoliceCostumeID
        || UserData.Instance.buffList.Exists(buff => buff.ID == (int)Buff.KIND.POLICE);

    public override void Play()
    {
        base.Play();
        // Starts from the bounty alone: a coinPower of 50 gives 5,000, and 0 counts as 1 and gives
        // 100.
        totalGold = Saturate.ToInt(Math.Max(UserData.Instance.coinPower, 1L) * BountyPerCoinPower);
        isSteal = false;
        Defines.PlaySFX("Thief");
    }

    /// <summary>Sorts him among the figures by how low he stands.</summary>
    public void SetDepth() => Node.Depth = (int)MathF.Abs(btn_item.Y);

    protected override void Update()
    {
        if (!isSteal)
        {
            return;
        }

        coinTime -= Defines.timeScale;
        if (coinTime <= 0)
        {
            coinTime = TakeInterval;
            // One percent per take, within limits: a wallet of 20,000 loses 200, one of 50 loses 1
            // instead of half a coin, and one of 50,000,000 loses 100,000 instead of 500,000.
            var take = (int)Math.Clamp(UserData.Instance.coin * TakeShare, 1, LargestTake);
            totalGold = Saturate.ToInt((long)totalGold + take);
            // The value is negative because the flying coin lowers the balance when it is applied.
            GameCoin.Signals.ThiefCoin.Send(btn_item.WorldPosition, -take, GameCoin.KIND.DIRECT);
        }
    }

    protected override void ClickItem()
    {
        isSteal = false;
        ReportCaught();
    }

    protected override void OnAnimEvent(string name)
    {
        switch (name)
        {
            case "Start":
                // Checked here and again at StealStart, so a police costume or buff gained in
                // between still catches him.
                MeetPolice();
                break;
            case "StealStart":
                AimEffect();
                Defines.PlaySFX("Footstep");
                // Must be set before MeetPolice, whose catch clears it; the other way round, a
                // caught thief would be left stealing.
                isSteal = true;
                MeetPolice();
                break;
            case "StealEnd":
                Defines.PlaySFX("Footstep");
                isSteal = false;
                break;
            case "haha":
                Defines.PlaySFX("Thief");
                break;
            case FinishAnim:
                ReportGone();
                break;
        }
    }

    private void MeetPolice()
    {
        if (CheckAutoCatch())
        {
            ClickItem();
        }
    }

    private void AimEffect() => PlayEffect(EffectManager.NAME.M_2D_Aim_01, AimHeight);
}
