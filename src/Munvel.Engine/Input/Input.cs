namespace Munvel.Engine;

/// <summary>Queues what a host reports, in world coordinates, and hands it to the scene at the beginning of a frame.</summary>
public sealed class Input
{
    private readonly Queue<Action> reports = [];
    private readonly PointerRouter pointer = new();
    private bool isBackPressed;

    /// <summary>Where the pointer was last seen.</summary>
    public Vector2 Pointer => pointer.Position;

    /// <summary>While false, presses and the wheel reach nothing.</summary>
    public bool IsTouchEnabled { get; set; } = true;

    public Tooltip? Tooltip { get; set; }

    public IKeyboardTarget? Focus
    {
        get;
        set
        {
            if (field != value)
            {
                var old = field;
                field = value;
                App.Host.SetTextInput((value as Widget)?.WorldBounds);
                old?.OnFocusLost();
            }
        }
    }

    /// <summary>
    /// Whether the back key went down this frame. Only the first to ask is told, so ask last of all conditions.
    /// </summary>
    public bool TakeBackKey()
    {
        var wasPressed = isBackPressed;
        isBackPressed = false;
        return wasPressed;
    }

    /// <summary>The touch area that a press at this point would go to.</summary>
    public TouchArea? HitTest(Vector2 point) => pointer.HitTest(point);

    public void PointerMoved(Vector2 point) => reports.Enqueue(() => pointer.Move(point));

    public void PointerDown(Vector2 point) => reports.Enqueue(() => pointer.Down(point));

    public void PointerUp(Vector2 point) => reports.Enqueue(() => pointer.Up(point));

    /// <summary>Positive notches scroll towards the start of a list.</summary>
    public void WheelTurned(float notches) => reports.Enqueue(() => pointer.Wheel(notches));

    public void KeyDown(Key key) => reports.Enqueue(() =>
    {
        if (Focus is { } target)
        {
            target.OnKey(key);
        }
        else
        {
            isBackPressed |= key == Key.Escape;
        }
    });

    public void TextTyped(string text) => reports.Enqueue(() => Focus?.OnText(text));

    public void TextComposed(string text) => reports.Enqueue(() => Focus?.OnComposition(text));

    internal void Deliver()
    {
        isBackPressed = false;
        if (Focus is Node { IsActiveInScene: false })
        {
            Focus = null;
        }

        while (reports.TryDequeue(out var report))
        {
            report();
        }

        pointer.WatchHover();
    }
}
