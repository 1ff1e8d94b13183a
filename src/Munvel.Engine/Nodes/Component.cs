using System.Diagnostics.CodeAnalysis;

namespace Munvel.Engine;

/// <summary>Behaviour attached to a node. Its callbacks run only while the node is active in a scene.</summary>
public abstract class Component
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public bool IsDestroyed => node is { IsDestroyed: true };

    internal bool IsAwake { get; private set; }

    internal bool IsEnabled { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Counts the times the node was hidden; a routine begun under another count is over.</summary>
    internal int Hidings { get; private set; }

    /// <summary>Whether <see cref="Start"/> waits until every other waiting component has started.</summary>
    protected internal virtual bool StartsLast => false;

    public static bool IsAlive([NotNullWhen(true)] Component? component) => component is { IsDestroyed: false };

    /// <summary>Runs the routine at once up to its first wait. It stops when the node is hidden or destroyed.</summary>
    public void StartRoutine(IEnumerator<Wait> routine)
    {
        if (Node.IsActiveInScene)
        {
            App.Routines.Start(this, routine);
        }
    }

    public void StopRoutines() => Hidings++;

    public override string ToString() => IsDestroyed ? "null" : GetType().Name;

    /// <summary>Runs once, when the node is first active.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Runs after the frame's updates, routines and animations.</summary>
    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    protected virtual void OnApplicationQuit()
    {
    }

    internal void AttachTo(Node owner)
    {
        node = owner;
        FollowNode();
    }

    internal void FollowNode()
    {
        if (Node.IsActiveInScene && !IsAwake)
        {
            IsAwake = true;
            App.Scheduler.Register(this);
            Awake();
        }

        if (IsEnabled == Node.IsActiveInScene)
        {
            return;
        }

        IsEnabled = Node.IsActiveInScene;
        if (IsEnabled)
        {
            if (!IsStarted)
            {
                App.Scheduler.QueueStart(this);
            }

            OnEnable();
        }
        else
        {
            Hidings++;
            OnDisable();
        }
    }

    internal void RunStart()
    {
        if (IsEnabled && !IsStarted)
        {
            IsStarted = true;
            Start();
        }
    }

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunDestroy() => OnDestroy();

    internal void RunPause(bool paused) => OnApplicationPause(paused);

    internal void RunQuit() => OnApplicationQuit();
}
