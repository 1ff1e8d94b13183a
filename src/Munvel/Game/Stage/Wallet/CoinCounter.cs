namespace Munvel.Game;

/// <summary>Shows the amount of any coin or ruby reward. It pays nothing itself.</summary>
public sealed class CoinCounter : ValueLabelPool
{
    public enum EVENT { SHOW }

    protected override void Start() => EventManager.AddListener(EVENT.SHOW, Show);

    private void Show(Vector2 position, int amount) => ShowLabel(position, amount);
}
