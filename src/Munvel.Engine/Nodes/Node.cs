namespace Munvel.Engine;

/// <summary>
/// An object of the scene tree. A tree is built and wired while detached; nothing in it wakes until it joins a scene.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private bool isAnnouncedActive;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch, whatever its parents' are.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node is in a scene and it and all its parents are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal List<Node> ChildList => children;

    private bool ShouldBeActive => IsActive && Parent is { IsActiveInScene: true };

    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed)
        {
            return;
        }

        IsActive = active;
        RefreshActivity();
    }

    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of another parent's children, keeping its local position and scale.</summary>
    public void SetParent(Node parent)
    {
        if (Parent == parent)
        {
            return;
        }

        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshActivity();
    }

    /// <summary>Hides the node and its subtree for good at once; they leave the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        foreach (var node in Subtree())
        {
            node.IsDestroyed = true;
        }

        App.Scheduler.Bury(this);
    }

    /// <summary>This node and everything below it, hidden or not, parents first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                waiting.Push(node.children[i]);
            }
        }
    }

    /// <summary>The nearest node of a kind: this one or one above it.</summary>
    public T? Closest<T>() where T : Node => this as T ?? Parent?.Closest<T>();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{(Name.Length > 0 ? Name : GetType().Name)}";

    internal static Node NewRoot() => new() { IsActiveInScene = true };

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>Runs each time the node becomes active in a scene, before its components are enabled.</summary>
    protected virtual void OnShown()
    {
    }

    protected virtual void OnHidden()
    {
    }

    // The whole subtree knows its state before any callback runs, so a callback never sees it half switched.
    private void RefreshActivity()
    {
        MarkActivity();
        AnnounceActivity();
    }

    private void MarkActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
        {
            return;
        }

        IsActiveInScene = ShouldBeActive;
        foreach (var child in children)
        {
            child.MarkActivity();
        }
    }

    private void AnnounceActivity()
    {
        if (isAnnouncedActive == IsActiveInScene)
        {
            return;
        }

        isAnnouncedActive = IsActiveInScene;
        if (IsActiveInScene)
        {
            OnShown();
        }
        else
        {
            OnHidden();
        }

        for (var i = 0; i < components?.Count; i++)
        {
            components[i].FollowNode();
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.AnnounceActivity();
            if (child.Parent != this)
            {
                i--;
            }
        }
    }
}
