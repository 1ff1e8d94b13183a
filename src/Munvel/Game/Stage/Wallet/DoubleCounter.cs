namespace Munvel.Game;

/// <summary>Shows and pays the bonus for catching several targets with one tap.</summary>
public sealed class DoubleCounter : ValueLabelPool
{
    public enum EVENT { SHOW }

    protected override void Start() => EventManager.AddListener(EVENT.SHOW, Show);

    private void Show(Vector2 position, int amount)
    {
        EventManager.Broadcast(GameCoin.EVENT.MAKE_COIN, position, amount, GameCoin.KIND.BELT_JUMP);
        ShowLabel(position, amount);
    }
}
