/*
 * Adds up time away in the preferences and turns it into coins at the press of a button. Absences
 * arrive through the TimeAway signal or as one very long frame, and both go to ResumeAPP, which
 * reveals the button once the total is high enough. GetCoin then clears the total, shows the
 * payout and starts Pour, which launches the coins.
 */
namespace Munvel.Game;

/// <summary>Counts the time spent away from the game, and offers a button that pays for it.</summary>
public sealed class CoinReward : Component
{
    private const string AwayKey = nameof(UserData.PREFS.RESUME_REWARD);

    /// <summary>Seconds away beyond which the button shows.</summary>
    private const float showTime = 60;

    private const int MostSecondsPaid = 3600;
    private const int SecondsPerTap = 5;

    /// <summary>A frame longer than this was a stay in the background.</summary>
    private const float LongestFrame = 2;

    private const float LabelShift = 50;
    private const int CoinCount = 5;
    private const float CoinInterval = 0.1f;

    public required Button button { get; init; }

    protected override void Awake()
    {
        button.SetActive(false);
        button.Clicked = GetCoin;
    }

    protected override void Start() => GameManager.Signals.TimeAway.Listen(ResumeAPP);

    protected override void Update()
    {
        if (Time.RealDelta > LongestFrame)
        {
            ResumeAPP((int)Time.RealDelta);
        }
    }

    private void ResumeAPP(int seconds)
    {
        // The total outlives each absence, so short ones add up: 40 seconds and then 30 make 70,
        // which is above the 60 needed.
        var away = Saturate.Sum(App.Prefs.GetInt(AwayKey), seconds);
        App.Prefs.SetInt(AwayKey, away);
        if (away > showTime)
        {
            button.SetActive(true);
        }
    }

    private void GetCoin()
    {
        EffectManager.Instance.Play(EffectManager.NAME.M_2D_PickItem_01, button.WorldPosition, button);
        button.SetActive(false);

        // Whole taps only, so 64 seconds give 12. The clamp limits the pay to 3600 / 5 = 720 taps.
        var taps = Math.Clamp(App.Prefs.GetInt(AwayKey), 0, MostSecondsPaid) / SecondsPerTap;
        App.Prefs.Delete(AwayKey);
        var payout = Saturate.Product(UserData.Instance.coinPower, taps);
        CoinCounter.Signals.Show.Send(Defines.GetOffset(button.WorldPosition, LabelShift, 0), payout);
        StartRoutine(Pour(payout));
    }

    private IEnumerator<Wait> Pour(int payout)
    {
        for (var i = 0; i < CoinCount; i++)
        {
            // The first coin carries the whole payout and the others carry 0, so the five together
            // pay it just once.
            GameCoin.Signals.MakeCoin.Send(Node.WorldPosition, i == 0 ? payout : 0, GameCoin.KIND.BOT_COIN);
            yield return Wait.Seconds(CoinInterval);
        }
    }
}
