namespace Munvel.Engine;

/// <summary>A named recipe for a tree of nodes, from which rows and pooled objects are made.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a detached copy that bears the template's name.</summary>
    public Node Instantiate() => build().Named(Name);

    public Node Instantiate(Node parent) => parent.AddChild(Instantiate());

    /// <summary>Builds a copy under the parent and returns the component that the template is known to carry.</summary>
    public T Instantiate<T>(Node parent) where T : Component =>
        Instantiate(parent).Get<T>() ?? throw new InvalidOperationException($"Template {Name} carries no {typeof(T).Name}.");
}
