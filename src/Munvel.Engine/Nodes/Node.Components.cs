namespace Munvel.Engine;

public partial class Node
{
    private List<Component>? components;

    public IReadOnlyList<Component> Components => components ?? (IReadOnlyList<Component>)[];

    /// <summary>Attaches a component. It wakes at once when the node is active in a scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        (components ??= []).Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? Get<T>() where T : class
    {
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>Every node and component of a kind in the subtree, hidden or not.</summary>
    public IEnumerable<T> FindAll<T>() => Subtree().SelectMany(node => node.Components.Prepend<object>(node)).OfType<T>();
}
