namespace Munvel.Game;

/// <summary>A flying ruby, launched and collected by the top bar.</summary>
public sealed class GameRuby : Flyer<GameRuby>
{
    public enum EVENT { MAKE, ADD }

    public static class Signals
    {
        public static readonly Signal<Vector2, int, KIND> Make = new(EVENT.MAKE);
        public static readonly Signal<int> Add = new(EVENT.ADD);
    }

    /// <summary>The path that it flies.</summary>
    public enum KIND { TOP_RUBY, BELT_JUMP }

    public void Play(Vector2 end, KIND kind) =>
        (kind == KIND.TOP_RUBY ? FlightPaths.Bob(Node, end) : FlightPaths.Jump(Node, end)).OnComplete(OnComplete);
}
