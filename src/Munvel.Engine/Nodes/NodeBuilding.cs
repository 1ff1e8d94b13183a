/*
 * Extension methods that each change a node and return it as its own concrete type, so a Widget
 * step such as Sized can still follow Named or At. Arguments are evaluated before the call that
 * takes them, so inner branches are built before they are attached to their parent.
 */
namespace Munvel.Engine;

/// <summary>Chainable steps, so that a tree can be written in the shape of the tree.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        // Children are added in the order given, which at equal depth is also their drawing order.
        foreach (var child in children)
        {
            node.AddChild(child);
        }

        return node;
    }

    public static T Having<T>(this T node, Component component) where T : Node
    {
        node.Add(component);
        return node;
    }

    /// <summary>Hands the node to a variable on the way, for wiring it to a component afterwards.</summary>
    public static T As<T>(this T node, out T self) where T : Node => self = node;

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T At<T>(this T node, float x, float y) where T : Node => node.At(new Vector2(x, y));

    public static T At<T>(this T node, Vector2 position) where T : Node
    {
        node.Position = position;
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.Scale = new Vector2(scale);
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        // Used before the node joins an active tree, this keeps its components from waking until
        // SetActive(true).
        node.SetActive(false);
        return node;
    }

    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        widget.Size = new Vector2(width, height);
        return widget;
    }

    public static T Tinted<T>(this T widget, Color color) where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    public static T Pivoted<T>(this T widget, Pivot pivot) where T : Widget
    {
        widget.Pivot = pivot;
        return widget;
    }
}
