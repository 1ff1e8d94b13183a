using System.Collections.Concurrent;

namespace Munvel.Engine;

/// <summary>Carries work from any thread to the beginning of the next frame.</summary>
public sealed class Mailbox
{
    private readonly ConcurrentQueue<Action> letters = [];

    public void Post(Action action) => letters.Enqueue(action);

    internal void Deliver()
    {
        for (var waiting = letters.Count; waiting > 0 && letters.TryDequeue(out var letter); waiting--)
        {
            letter();
        }
    }
}
