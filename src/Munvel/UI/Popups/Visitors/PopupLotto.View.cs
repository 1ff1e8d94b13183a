/*
 * Draws what the game logic in the other half decides, reading its deal and try count and changing
 * neither. ShowDeal lays out a new deal, TurnCard uncovers one number, and SetButtonState picks
 * the view and with it whether the cards respond. A win also starts a fountain of coins, run by
 * routines that need no further call.
 */
using System.Globalization;

namespace Munvel.UI;

// What the lotto shows: the deal, the cards, the five views and the fountain.
public sealed partial class PopupLotto
{
    private const int Bursts = 10;
    private const int CoinsPerBurst = 10;
    private const float BurstInterval = 0.3f;
    private const int CoinScatter = 50;

    public required Label lb_price { get; init; }

    public required Label lb_luckyNum { get; init; }

    public required Label lb_rewardValue { get; init; }

    public required Label lb_tryValue { get; init; }

    public required Label lb_add { get; init; }

    public required Label lb_remainCount { get; init; }

    /// <summary>The numbers under the cards, each on the face that turns up in its card's place.</summary>
    public required IReadOnlyList<Label> numberList { get; init; }

    public required Node goTry { get; init; }

    public required Node goReTry { get; init; }

    public required Node goPlay { get; init; }

    public required Node goSuccess { get; init; }

    public required Node goFail { get; init; }

    /// <summary>
    /// Expects the lucky number, stake, prize and shuffled numbers to be set already. Cards, labels
    /// and numbers are matched by index, so there must be a label and a number for each card.
    /// </summary>
    private void ShowDeal(int addReward)
    {
        var culture = CultureInfo.InvariantCulture;
        lb_luckyNum.Text = luckyNumber.ToString(culture);
        lb_tryValue.Text = lb_price.Text = Defines.Amount(price);
        lb_add.Text = $"X{addReward}";
        lb_rewardValue.Text = Defines.Amount(reward);
        foreach (var (index, card) in buttonList.Index())
        {
            numberList[index].Text = seedList[index].ToString(culture);
            Animate(numberList[index].Parent, false);
            // Rewinds what the last win set playing: the lucky number and the number that matched
            // it.
            OnAnimationNumber(false, index);
            // TurnCard hides the cards it turns, so a new deal has to bring them back.
            card.SetActive(true);
        }
    }

    /// <summary>
    /// Card and number are separate nodes: the card vanishes, and the clip on the number's parent
    /// turns the face up in its place.
    /// </summary>
    private void TurnCard(int index)
    {
        buttonList[index].SetActive(false);
        Animate(numberList[index].Parent, true);
    }

    /// <summary>Shows one view; the cards can be turned only in <see cref="BUTTON_STATE.PLAY"/>.</summary>
    private void SetButtonState(BUTTON_STATE state)
    {
        goTry.SetActive(state == BUTTON_STATE.TRY);
        goReTry.SetActive(state == BUTTON_STATE.RETRY);
        goPlay.SetActive(state == BUTTON_STATE.PLAY);
        goFail.SetActive(state == BUTTON_STATE.FAIL);
        goSuccess.SetActive(state == BUTTON_STATE.SUCCESS);
        // Tied to the view, so that cards ignore touches before the stake is paid and once the
        // round is decided.
        SetEnableButton(state == BUTTON_STATE.PLAY);
    }

    private void SetEnableButton(bool isOn)
    {
        foreach (var card in buttonList)
        {
            card.IsTouchable = isOn;
            Animate(card, isOn);
        }
    }

    private void OnAnimationNumber(bool isPlaying, int index)
    {
        Animate(lb_luckyNum, isPlaying);
        Animate(numberList[index], isPlaying);
    }

    /// <summary>
    /// Rewinds in either case, so a clip plays from its beginning and a stopped one rests there. A
    /// missing node or one without a player is passed over.
    /// </summary>
    private static void Animate(Node? node, bool isPlaying)
    {
        var player = node?.Get<ClipPlayer>();
        player?.Rewind();
        if (isPlaying)
        {
            player?.Play();
        }
    }

    /// <summary>
    /// Runs when the count changes and when the language does, so the text is built from the
    /// current value of both.
    /// </summary>
    private void OnLocalize() =>
        lb_remainCount.Text = Defines.Format(App.Texts.Get("Game_Lotto_Text5"), tryCount);

    private void StartCoinEffect() => StartRoutine(IE_CoinEffect());

    private IEnumerator<Wait> IE_CoinEffect()
    {
        yield return Wait.Frame;
        for (var burst = 0; burst < Bursts; burst++)
        {
            // Each burst runs as its own routine, so its ten frames of coins do not lengthen the
            // interval. Ten bursts of ten make 100 coins, with starts 0.3 seconds apart.
            StartRoutine(IE_MakeCoinEffect());
            yield return Wait.Seconds(BurstInterval);
        }
    }

    private IEnumerator<Wait> IE_MakeCoinEffect()
    {
        var centre = GamePosController.Instance.posCenter.WorldPosition;
        var point = Defines.GetOffset(centre, Rng.Range(-150, 150), Rng.Range(-200, 50));
        EffectManager.Instance.Play(EffectManager.NAME.M_2D_Firework_01, point, lb_luckyNum);
        for (var coin = 0; coin < CoinsPerBurst; coin++)
        {
            // Each coin is offset from the one before, not from the burst's centre, so the trail
            // wanders by up to 50 a step along each axis.
            point = Defines.GetOffset(point, Rng.Range(-CoinScatter, CoinScatter), Rng.Range(-CoinScatter, CoinScatter));
            GameCoin.Signals.PopupCoin.Send(point, 0, GameCoin.KIND.DROP);
            yield return Wait.Frame;
        }
    }
}
