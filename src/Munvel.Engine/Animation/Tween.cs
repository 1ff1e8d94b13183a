using System.Runtime.InteropServices;

namespace Munvel.Engine;

/// <summary>
/// Moves of one node, chained from <see cref="TweenMoves.Tween"/>. Steps run side by side until <see cref="Then"/>,
/// and each sets out from where the node is when its turn comes. A tween runs on while its node is hidden.
/// </summary>
public sealed class Tween
{
    private readonly List<Step> steps = [];
    private Action? completed;
    private float cursor;
    private float length;
    private float elapsed;
    private bool isUnscaled;

    internal Tween(Node node) => Node = node;

    public bool IsPlaying { get; private set; } = true;

    internal Node Node { get; }

    public Tween To(Channel channel, float target, float seconds, Ease ease = Ease.OutQuad)
    {
        steps.Add(new Step { Channel = channel, Target = target, Begin = cursor, End = cursor + seconds, Ease = ease });
        length = MathF.Max(length, cursor + seconds);
        return this;
    }

    /// <summary>The steps that follow begin when all steps so far have ended.</summary>
    public Tween Then() => At(length);

    /// <summary>The steps that follow begin this long after the tween's start.</summary>
    public Tween At(float seconds)
    {
        cursor = seconds;
        length = MathF.Max(length, cursor);
        return this;
    }

    /// <summary>Runs on plain frame time, whatever <see cref="Time.TweenScale"/> is.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed = action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Stops a playing tween and puts the node back where it set out.</summary>
    public void Rewind()
    {
        for (var i = steps.Count - 1; IsPlaying && i >= 0; i--)
        {
            if (steps[i].HasBegun)
            {
                steps[i].Channel.Write(Node, steps[i].Origin);
            }
        }

        Kill();
    }

    internal void Advance()
    {
        var delta = isUnscaled ? Time.Delta : Time.Delta * Time.TweenScale;
        IsPlaying &= !Node.IsDestroyed;
        if (!IsPlaying || delta <= 0)
        {
            return;
        }

        elapsed += delta;
        foreach (ref var step in CollectionsMarshal.AsSpan(steps))
        {
            step.Apply(Node, elapsed);
        }

        if (elapsed >= length)
        {
            IsPlaying = false;
            completed?.Invoke();
        }
    }

    private struct Step
    {
        public Channel Channel;
        public float Origin, Target, Begin, End;
        public Ease Ease;
        public bool HasBegun, HasEnded;

        public void Apply(Node node, float time)
        {
            if (HasEnded || time < Begin)
            {
                return;
            }

            if (!HasBegun)
            {
                HasBegun = true;
                Origin = Channel.Read(node);
            }

            HasEnded = time >= End;
            Channel.Write(node, HasEnded ? Target : float.Lerp(Origin, Target, Ease.Apply((time - Begin) / (End - Begin))));
        }
    }
}
