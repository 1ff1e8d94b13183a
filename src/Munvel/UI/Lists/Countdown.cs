namespace Munvel.UI;

/// <summary>
/// Takes each frame's time off a stored number of seconds. With hours on the clock a float rounds every step the same
/// way, so what one step loses is carried into the next.
/// </summary>
internal sealed class Countdown
{
    private float carry;

    public float Step(float seconds)
    {
        var step = Defines.timeUnScale + carry;
        var left = seconds - step;
        carry = step - (seconds - left);
        return left;
    }
}
