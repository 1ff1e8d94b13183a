namespace Munvel.Core;

/// <summary>
/// The message bus. Listeners are instance methods of up to four arguments; they run inside the broadcast, in the order in
/// which they were added, until their owner is destroyed.
/// </summary>
public static partial class EventManager
{
    // A change replaces an event's array, so a broadcast under way keeps the listeners that it set out with.
    private static readonly Dictionary<EventId, Delegate[]> Listeners = [];

    public static void AddListener(EventId eventID, Delegate callback)
    {
        var current = Check(eventID, callback, "add", "added");
        if (current.Contains(callback))
        {
            return;
        }

        // Events that are seldom sent would otherwise hold on to every scene that ever listened to them.
        Listeners[eventID] = [.. current.Where(listener => !IsDestroyed(listener.Target)), callback];
    }

    public static void RemoveListener(EventId eventID, Delegate callback) =>
        Remove(eventID, Check(eventID, callback, "remove", "removed"), callback);

    /// <summary>Drops an event with all its listeners.</summary>
    public static void RemoveListener(EventId eventID)
    {
        CheckId(eventID, "remove");
        Listeners.Remove(eventID);
    }

    /// <summary>Insists that somebody listens to the event.</summary>
    public static void OnBroadcasting(EventId eventID)
    {
        if (eventID.IsNull)
        {
            throw new BroadcastException("EventManager: Broadcasting message, but event ID is null");
        }

        if (!Listeners.ContainsKey(eventID))
        {
            throw new BroadcastException($"Broadcasting message \"{eventID}\" but no listener found.");
        }
    }

    internal static void ResetStatics() => Listeners.Clear();

    private static void Dispatch<TShape, TArguments>(EventId eventID, TArguments arguments, Action<TShape, TArguments> invoke)
        where TShape : Delegate
    {
        if (!Listeners.TryGetValue(eventID, out var all))
        {
            return;
        }

        // Most broadcasts find nobody dead, and a broadcast may come many times a frame: that case allocates nothing.
        Delegate[] dead = Array.Exists(all, IsDead) ? Array.FindAll(all, IsDead) : [];
        foreach (var listener in all)
        {
            if (dead.Length > 0 && dead.Contains(listener))
            {
                continue;
            }

            if (listener.GetType() != typeof(TShape))
            {
                throw new BroadcastException(
                    $"Broadcasting message \"{eventID}\" but listeners have a different signature than the broadcaster.");
            }

            invoke((TShape)listener, arguments);
        }

        foreach (var listener in dead)
        {
            RemoveEverywhere(listener);
        }
    }

    private static bool IsDead(Delegate listener) => listener.Target is null || IsDestroyed(listener.Target);

    // Scene objects are nodes and the components on them; any other owner lives as long as it is listening.
    private static bool IsDestroyed(object? owner) => owner is Component { IsDestroyed: true } or Node { IsDestroyed: true };

    // A component's function declared as a routine is started as one; any other function's result is dropped.
    private static void StartIfRoutine<TResult>(Delegate listener, TResult result)
    {
        if (typeof(TResult) == typeof(IEnumerator<Wait>) && listener.Target is Component owner
            && result is IEnumerator<Wait> routine)
        {
            owner.StartRoutine(routine);
        }
    }

    private static void RemoveEverywhere(Delegate listener)
    {
        foreach (var (eventID, listeners) in Listeners.Where(entry => entry.Value.Contains(listener)).ToList())
        {
            Remove(eventID, listeners, listener);
        }
    }

    private static void Remove(EventId eventID, Delegate[] current, Delegate listener)
    {
        var rest = Array.FindAll(current, other => !other.Equals(listener));
        if (rest.Length > 0)
        {
            Listeners[eventID] = rest;
        }
        else
        {
            Listeners.Remove(eventID);
        }
    }

    /// <summary>Refuses a misuse, and answers the event's listeners.</summary>
    private static Delegate[] Check(EventId eventID, Delegate? callback, string verb, string participle)
    {
        CheckId(eventID, verb);
        if (callback is null)
        {
            throw new ListenerException(
                $"EventManager: Attempting to {verb} listener with event ID {eventID}, But current listener is null.");
        }

        var current = Listeners.GetValueOrDefault(eventID, []);
        if (current is [var first, ..] && first.GetType() != callback.GetType())
        {
            throw new ListenerException(
                $"EventManager: Attempting to {verb} listener with inconsistent signature for event ID {eventID}. Current "
                + $"listeners have type {first.GetType().Name} and listener being {participle} "
                + $"has type {callback.GetType().Name}");
        }

        return current;
    }

    private static void CheckId(EventId eventID, string verb)
    {
        if (eventID.IsNull)
        {
            throw new ListenerException(
                $"EventManager: Attempting to {verb} listener for inconsistent signature for event ID null.");
        }
    }

    public sealed class ListenerException(string message) : Exception(message);

    public sealed class BroadcastException(string message) : Exception(message);
}
