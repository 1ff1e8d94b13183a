namespace Munvel.Engine;

/// <summary>
/// Keeps a loop to a steady beat of frames, given readings of a clock. A reading that jumps back or ahead
/// neither stalls the loop nor makes a frame's time negative: the beat starts again from that reading.
/// </summary>
public sealed class FramePacer
{
    private TimeSpan lastFrame;
    private TimeSpan due;

    /// <summary>The real time that a frame run at this reading spans: since the last frame, and never less than zero.</summary>
    public double FrameSeconds(TimeSpan now)
    {
        var span = now - lastFrame;
        lastFrame = now;
        return Math.Max(span.TotalSeconds, 0);
    }

    /// <summary>
    /// How long to sleep at this reading so that the next beat falls one interval after the last: at most one interval.
    /// </summary>
    public TimeSpan SleepBefore(TimeSpan now, TimeSpan interval)
    {
        due += interval;
        var spare = due - now;
        if (spare > interval)
        {
            // The clock went back: waiting for the old beat would freeze the loop for as long.
            due = now + interval;
            return interval;
        }

        if (spare <= TimeSpan.Zero)
        {
            // Late, or the clock went ahead: catching up would run frames back to back.
            due = now;
            return TimeSpan.Zero;
        }

        return spare;
    }
}
