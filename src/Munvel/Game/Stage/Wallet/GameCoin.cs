/*
 * Declares the signals for launching coins and changing the balance, and flies one coin along the
 * path for its kind. CoinController listens to the signals. Play builds a tween from the node's
 * present position, so the node must be placed before the call. When the tween ends, the base
 * class hands the coin to ActionFinish.
 */
namespace Munvel.Game;

/// <summary>A flying coin. Its events are the one channel through which coins are earned and spent.</summary>
public sealed class GameCoin : Flyer<GameCoin>
{
    public enum EVENT { POPUP_COIN, MAKE_COIN, MAKE_COINS, THIEF_COIN, ADD, ADD_LONG }

    public static class Signals
    {
        public static readonly Signal<Vector2, int, KIND> PopupCoin = new(EVENT.POPUP_COIN);
        public static readonly Signal<Vector2, int, KIND> MakeCoin = new(EVENT.MAKE_COIN);
        public static readonly Signal<RandomPos, int, int, KIND> MakeCoins = new(EVENT.MAKE_COINS);
        public static readonly Signal<Vector2, int, KIND> ThiefCoin = new(EVENT.THIEF_COIN);
        public static readonly Signal<int> Add = new(EVENT.ADD);
        public static readonly Signal<long> AddLong = new(EVENT.ADD_LONG);
    }

    /// <summary>The path that it flies.</summary>
    public enum KIND { BOT_COIN, CENTER_COIN, BELT_JUMP, DIRECT, DROP }

    public void Play(Vector2 end, KIND kind)
    {
        // DROP takes the last arm: it ignores the end point and falls to the height of the bottom
        // centre instead.
        var flight = kind switch
        {
            KIND.BOT_COIN => FlightPaths.SwingRight(Node, end),
            KIND.CENTER_COIN => FlightPaths.Scatter(Node, end),
            KIND.BELT_JUMP => FlightPaths.Jump(Node, end),
            KIND.DIRECT => FlightPaths.Dart(Node, end),
            _ => FlightPaths.Rain(Node, GamePosController.Instance.botCenter.WorldPosition.Y),
        };
        flight.OnComplete(OnComplete);
    }
}
