namespace Munvel.Game;

/// <summary>A span of game time that runs out once.</summary>
internal struct Countdown
{
    private float remaining;

    public bool IsRunning { get; private set; }

    public void Start(float seconds) => (remaining, IsRunning) = (seconds, true);

    public void Stop() => IsRunning = false;

    /// <summary>Takes off this frame's time, and answers true in the one frame in which it runs out.</summary>
    public bool Tick()
    {
        if (!IsRunning)
        {
            return false;
        }

        remaining -= Defines.timeScale;
        IsRunning = remaining > 0;
        return !IsRunning;
    }
}
