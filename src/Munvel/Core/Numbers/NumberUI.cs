namespace Munvel.Core;

public sealed class NumberUI : NumberLabel<float>
{
    /// <summary>Whether a count-up starts from 0 instead of the number shown.</summary>
    public bool isStartZero { get; init; }

    protected override bool StartsFromZero => isStartZero;

    protected override float Between(float from, float to, float share) => float.Lerp(from, to, share);
}
