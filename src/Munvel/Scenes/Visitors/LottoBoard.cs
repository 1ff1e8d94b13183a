/*
 * Lays out the lotto popup and hands its moving pieces to PopupLotto. Build makes five number
 * labels and five card buttons, sets them into a board with the lucky ball, the price, multiplier
 * and prize, and stacks five views at the same place at the foot. The out variables collect the
 * controls while the tree is being put together, and PopupLotto gets them once the board is
 * complete. Numbers and cards belong together by index, from the arrays through the places on the
 * board to the popup's lists.
 */
namespace Munvel.Scenes;

/// <summary>The lotto popup: the lucky ball on top, five cards, the deal, and one of five views at the foot.</summary>
internal static class LottoBoard
{
    /// <summary>
    /// Sets the length of both arrays and the centring in PlaceOf; the row needs 5 * 86 = 430 of
    /// the inset's 450, so one more card would not fit at this pitch.
    /// </summary>
    private const int Cards = 5;
    private const float CardPitch = 86;
    private const float CardRow = 30;
    private const float Foot = -214;

    public static void Build(GameSceneParts parts)
    {
        // ToArray is needed because the labels are used twice, as children of the faces and as the
        // popup's numberList. A lazy sequence would make new labels at the second use, and the
        // popup would then write to labels that are not on the board.
        var numbers = Enumerable.Range(0, Cards).Select(_ => Kit.Text(46, 60, 70).Cheering()).ToArray();
        var cards = Enumerable.Range(0, Cards).Select(Card).ToArray();
        var board = Kit.Board(490, 580, "Game_Lotto_Title", out var close).With(
            Kit.Text(20, 400, 28).Keyed("Game_Lotto_Lucky").At(0, 226),
            new Sprite("lotto_ball").At(0, 158).With(Kit.Text(42, 56, 60).Cheering().As(out var lucky)),
            Kit.Sprite("ui_inset", 450, 128).At(0, CardRow),
            Kit.Text(18, 400, 26).At(0, -52).As(out var tries),
            Amount("Game_Lotto_Price", -128, out var price),
            Kit.Outlined(28, 60, 40).Tinted(Palette.Gold).At(0, -122).As(out var multiplier),
            Amount("Game_Lotto_Prize", 128, out var prize),
            View(out var goTry, Kit.Button("btn_green", 250, 76).As(out var pay).With(
                Kit.Outlined(20, 220, 28).Keyed("Game_Lotto_Try").At(0, 18),
                new Sprite("icon_coin_s").At(-90, -10),
                Kit.Outlined(19, 150, 26).Tinted(Palette.PaleGold).At(0, -10).As(out var stake))),
            View(out var goPlay, Kit.Text(28, 400, 60).Keyed("Game_Lotto_Pick").Tinted(Palette.Accent).Pulsing(1.06f)),
            View(out var goReTry, Kit.Button("btn_blue", 310, 76).As(out var retry).With(
                new Sprite("icon_video").At(-118, 3), Kit.Outlined(19, 220, 56).Keyed("Game_Lotto_Retry").At(26, 3))),
            View(out var goSuccess, Verdict("Game_Lotto_Success", "btn_green", out var closeSuccess)),
            View(out var goFail, Verdict("Game_Lotto_Fail", "btn_orange", out var closeFail)));
        // Select passes the index as Face's second argument, so numbers[i] ends up at the same
        // place as cards[i].
        board.With(numbers.Select(Face)).With(cards);

        parts.AddPopup(GameManager.POPUP_LIST.LOTTO, Kit.Popup("lotto").With(Kit.Veil(), board), new PopupLotto
        {
            btn_close = close,
            btn_closeSuccess = closeSuccess,
            btn_closeFail = closeFail,
            btn_try = pay,
            btn_retry = retry,
            lb_price = price,
            lb_luckyNum = lucky,
            lb_rewardValue = prize,
            lb_tryValue = stake,
            lb_add = multiplier,
            lb_remainCount = tries,
            numberList = numbers,
            buttonList = cards,
            goTry = goTry,
            goReTry = goReTry,
            goPlay = goPlay,
            goSuccess = goSuccess,
            goFail = goFail,
        });
    }

    /// <summary>
    /// Centres the row on x = 0: index 0 gives (0 - 2) * 86 = -172, index 2 gives 0 and index 4
    /// gives 172. Dividing by 2f keeps the half that an even number of cards would need.
    /// </summary>
    private static Vector2 PlaceOf(int index) => new((index - (Cards - 1) / 2f) * CardPitch, CardRow);

    /// <summary>A face-down card. While they can be picked, a wave runs along the row.</summary>
    private static Button Card(int index)
    {
        // The wave moves this picture and not the button, so the area that takes the tap stays
        // where it is.
        var back = new Sprite("lotto_card");
        // Each card starts 0.12 s after its left neighbour. The last one rises at 0.48, peaks at
        // 0.68 and is down at 0.88, so the whole row rests until the clip loops at 1.2; a longer
        // delay must still end before that.
        var lift = index * 0.12f;
        var wave = new Clip("Wave", 1.2f) { Loops = true }.Y(back, (lift, 0), (lift + 0.2f, 9), (lift + 0.4f, 0));
        return new Button().Sized(CardPitch, 112).At(PlaceOf(index)).With(back).Having(new ClipPlayer(wave));
    }

    /// <summary>
    /// What takes a picked card's place: unseen until its clip plays, then the card's back turning into its face.
    /// </summary>
    private static Node Face(Label number, int index)
    {
        // The moment at which the flip reaches 90 degrees and the picture has no visible width.
        // The back is shown until then, so the change to the face can't be seen.
        const float EdgeOn = 0.12f;
        var face = new Sprite("lotto_card_face").At(PlaceOf(index)).With(number, new Sprite("lotto_card").As(out var back));
        // The first two alpha keys are a switch, not a fade: 0 at the start and 1 a thousandth of
        // a second later. The flip goes to 90 degrees and back to 0 instead of on to 180, so that
        // the number does not end up mirrored.
        return face.Having(new ClipPlayer(new Clip("Turn", 0.3f)
            .Alpha(face, (0, 0), (0.001f, 1))
            .Flip(face, (0, 0), (EdgeOn, 90, Ease.InSine), (0.3f, 0, Ease.OutSine))
            .Shown(back, 0, EdgeOn)));
    }

    /// <summary>
    /// Starts and ends at scale 1, so the loop has no jump; the lucky number and the five card
    /// numbers share it.
    /// </summary>
    private static Label Cheering(this Label number) => number.Having(
        new ClipPlayer(new Clip("Cheer", 0.5f) { Loops = true }.Scale(number, (0, 1), (0.25f, 1.4f), (0.5f, 1))));

    /// <summary>
    /// At x = -128 and 128 the two cards, 190 wide, leave a gap from -33 to 33, in which the
    /// multiplier, 60 wide, stands.
    /// </summary>
    private static Node Amount(string key, float x, out Label value) => Kit.Sprite("ui_card", 190, 72).At(x, -120).With(
        Kit.Text(16, 170, 22).Keyed(key).Tinted(Palette.Wood).At(0, 18),
        new Sprite("icon_coin_s").At(-72, -10),
        Kit.Text(22, 140, 30).At(12, -10).As(out value));

    /// <summary>
    /// The assignment both fills the out parameter and returns the node, so a view can be added to
    /// the board and caught for the popup in one expression.
    /// </summary>
    private static Node View(out Node view, Node content) => view = new Node("view").At(0, Foot).With(content).SpringsOpen();

    /// <summary>
    /// Only the sentence and the button's picture differ between winning and losing. Its offsets
    /// count from the view's, so the button stands at -214 - 14 = -228 on the board.
    /// </summary>
    private static Node Verdict(string key, string face, out Button close) => new Node().With(
        Kit.Text(21, 420, 30).Keyed(key).At(0, 36), Kit.Button(face, 170, 54, "Base_OK").At(0, -14).As(out close));
}
