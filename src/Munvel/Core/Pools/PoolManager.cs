namespace Munvel.Core;

/// <summary>Hands out instances of a template and takes them back; none is ever destroyed.</summary>
public sealed class PoolManager : Component
{
    private readonly List<PoolObject> list = [];

    /// <summary>The current template.</summary>
    public Template? prefabs { get; set; }

    /// <summary>Where handed-out instances live; without one, under the pool's own node.</summary>
    public Node? parent { get; init; }

    /// <summary>False when the pool holds instances of several templates.</summary>
    public bool isOnePrefab { get; init; } = true;

    public int firstCount { get; init; }

    public IReadOnlyList<Template> prefabList { get; init; } = [];

    public void Initialize()
    {
        for (var i = 0; i < firstCount; i++)
        {
            DeActive(Make());
        }
    }

    public Node? GetObject()
    {
        PoolObject? idle = null;
        for (var i = 0; idle is null && i < list.Count; i++)
        {
            idle = !list[i].isActive && (isOnePrefab || list[i].Node.Name == prefabs?.Name) ? list[i] : null;
        }

        return Active(idle ?? Make());
    }

    public void Active(Node go) => Active(Find(go));

    public void Active(int i) => Active(list[i]);

    /// <summary>Takes an instance back. One that the pool does not own is left alone.</summary>
    public void DeActive(Node go) => DeActive(Find(go));

    public void DeActive(int i) => DeActive(list[i]);

    public void DeActiveAll() => list.ForEach(DeActive);

    public void SetPrefab(string name) => prefabs = prefabList.FirstOrDefault(template => template.Name == name) ?? prefabs;

    public IEnumerable<Node> GetList() => list.Select(instance => instance.Node);

    public int GetCount(bool isActive) => isActive ? list.Count(instance => instance.isActive) : list.Count;

    private PoolObject? Find(Node go) => go.Get<PoolObject>() is { } instance && instance.owner == this ? instance : null;

    private PoolObject? Make()
    {
        if (prefabs?.Instantiate().Hidden() is not { } go)
        {
            return null;
        }

        list.Add(go.Add(new PoolObject { scale = go.Scale, owner = this }));
        return list[^1];
    }

    private Node? Active(PoolObject? instance)
    {
        if (instance is not null)
        {
            instance.Node.SetParent(parent ?? Node);
            instance.Node.Scale = instance.scale;
            instance.isActive = true;
            instance.Node.SetActive(true);
        }

        return instance?.Node;
    }

    private void DeActive(PoolObject? instance)
    {
        if (instance is not null)
        {
            instance.Node.SetActive(false);
            instance.Node.SetParent(Node);
            instance.isActive = false;
        }
    }
}
