namespace Munvel.Engine;

/// <summary>The live tree: the current scene beside the trees that survive scene loads.</summary>
public sealed class SceneTree
{
    private readonly Dictionary<string, Func<Node>> builders = [];
    private readonly Queue<(string Name, Action? Loaded)> loads = [];
    private readonly HashSet<Node> survivors = [];

    /// <summary>The top of the tree. What is added here lasts until the next scene load.</summary>
    public Node Root { get; } = Node.NewRoot();

    public string CurrentName { get; private set; } = "";

    public void Register(string name, Func<Node> build) => builders[name] = build;

    /// <summary>
    /// Replaces the current scene at the beginning of the next frame.
    /// <paramref name="loaded"/> runs when the new scene is awake, before any of it starts.
    /// </summary>
    public void Load(string name, Action? loaded = null) => loads.Enqueue((name, loaded));

    /// <summary>Lets the whole tree to which the node belongs outlive every scene load.</summary>
    public void KeepAcrossLoads(Node node)
    {
        while (node.Parent is { } parent && parent != Root)
        {
            node = parent;
        }

        survivors.Add(node);
    }

    internal void LoadNext()
    {
        if (!loads.TryDequeue(out var load))
        {
            return;
        }

        foreach (var top in Root.Children.Except(survivors).ToList())
        {
            top.Destroy();
        }

        App.Scheduler.RemoveDestroyed();
        CurrentName = load.Name;
        Root.AddChild(builders[load.Name]());
        load.Loaded?.Invoke();
    }
}
