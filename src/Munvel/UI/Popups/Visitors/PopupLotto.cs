/*
 * Plays one deal for each showing. SetLucky draws the numbers, stake and prize, ClickTry takes the
 * stake, and ClickLucky turns cards until one matches or the tries run out. The view is the state
 * of the game: TRY leads to PLAY, and PLAY to SUCCESS, FAIL or RETRY, where a watched video leads
 * back to PLAY.
 */
namespace Munvel.UI;

/// <summary>The lotto: pay the stake, then find the lucky number among five cards in three tries.</summary>
public sealed partial class PopupLotto : VisitorPopup
{
    private const int TriesPerDeal = 3;
    private const int PriceStep = 10;

    /// <summary>
    /// The number behind each card, by card index: 1 up to the number of cards, each once.
    /// </summary>
    private readonly List<int> seedList = [];
    private int tryCount;
    private int luckyNumber;
    private int price;
    private int reward;

    public enum BUTTON_STATE { TRY, RETRY, PLAY, FAIL, SUCCESS }

    public required TouchArea btn_closeSuccess { get; init; }

    public required TouchArea btn_closeFail { get; init; }

    public required TouchArea btn_try { get; init; }

    public required TouchArea btn_retry { get; init; }

    /// <summary>The face-down cards.</summary>
    public required IReadOnlyList<TouchArea> buttonList { get; init; }

    protected override void Awake()
    {
        base.Awake();
        Init();
    }

    protected override void Start() => GlobalOption.Signals.Localize.Listen(OnLocalize);

    /// <summary>
    /// Every showing starts over with a new deal, while the buttons are wired only once, in Awake.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        SetLucky();
    }

    private void Init()
    {
        btn_closeSuccess.Clicked = btn_closeFail.Clicked = ClickClose;
        btn_try.Clicked = ClickTry;
        btn_retry.Clicked = ClickRetry;
        foreach (var (index, card) in buttonList.Index())
        {
            card.Clicked = () => ClickLucky(index);
        }
    }

    private void SetLucky()
    {
        // The upper bound is exclusive, hence the + 1: five cards give 1 to 5.
        luckyNumber = Rng.Range(1, buttonList.Count + 1);
        seedList.Clear();
        for (var number = 1; number <= buttonList.Count; number++)
        {
            // The list holds number - 1 entries here, so the index may be any slot, the end
            // included: 3 can go to 0, 1 or 2. This shuffles while filling.
            seedList.Insert(Rng.Range(0, number), number);
        }

        // The stake is held low enough for the prize to be paid in full.
        var addReward = Rng.Range(2, 10);
        // Widened to long before multiplying, so that a large product is still whole when the
        // limits below are applied.
        var asked = (long)UserData.Instance.coinPower * Rng.Range(10, 50) * PriceStep;
        // With 20000 asked and 5000 coins owned, the stake is 5000, and a factor of 3 makes the
        // prize 15000. At the highest factor, 9, the stake stops at 238609294, whose ninefold
        // still fits an int.
        price = (int)Math.Min(Math.Min(asked, UserData.Instance.coin), int.MaxValue / addReward);
        reward = price * addReward;

        ShowDeal(addReward);
        SetTryCount(TriesPerDeal);
        SetButtonState(BUTTON_STATE.TRY);
    }

    private void SetTryCount(int count)
    {
        tryCount = count;
        OnLocalize();
    }

    private void ClickTry()
    {
        Defines.PlaySFX("Click");
        // The stake was fitted to the coins at the deal, but they may have dropped since.
        if (UserData.Instance.coin < price)
        {
            Defines.Popup(NoticePopup.TYPE.Confirm, "Game_WantCoin");
            return;
        }

        Defines.PlaySFX("BuyCash");
        GameCoin.Signals.Add.Send(-price);
        SetButtonState(BUTTON_STATE.PLAY);
    }

    private void ClickLucky(int index)
    {
        Defines.PlaySFX("LottoOpen");
        TurnCard(index);
        SetTryCount(tryCount - 1);
        // Tested before the tries, so a match on the last try, with the count already at 0, still
        // wins.
        if (seedList[index] == luckyNumber)
        {
            OnAnimationNumber(true, index);
            EffectManager.Instance.Play(EffectManager.NAME.PFX_Wave_Explosion, buttonList[index].WorldPosition, lb_luckyNum);
            OnSuccess();
        }
        else if (tryCount <= 0)
        {
            // A miss always leaves a card: the lucky one.
            SetButtonState(ZelkCommon.Instance.IsAVailVideo() ? BUTTON_STATE.RETRY : BUTTON_STATE.FAIL);
        }
    }

    private void ClickRetry()
    {
        Defines.PlaySFX("Click");
        ZelkCommon.Instance.PlayVideo(ResultPlayVideo);
    }

    private void ResultPlayVideo(bool isWatched)
    {
        if (isWatched)
        {
            // The deal goes on: turned cards stay turned and no new stake is taken. Another miss
            // brings the count back to 0 and so to the same choice of views.
            SetTryCount(1);
            SetButtonState(BUTTON_STATE.PLAY);
        }
        else
        {
            OnFail();
        }
    }

    private void OnFail() => SetButtonState(BUTTON_STATE.FAIL);

    private void OnSuccess()
    {
        GameService.Report(ZelkCommon.ACHIEVEMENT_KIND.EVENT_LOTTO_1);
        Defines.PlaySFX("LottoSuccess");
        Defines.PlaySFX("LottoPangpare");
        StartCoinEffect();
        SetButtonState(BUTTON_STATE.SUCCESS);
        // The prize includes the stake paid earlier: 5000 staked and 15000 won leave the player
        // 10000 ahead.
        GameCoin.Signals.Add.Send(reward);
    }
}
