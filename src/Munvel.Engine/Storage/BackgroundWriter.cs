namespace Munvel.Engine;

/// <summary>Runs writes off the calling thread, one at a time. A write still waiting is dropped for a newer one.</summary>
internal sealed class BackgroundWriter
{
    private readonly object gate = new();
    private Action? waiting;
    private bool busy;
    private bool failing;
    private bool failureUntold;

    /// <summary>Whether the most recent write failed.</summary>
    public bool IsFailing
    {
        get
        {
            lock (gate)
            {
                return failing;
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
    public bool TakeFailure()
    {
        lock (gate)
        {
            bool untold = failureUntold;
            failureUntold = false;
            return untold;
        }
    }

    private static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
            return false;
        }
    }

    private void Drain()
    {
        while (TakeNext() is { } write)
        {
            bool failed = !Attempt(write);
            lock (gate)
            {
                failureUntold |= failed && !failing;
                failing = failed;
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
