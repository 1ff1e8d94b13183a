/*
 * Follows one pointer from press to release and decides whether it clicks a touch area, drags the
 * scroll view around it or hovers. Input calls Down, Move, Up and Wheel as it delivers its queued
 * reports, then WatchHover once they have all run. Down fills the press fields that Move and Up
 * read, and Release clears the press and drag state, so a drag that has begun leaves Up nothing to
 * click.
 */
namespace Munvel.Engine;

/// <summary>Turns the pointer's moves into presses, clicks, drags of a list and hovering.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;
    private const float HoverSeconds = 0.5f;

    private readonly DrawList areas = new();
    private TouchArea? pressed;
    private TouchArea? hovered;
    private ScrollView? list;
    private Rect pressedBounds;
    private Vector2 pressPoint;
    private bool isDown;
    private bool isDragging;
    private double? hoverTime;

    public Vector2 Position { get; private set; }

    /// <summary>
    /// Scans from the end of the collected entries, so of two overlapping areas the later one wins.
    /// </summary>
    public TouchArea? HitTest(Vector2 point)
    {
        if (!App.Input.IsTouchEnabled)
        {
            return null;
        }

        var entries = areas.Collect<TouchArea>(App.Scenes.Root);
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            if (entries[i].Widget is TouchArea { IsTouchable: true } area
                && entries[i].Clip.Contains(point)
                && area.Bounds.Transformed(entries[i].World).Contains(point))
            {
                return area;
            }
        }

        return null;
    }

    public void Down(Vector2 point)
    {
        // Ends a press whose release was never reported, so its area and list are not left held.
        Release();
        EndHover();
        Position = pressPoint = point;
        // Focus goes before the press is resolved, because OnFocusLost may change what lies under
        // the point.
        if (App.Input.Focus is { } focus && focus != HitTest(point))
        {
            App.Input.Focus = null;
        }

        isDown = true;
        pressed = HitTest(point);
        pressedBounds = pressed?.WorldBounds ?? default;
        list = pressed?.Closest<ScrollView>();
        pressed?.OnPress(true);
    }

    public void Move(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        if (!isDown)
        {
            if (hovered is null || HitTest(point) != hovered)
            {
                EndHover();
                // Each move with nothing hovered restarts the wait, so hovering needs 0.5 seconds
                // of stillness.
                hoverTime = Time.RealNow + HoverSeconds;
            }
        }
        else if (list is not null && (isDragging || Vector2.Distance(point, pressPoint) > DragThreshold))
        {
            // Once set, the drag goes on even when the pointer returns within 10 units of the
            // press point.
            isDragging = true;
            EndPress();
            list.Drag(delta);
        }
    }

    public void Up(Vector2 point)
    {
        Position = point;
        // Kept here because Release clears the field.
        var area = pressed;
        Release();

        // An area that squashed or ran on under a still pointer is clicked all the same, unless something now covers it.
        if (area is { IsActiveInScene: true, IsTouchable: true }
            && (pressedBounds.Contains(point) || area.WorldBounds.Contains(point))
            && App.Input.IsTouchEnabled
            && !IsCovered(area, point))
        {
            area.OnClick();
        }
    }

    public void Wheel(float notches) => HitTest(Position)?.Closest<ScrollView>()?.Wheel(notches);

    public void WatchHover()
    {
        if (hovered is { IsActiveInScene: false })
        {
            EndHover();
        }

        // A null hoverTime makes this comparison false, so nothing is looked up until a move sets
        // it.
        if (Time.RealNow >= hoverTime)
        {
            hoverTime = null;
            hovered = HitTest(Position);
            hovered?.Hovered?.Invoke(true);
        }
    }

    /// <summary>
    /// Compares panels by queue; if either side has no panel, the comparison with null is false and
    /// the click stands.
    /// </summary>
    private bool IsCovered(TouchArea area, Vector2 point) =>
        HitTest(point)?.Closest<Panel>()?.StartingRenderQueue > area.Closest<Panel>()?.StartingRenderQueue;

    private void Release()
    {
        list?.EndDrag();
        list = null;
        isDown = isDragging = false;
        EndPress();
    }

    private void EndPress()
    {
        var area = pressed;
        pressed = null;
        if (area is { IsDestroyed: false })
        {
            area.OnPress(false);
        }
    }

    private void EndHover()
    {
        hovered?.Hovered?.Invoke(false);
        hovered = null;
        hoverTime = null;
    }
}
