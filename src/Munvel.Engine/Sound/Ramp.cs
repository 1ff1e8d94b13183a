namespace Munvel.Engine;

/// <summary>A gain that takes the given time to go from 0 to 1, because a jump is heard as a click.</summary>
internal sealed class Ramp(float seconds)
{
    private readonly float step = 1 / (seconds * SoundManager.SampleRate);

    public float Value { get; set; }

    /// <summary>Moves one frame's worth toward the target.</summary>
    public float Toward(float target) =>
        Value = Value < target ? Math.Min(Value + step, target) : Math.Max(Value - step, target);
}
