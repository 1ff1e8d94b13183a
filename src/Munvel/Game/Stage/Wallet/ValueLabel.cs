namespace Munvel.Game;

/// <summary>A pooled number that pops up where something was won, for as long as its clip runs.</summary>
public abstract class ValueLabel : Component
{
    /// <summary>The event with which its clip must end.</summary>
    public const string FinishEvent = "FinishAnim";

    public required NumberLongUI n_Count { get; init; }

    public required ClipPlayer anim { get; init; }

    public required AnimationEventListener animEvent { get; init; }

    public Action<ValueLabel>? Finish { get; private set; }

    public long value { get => n_Count.value; set => n_Count.value = value; }

    public void Show(Vector2 position, int amount, Action<ValueLabel> finish)
    {
        anim.Play();
        value = amount;
        Finish = finish;
        Node.WorldPosition = position with { X = InsideScreen(position.X) };
    }

    // A coin that leaves the belt pays at the screen's edge: its label moves in until it reads whole.
    private float InsideScreen(float x)
    {
        var label = n_Count.label;
        var half = label is null ? 0 : label.TextSize.X / 2 + label.Outline;
        return Math.Clamp(x, Screen.Bounds.Left + half, Math.Max(Screen.Bounds.Left + half, Screen.Bounds.Right - half));
    }

    protected override void Awake() => animEvent.CallString = OnClipEvent;

    private void OnClipEvent(string name)
    {
        if (name == FinishEvent)
        {
            Finish?.Invoke(this);
        }
    }
}

public sealed class CoinCounterItem : ValueLabel;

public sealed class DoubleCounterItem : ValueLabel;
