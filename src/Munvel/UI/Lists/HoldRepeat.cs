namespace Munvel.UI;

/// <summary>Repeats the click of a level-up button while it is held, on real time.</summary>
internal sealed class HoldRepeat
{
    private const float FirstDelay = 0.5f;
    private const float Interval = 0.1f;

    private float pressTime = FirstDelay;
    private bool isLevelUpHold;

    public void Press(bool pressed)
    {
        isLevelUpHold = pressed;
        pressTime = FirstDelay;
    }

    public void Stop() => isLevelUpHold = false;

    /// <summary>Runs the clock for one frame and answers whether a repeat is due.</summary>
    public bool Tick()
    {
        if (!isLevelUpHold)
        {
            return false;
        }

        pressTime -= Time.RealDelta;
        if (pressTime > 0)
        {
            return false;
        }

        // The overshoot counts towards the next repeat, or frames that do not divide the interval would slow the cadence.
        pressTime = Math.Max(pressTime + Interval, 0);
        return true;
    }
}
