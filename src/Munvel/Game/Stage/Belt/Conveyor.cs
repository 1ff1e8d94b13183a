/*
 * Moves two belt strips and turns the wheels by the same travel. InitBelt has to place the strips
 * before MoveBelt runs, since a strip that passes the limit is put back by the other's position.
 */
namespace Munvel.Game;

/// <summary>The belt's moving picture: two strips that take turns, and the wheels under them.</summary>
public sealed class Conveyor
{
    private const float StripLength = 780;
    private const float WrapX = 800;
    private const float WrapDistance = 1550;

    /// <summary>Degrees that a wheel turns for each unit of travel.</summary>
    private const float rotateValue = 2;

    private const float FullTurn = 360;

    public required Node belt1 { get; init; }

    public required Node belt2 { get; init; }

    public required Node belt1effect { get; init; }

    public required Node belt2effect { get; init; }

    public required Node[] wheels { get; init; }

    public void InitBelt()
    {
        belt1.X = 0;
        belt2.X = belt1.X - StripLength;
    }

    public void MoveBelt(float travel)
    {
        belt1.X += travel;
        belt2.X += travel;
        WrapBehind(belt1, belt2);
        WrapBehind(belt2, belt1);
        foreach (var wheel in wheels)
        {
            // A travel of 10 turns a wheel by -20 degrees; the remainder keeps the angle between
            // -360 and 360.
            wheel.Rotation = (wheel.Rotation - travel * rotateValue) % FullTurn;
        }
    }

    public void ShowSpeedEffects(bool shown)
    {
        belt1effect.SetActive(shown);
        belt2effect.SetActive(shown);
    }

    private static void WrapBehind(Node strip, Node other)
    {
        if (strip.X > WrapX)
        {
            // With this strip at 801 and the other at 21, it goes to 801 + 21 - 1550 = -728, which
            // is 749 behind the other.
            strip.X += other.X - WrapDistance;
        }
    }
}
