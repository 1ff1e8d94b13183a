namespace Munvel.Engine;

/// <summary>Runs writes off the calling thread, one at a time. A write still waiting is dropped for a newer one.</summary>
internal sealed class BackgroundWriter
{
    private readonly object gate = new();
    private Action? waiting;
    private bool busy;
    private string? failure;

    // Read on every frame, so it is taken without the lock: a frame never waits for a write under way.
    private int failureUntold;

    /// <summary>Whether the most recent write failed.</summary>
    public bool IsFailing => Failure is not null;

    /// <summary>Why the most recent write failed, as the system put it; null when it did not.</summary>
    public string? Failure
    {
        get
        {
            lock (gate)
            {
                return failure;
            }
        }
    }

    public void Submit(Action write)
    {
        lock (gate)
        {
            waiting = write;
            if (!busy)
            {
                busy = true;
                ThreadPool.QueueUserWorkItem(_ => Drain());
            }
        }
    }

    public void WaitUntilIdle()
    {
        lock (gate)
        {
            while (busy)
            {
                Monitor.Wait(gate);
            }
        }
    }

    /// <summary>True once for each run of failed writes.</summary>
    public bool TakeFailure() => Volatile.Read(ref failureUntold) != 0 && Interlocked.Exchange(ref failureUntold, 0) != 0;

    private static string? Attempt(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            return error.Message.ReplaceLineEndings(" ");
        }
    }

    private void Drain()
    {
        while (TakeNext() is { } write)
        {
            string? failed = Attempt(write);
            lock (gate)
            {
                if (failed is not null && failure is null)
                {
                    Volatile.Write(ref failureUntold, 1);
                }

                failure = failed;
            }
        }
    }

    private Action? TakeNext()
    {
        lock (gate)
        {
            Action? next = waiting;
            waiting = null;
            busy = next is not null;
            Monitor.PulseAll(gate);
            return next;
        }
    }
}
