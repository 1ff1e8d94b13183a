/*
 * Runs a visit in two timed phases. The clip event ButtonON parks the car and starts chanceTime,
 * and a tap in that time swaps it for coinTime, during which presses on the second button pay.
 * Whichever countdown runs out sends the car away, and FinishAnim ends the visit. Even a stopped
 * car leaves through ReportGone, so its statistics, achievement and album entry are handled here.
 */
namespace Munvel.Game;

/// <summary>The rich man: once he is stopped with a tap, every press on his car pays for a few seconds.</summary>
public sealed class ItemEventRich : ItemEventVehicle
{
    private const float ChanceSeconds = 3;
    private const float CoinSeconds = 5;
    private const int CoinsPerPress = 3;
    private const float ShakeSeconds = 0.1f;

    private static readonly Vector2 ShakeStrength = new(10, 0);
    private static readonly Vector2 ScatterAcross = new(-50, 50);
    private static readonly Vector2 ScatterUp = new(-10, 10);

    private Countdown chanceTime;
    private Countdown coinTime;
    private bool isCatch;
    private Tween? shake;

    /// <summary>Where the coins burst out.</summary>
    public required Node btn_coinPos { get; init; }

    /// <summary>Where a press pays.</summary>
    public required TouchArea btn_buttonPos { get; init; }

    public override void Play()
    {
        // The object is pooled, so the last visit's catch must be forgotten.
        isCatch = false;
        DriveIn("EventRichIn");
        Defines.PlaySFX("car pang");
        SetCoinButtonEnable(false);
    }

    protected override void Init()
    {
        base.Init();
        btn_buttonPos.Pressed = ClickMakeCoin;
    }

    protected override void Update()
    {
        // Only one of the two runs at a time, and Tick answers true once, so GoOut brightens the
        // field once for the one darkening in Park.
        if (chanceTime.Tick() || coinTime.Tick())
        {
            GoOut();
        }
    }

    protected override void ClickItem()
    {
        UserData.Instance.statistics.TotalRich++;
        GameService.Report(ZelkCommon.ACHIEVEMENT_KIND.EVENT_RICH_1);
        SetChanceButtonEnable(false);
        // Left running, it would send the car off three seconds after parking, in the middle of
        // the paid time.
        chanceTime.Stop();
        SetCoinButtonEnable(true);
        coinTime.Start(CoinSeconds);
        isCatch = true;
    }

    protected override void OnAnimEvent(string name)
    {
        if (name == "ButtonON")
        {
            Park();
            chanceTime.Start(ChanceSeconds);
        }
        else if (name == FinishAnim)
        {
            SetCoinButtonEnable(false);
            // The album entry waits until the car has left, which is why the catch is remembered
            // in a field.
            if (isCatch)
            {
                GameManager.Signals.AlbumNewGet.Send(AlbumBase.KIND.RICH);
            }

            ReportGone();
        }
    }

    private void ClickMakeCoin(bool isDown)
    {
        // Releases are ignored, and so are presses during the drive out, when the button is still
        // shown but coinTime has ended.
        if (!isDown || !coinTime.IsRunning)
        {
            return;
        }

        // A shake begun in the middle of another would leave the car displaced.
        shake?.Rewind();
        shake = btn_item.Tween().Shake(ShakeStrength, ShakeSeconds);
        var spawn = new RandomPos(btn_coinPos.WorldPosition, ScatterAcross, ScatterUp);
        // Each press sends the full coinPower, with three coins to show for it.
        GameCoin.Signals.MakeCoins.Send(spawn, UserData.Instance.coinPower, CoinsPerPress, GameCoin.KIND.BELT_JUMP);
        Defines.PlaySFX("Hit_09");
        ComboController.Signals.ComboSuccess.Send();
    }

    private void GoOut()
    {
        Defines.PlaySFX("car out");
        DriveOut("EventRichOut");
    }

    private void SetCoinButtonEnable(bool isShown) => btn_buttonPos.SetActive(isShown);
}
