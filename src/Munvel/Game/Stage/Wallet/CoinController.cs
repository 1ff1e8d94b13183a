/*
 * Applies coin gains and losses to the user's balance and keeps the counter, the running total and
 * the coins-per-second label in step. Start shows the current balance and only then begins to
 * listen, so the counter has its starting value before any change arrives. The int and long
 * signals meet in AddCoinLong, which notes gains in history and moves the balance. Update calls
 * CheckHistory at intervals, which drops old gains and turns the rest into the rate.
 */
namespace Munvel.Game;

/// <summary>The wallet: the only place where the coin balance changes.</summary>
public sealed partial class CoinController : Component
{
    private const string CoinSound = "Coin";
    private const string RateFormat = "({0:#,##0}/s)";
    private const double RateWindowSeconds = 1;

    private readonly List<CoinHistory> history = [];
    private long? shownRate;

    /// <summary>Game seconds until the coins per second are worked out again.</summary>
    private float coolTime = GetCoolTime();

    public enum EVENT { UPDATE_COIN }

    public static class Signals
    {
        public static readonly Signal UpdateCoin = new(EVENT.UPDATE_COIN);
    }

    public required NumberLongUI n_coin { get; init; }

    public required Label lb_cps { get; init; }

    private static UserData User => UserData.Instance;

    public static float GetCoolTime() => 1;

    protected override void Start()
    {
        CheckHistory();
        n_coin.holdvalue = User.coin;
        n_coin.ChangeNumber(User.coin);
        GameCoin.Signals.AddLong.Listen(AddCoinLong);
        GameCoin.Signals.Add.Listen(AddCoin);
        GameCoin.Signals.PopupCoin.Listen(MakePopupCoin);
        GameCoin.Signals.MakeCoin.Listen(MakeCoin);
        GameCoin.Signals.ThiefCoin.Listen(ThiefCoin);
        GameCoin.Signals.MakeCoins.Listen(AniCoin);
        GameManager.Signals.Settle.Listen(Settle);
    }

    protected override void Update()
    {
        coolTime -= Defines.timeScale;
        if (coolTime <= 0)
        {
            coolTime = GetCoolTime();
            CheckHistory();
        }
    }

    private static void PlayCoinSound() => Defines.PlayCappedSFX(CoinSound, CoinSound);

    private void AddCoin(int amount) => AddCoinLong(amount);

    private void AddCoinLong(long amount)
    {
        // Losses stay out of the history, so spending does not lower the rate.
        if (amount > 0)
        {
            history.Add(new CoinHistory(Time.RealNow, amount));
        }

        // The sum is made in Int128 so that it cannot wrap, then held between 0 and long.MaxValue.
        // The change is what really moved: with 30 coins, an amount of -50 leaves 0 and a change
        // of -30.
        var balance = long.CreateSaturating(Int128.Max((Int128)User.coin + amount, 0));
        var change = balance - User.coin;
        n_coin.value += change;
        User.coin = balance;
        if (change >= 0)
        {
            User.TotalCoin += change;
            PlayCoinSound();
        }

        Signals.UpdateCoin.Send();
    }

    private void CheckHistory()
    {
        history.RemoveAll(gain => Time.RealNow - gain.time > RateWindowSeconds);
        var rate = long.CreateSaturating(history.Aggregate(Int128.Zero, (sum, gain) => sum + gain.coin));
        User.statistics.CoinPerSec = Math.Max(User.statistics.CoinPerSec, rate);
        // The shown rate is null until the first call, so even a rate of 0 gets written to the
        // label once.
        if (rate != shownRate)
        {
            shownRate = rate;
            lb_cps.Text = Defines.Format(RateFormat, rate);
        }
    }
}
