/*
 * SetBattle makes the screen ready, ClickStart takes the ticket and sets isBattle, and from then
 * on Update runs the clock while PressAttack takes off hit points. Victory, timeout and a
 * confirmed surrender meet in OnResult, which ends the fight, blocks touch and shows the matching
 * animation. That animation's event calls FinishResult, which gives touch back and invokes
 * EndBattle. isBattle guards the clock, the attacks and the surrender, so they do nothing outside
 * a fight.
 */
namespace Munvel.Game;

/// <summary>The battle for a new field: pay the ticket, then tap the boss's hit points away before the time is up.</summary>
public sealed partial class BossManager : Component
{
    private const float timeLimit = 30;
    private const float ShakeSeconds = 0.1f;
    private const int CoinsPerHit = 2;

    private static readonly Vector2 ShakeStrength = new(10);
    private static readonly Vector2 CoinSpreadX = new(-50, 50);
    private static readonly Vector2 CoinSpreadY = new(0, 100);
    private static readonly Color ResultTint = new(0.5f, 0.5f, 0.5f);

    private Tween? tw;
    private FieldBase? baseData;
    /// <summary>
    /// Keeps the outcome from OnResult until the animation's event calls FinishResult.
    /// </summary>
    private bool isSuccess;
    /// <summary>
    /// True while the question about giving up is open, so that OnResult can close it if the fight
    /// ends meanwhile.
    /// </summary>
    private bool isGiveUpPopup;

    /// <summary>Runs once for each battle, with true for a victory.</summary>
    public Action<bool>? EndBattle { get; set; }

    public required Node boss { get; init; }

    public required Button btn_close { get; init; }

    public required Button btn_giveup { get; init; }

    public required Button btn_start { get; init; }

    public required TouchArea btn_attack { get; init; }

    public required Node goTalk { get; init; }

    /// <summary>Tells the player what to tap while the fight runs.</summary>
    public required Node goHint { get; init; }

    public required Node goSuccess { get; init; }

    public required Node goFail { get; init; }

    public required AnimationEventListener successEvent { get; init; }

    public required AnimationEventListener failEvent { get; init; }

    public float bossHP { get; private set; }

    public float maxHP { get; private set; }

    public float remainTime { get; private set; }

    public bool isBattle { get; private set; }

    /// <summary>
    /// Without a row for the field the ticket costs nothing.
    /// </summary>
    private int Price => baseData?.priceValue ?? 0;

    /// <summary>Prepares the battle for the field that is to be opened.</summary>
    public void SetBattle(int mapID)
    {
        var bossID = GetMapToBoss(mapID);
        baseData = UserData.Instance.fieldBaseList.Find(row => row.ID == mapID);
        ShowOpponent(mapID, bossID);

        // The same screen serves one battle after another, so the flags and result nodes of the
        // last one are cleared.
        isBattle = isSuccess = isGiveUpPopup = false;
        ShowPreparation(true);
        goHint.SetActive(false);
        goSuccess.SetActive(false);
        goFail.SetActive(false);

        // Set before SetHP, which clamps to it and divides by it. Map 3 has boss 12, of rank 2;
        // for a player reborn twice that makes 2 × 10,000 + 2 × 1,000 = 22,000.
        maxHP = GetBossToHP(bossID);
        SetHP(maxHP);
        SetTimer(timeLimit);
    }

    /// <summary>
    /// Wins a running fight whatever hit points are left, and does nothing when there is none.
    /// </summary>
    public void ClickForceWin()
    {
        if (isBattle)
        {
            OnResult(victory: true);
        }
    }

    protected override void Start()
    {
        btn_attack.Pressed = PressAttack;
        btn_start.Clicked = ClickStart;
        btn_giveup.Clicked = btn_close.Clicked = ClickGiveUp;
    }

    protected override void Update()
    {
        if (!isBattle)
        {
            return;
        }

        // SetTimer stops at 0, and OnResult clears isBattle, so a timeout is reported once.
        SetTimer(remainTime - Defines.timeScale);
        if (remainTime <= 0)
        {
            OnResult(victory: false);
        }
    }

    private void ShowPreparation(bool shown)
    {
        goTalk.SetActive(shown);
        btn_giveup.SetActive(shown);
        btn_start.SetActive(shown);
    }

    // The ticket was affordable when the battle was offered, but a thief or a staff rescue may have come since.
    private void ClickStart()
    {
        // A refusal leaves the preparation on screen, with nothing charged.
        if (!Currency.Coin.Require(Price))
        {
            return;
        }

        isBattle = true;
        ShowPreparation(false);
        goHint.SetActive(true);
        Defines.PlaySFX("BuyCash");
        // The ticket is taken as a negative amount, and OnResult does not pay it back after a
        // defeat.
        GameCoin.Signals.Add.Send(-Price);
        GameManager.Signals.MusicPlay.Send(GameManager.SOUND_KIND.BATTLE);
    }

    private void PressAttack(bool isDown)
    {
        if (!isDown || !isBattle)
        {
            return;
        }

        SetHP(bossHP - UserData.Instance.coinPower);
        if (bossHP <= 0)
        {
            // There is no return after this, so the last blow still gets its effect, shake and
            // coins.
            OnResult(victory: true);
        }

        EffectManager.Instance.Play(EffectManager.NAME.M_2D_Hit_03, App.Input.Pointer, spr_boss);
        // Puts the boss back where the last shake began. Without it, quick taps would start new
        // shakes from a shifted place and the boss could drift away.
        tw?.Rewind();
        tw = boss.Tween().Shake(ShakeStrength, ShakeSeconds);

        var spawn = new RandomPos(boss.WorldPosition, CoinSpreadX, CoinSpreadY);
        for (var i = 0; i < CoinsPerHit; i++)
        {
            GameCoin.Signals.PopupCoin.Send(spawn.GetPos(), 0, GameCoin.KIND.DROP);
        }
    }

    /// <summary>
    /// During a fight, giving up needs a yes. During the preparation no ticket has been paid, so
    /// the battle closes at once as not won. While the result is showing, the start button is
    /// hidden and neither branch applies.
    /// </summary>
    private void ClickGiveUp()
    {
        if (isBattle)
        {
            // isBattle stays true, so the clock runs on behind the question.
            isGiveUpPopup = true;
            var question = Defines.Popup(NoticePopup.TYPE.YesOrNo, nameof(Defines.CSV.Game_Boss_Popup_GiveUp));
            question.YesFunction = GiveUp;
            question.NoFunction = () => isGiveUpPopup = false;
        }
        else if (btn_start.IsActive)
        {
            EndBattle?.Invoke(false);
        }
    }

    private void GiveUp()
    {
        // Cleared first, so that OnResult does not close a question that has been answered. The
        // check below keeps a late answer from bringing a second result.
        isGiveUpPopup = false;
        if (isBattle)
        {
            OnResult(victory: false);
        }
    }

    /// <summary>
    /// Callers make sure that a fight is running. The event handler is set before the node is
    /// shown, so that an event early in the animation is not lost.
    /// </summary>
    private void OnResult(bool victory)
    {
        if (isGiveUpPopup)
        {
            Zelk_Scene.Instance.noticePopup.Close();
        }

        bg.Color = ResultTint;
        goHint.SetActive(false);
        isBattle = false;
        // Touch stays off until FinishResult. Both result animations must therefore send their
        // event, or touch stays off and EndBattle is not invoked.
        Zelk_Scene.Instance.isTouch = false;
        GameManager.Signals.MusicPlay.Send(GameManager.SOUND_KIND.NONE);
        isSuccess = victory;

        Defines.PlaySFX(victory ? "BossVictory" : "BossFail");
        Defines.PlaySFX(victory ? "BossVictory2" : "BossFail2");
        (victory ? successEvent : failEvent).CallString = FinishResult;
        (victory ? goSuccess : goFail).SetActive(true);
    }

    /// <summary>
    /// The text of the event is ignored, so an animation should send just one: a second would
    /// invoke EndBattle again.
    /// </summary>
    private void FinishResult(string animationEvent)
    {
        Zelk_Scene.Instance.isTouch = true;
        EndBattle?.Invoke(isSuccess);
    }
}
