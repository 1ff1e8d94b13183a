namespace Munvel.Engine;

/// <summary>Keeps the values that were asked for last, up to a total cost, and disposes of those it lets go.</summary>
internal sealed class RecentCache<TKey, TValue>(long budget, Func<TValue, int> costOf)
    where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> entries = [];
    private readonly LinkedList<(TKey Key, TValue Value)> newestFirst = [];
    private long spent;

    /// <summary>The value for the key. It is good until the next call, which may dispose of it.</summary>
    public TValue Get(TKey key, Func<TKey, TValue> create)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            newestFirst.Remove(entry);
            newestFirst.AddFirst(entry);
            return entry.Value.Value;
        }

        var value = create(key);
        spent += costOf(value);
        while (spent > budget && newestFirst.Last is { Value: var oldest })
        {
            newestFirst.RemoveLast();
            entries.Remove(oldest.Key);
            spent -= costOf(oldest.Value);
            (oldest.Value as IDisposable)?.Dispose();
        }

        entries[key] = newestFirst.AddFirst((key, value));
        return value;
    }
}
