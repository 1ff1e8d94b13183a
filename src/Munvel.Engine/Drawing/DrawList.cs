/*
 * Walks the node tree depth first and gathers the visible widgets of one type, then sorts them by
 * a packed key. Matrix, alpha, queue and clip are handed down the recursion, so each node builds
 * on its parent's. The list is reused, so a returned span holds only until the next Collect.
 */
using System.Runtime.InteropServices;

namespace Munvel.Engine;

/// <summary>The widgets that are on screen, back to front. Drawing and hit testing share it, so they always agree.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> entries = [];

    public ReadOnlySpan<Entry> Collect<T>(Node root) where T : Widget
    {
        entries.Clear();
        Visit<T>(root, Matrix3x2.Identity, 1, 0, Screen.Bounds);
        var span = CollectionsMarshal.AsSpan(entries);
        span.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return span;
    }

    private void Visit<T>(Node node, in Matrix3x2 parentWorld, float alpha, int queue, Rect clip) where T : Widget
    {
        alpha *= node.Alpha;
        if (!node.IsActive || alpha <= 0)
        {
            return;
        }

        var world = node.LocalMatrix * parentWorld;
        queue = node.QueueUnder(queue);
        if (node is T { IsVisible: true } widget && widget.Reach.Transformed(world).Overlaps(clip))
        {
            // The queue fills the upper 32 bits and the running count the lower, so equal queues
            // keep tree order although the sort is unstable.
            var order = ((long)(widget.QueueOverride ?? queue) << 32) + entries.Count;
            entries.Add(new Entry(widget, order, world, alpha, clip));
        }

        if (node is Widget { ClipsChildren: true } frame)
        {
            // Narrowed only after the frame's own entry is added, so a frame clips its children
            // but not itself.
            clip = clip.Intersect(frame.Bounds.Transformed(world));
            if (clip.IsEmpty)
            {
                return;
            }
        }

        foreach (var child in node.ChildList)
        {
            Visit<T>(child, world, alpha, queue, clip);
        }
    }

    public readonly record struct Entry(Widget Widget, long Order, Matrix3x2 World, float Alpha, Rect Clip);
}
