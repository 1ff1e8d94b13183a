namespace Munvel.Game;

/// <summary>Shows and pays the bonus for catching several targets with one tap.</summary>
public sealed class DoubleCounter : ValueLabelPool
{
    public enum EVENT { SHOW }

    public static class Signals
    {
        public static readonly Signal<Vector2, int> Show = new(EVENT.SHOW);
    }

    protected override void Start() => Signals.Show.Listen(Show);

    private void Show(Vector2 position, int amount)
    {
        GameCoin.Signals.MakeCoin.Send(position, amount, GameCoin.KIND.BELT_JUMP);
        ShowLabel(position, amount);
    }
}
