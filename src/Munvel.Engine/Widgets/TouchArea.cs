namespace Munvel.Engine;

/// <summary>
/// An unseen rectangle that takes presses. A press goes to the topmost one alone, so one without handlers is a wall.
/// </summary>
public class TouchArea : Widget
{
    /// <summary>Runs when a press ends over the area without having scrolled a list.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Runs with true when a press begins and with false when it ends, wherever that is.</summary>
    public Action<bool>? Pressed { get; set; }

    /// <summary>Runs with true when the pointer has rested on the area and with false when it leaves.</summary>
    public Action<bool>? Hovered { get; set; }

    /// <summary>While false, presses fall through to what lies behind.</summary>
    public bool IsTouchable { get; set; } = true;

    protected internal virtual void OnPress(bool isDown) => Pressed?.Invoke(isDown);

    protected internal virtual void OnClick() => Clicked?.Invoke();
}
