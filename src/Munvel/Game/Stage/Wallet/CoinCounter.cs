namespace Munvel.Game;

/// <summary>Shows the amount of any coin or ruby reward. It pays nothing itself.</summary>
public sealed class CoinCounter : ValueLabelPool
{
    public enum EVENT { SHOW }

    public static class Signals
    {
        public static readonly Signal<Vector2, int> Show = new(EVENT.SHOW);
    }

    protected override void Start() => Signals.Show.Listen(Show);

    private void Show(Vector2 position, int amount) => ShowLabel(position, amount);
}
