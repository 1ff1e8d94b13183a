/*
 * Holds the components that have woken and runs their start, update, late update and destroy
 * steps. Component registers itself just before Awake and queues its start when enabled, while
 * Node.Destroy buries the node here. RemoveDestroyed later detaches those nodes and drops their
 * components, so until then the lists may hold destroyed ones, which the IsEnabled checks skip.
 */
using System.Reflection;

namespace Munvel.Engine;

/// <summary>Calls the components' life-cycle steps, always in the order in which they woke.</summary>
internal sealed class Scheduler
{
    private static readonly Dictionary<Type, (bool Updates, bool LateUpdates)> StepsByType = [];

    private readonly List<Component> all = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];
    private readonly Queue<Component> starting = [];
    private readonly Queue<Component> startingLast = [];
    private readonly Queue<Node> destroyed = [];

    public void Register(Component component)
    {
        var type = component.GetType();
        if (!StepsByType.TryGetValue(type, out var steps))
        {
            // Reflection runs once per type; nameof takes this class's own method names, which
            // must match those in Component.
            StepsByType[type] = steps = (Overrides(type, nameof(Update)), Overrides(type, nameof(LateUpdate)));
        }

        all.Add(component);
        if (steps.Updates)
        {
            updating.Add(component);
        }

        if (steps.LateUpdates)
        {
            lateUpdating.Add(component);
        }
    }

    public void QueueStart(Component component) => (component.StartsLast ? startingLast : starting).Enqueue(component);

    public void Bury(Node node) => destroyed.Enqueue(node);

    /// <summary>Starts what waits, and what those starts create.</summary>
    public void Start()
    {
        // The first queue is tried again after each start, so an ordinary component created by a
        // late one still starts before the remaining late ones. A component hidden and shown again
        // may be queued twice, but RunStart ignores the second turn.
        while (starting.TryDequeue(out var component) || startingLast.TryDequeue(out component))
        {
            component.RunStart();
        }
    }

    public void Update()
    {
        // Indexing lets callbacks register components during the loop, where a foreach would
        // throw.
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsEnabled: true, IsStarted: true } component)
            {
                component.RunUpdate();
            }
        }
    }

    public void LateUpdate()
    {
        for (var i = 0; i < lateUpdating.Count; i++)
        {
            if (lateUpdating[i] is { IsEnabled: true, IsStarted: true } component)
            {
                component.RunLateUpdate();
            }
        }
    }

    /// <summary>The components that are running now, as a copy that callbacks cannot disturb.</summary>
    public List<Component> Running() => all.FindAll(component => component.IsEnabled);

    public void RemoveDestroyed()
    {
        if (destroyed.Count == 0)
        {
            return;
        }

        while (destroyed.TryDequeue(out var node))
        {
            node.Detach();
        }

        // Collected before the lists are purged, so OnDestroy runs when they no longer hold the
        // dead. Components that never woke are not in the list and get no OnDestroy.
        var gone = all.FindAll(component => component.IsDestroyed);
        foreach (var list in (ReadOnlySpan<List<Component>>)[all, updating, lateUpdating])
        {
            list.RemoveAll(component => component.IsDestroyed);
        }

        gone.ForEach(component => component.RunDestroy());
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic,
            Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
