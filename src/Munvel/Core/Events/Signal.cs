namespace Munvel.Core;

// An event is sent and heard through one handle, declared beside the enum member that keys it, so that what it carries is
// part of its type: a wrong payload does not compile, and every sender and listener refers to that one field. A handle adds
// no rule of its own; each call is the bus call that a caller would otherwise make, so order, owners and errors are the bus's.
// The id is boxed once, here, rather than at every call.

/// <summary>An event that carries nothing.</summary>
public readonly struct Signal(Enum member)
{
    private readonly EventId id = member;

    public void Send() => EventManager.Broadcast(id);

    public void Listen(Action listener) => EventManager.AddListener(id, listener);

    public void Forget(Action listener) => EventManager.RemoveListener(id, listener);

    public override string ToString() => id.ToString();
}

/// <summary>An event that carries one value.</summary>
public readonly struct Signal<T>(Enum member)
{
    private readonly EventId id = member;

    public void Send(T a) => EventManager.Broadcast<T>(id, a);

    public void Listen(Action<T> listener) => EventManager.AddListener(id, listener);

    public void Forget(Action<T> listener) => EventManager.RemoveListener(id, listener);

    public override string ToString() => id.ToString();
}

/// <summary>An event that carries two values.</summary>
public readonly struct Signal<T1, T2>(Enum member)
{
    private readonly EventId id = member;

    public void Send(T1 a, T2 b) => EventManager.Broadcast<T1, T2>(id, a, b);

    public void Listen(Action<T1, T2> listener) => EventManager.AddListener(id, listener);

    public void Forget(Action<T1, T2> listener) => EventManager.RemoveListener(id, listener);

    public override string ToString() => id.ToString();
}

/// <summary>An event that carries three values.</summary>
public readonly struct Signal<T1, T2, T3>(Enum member)
{
    private readonly EventId id = member;

    public void Send(T1 a, T2 b, T3 c) => EventManager.Broadcast<T1, T2, T3>(id, a, b, c);

    public void Listen(Action<T1, T2, T3> listener) => EventManager.AddListener(id, listener);

    public void Forget(Action<T1, T2, T3> listener) => EventManager.RemoveListener(id, listener);

    public override string ToString() => id.ToString();
}

/// <summary>An event that carries four values, the most that the bus takes.</summary>
public readonly struct Signal<T1, T2, T3, T4>(Enum member)
{
    private readonly EventId id = member;

    public void Send(T1 a, T2 b, T3 c, T4 d) => EventManager.Broadcast<T1, T2, T3, T4>(id, a, b, c, d);

    public void Listen(Action<T1, T2, T3, T4> listener) => EventManager.AddListener(id, listener);

    public void Forget(Action<T1, T2, T3, T4> listener) => EventManager.RemoveListener(id, listener);

    public override string ToString() => id.ToString();
}
