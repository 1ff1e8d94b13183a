namespace Munvel.Game;

/// <summary>Shows value labels from a pool, and takes them back when they are done.</summary>
public abstract class ValueLabelPool : Component
{
    public required PoolManager counterPool { get; init; }

    protected void ShowLabel(Vector2 position, int amount) =>
        counterPool.GetObject()!.Get<ValueLabel>()!.Show(position, amount, FinishItem);

    private void FinishItem(ValueLabel item) => counterPool.DeActive(item.Node);
}
