namespace Munvel.Engine;

/// <summary>Something that moves on its own once a frame: a clip, particles, a widget's motion.</summary>
internal interface IAnimated
{
    /// <summary>Whether the animator holds it already.</summary>
    bool IsAnimated { get; set; }

    /// <summary>Advances by a frame, and answers whether it wants another.</summary>
    bool Animate();
}

/// <summary>Advances what is in motion. What rests costs nothing.</summary>
internal sealed class Animator
{
    private readonly List<Tween> tweens = [];
    private readonly List<IAnimated> moving = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void Wake(IAnimated animated)
    {
        if (!animated.IsAnimated)
        {
            animated.IsAnimated = true;
            moving.Add(animated);
        }
    }

    public void KillTweensOf(Node node)
    {
        foreach (var tween in tweens)
        {
            if (tween.Node == node)
            {
                tween.Kill();
            }
        }
    }

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            tweens[i].Advance();
        }

        tweens.RemoveAll(tween => !tween.IsPlaying);

        var before = moving.Count;
        var kept = 0;
        for (var i = 0; i < before; i++)
        {
            var animated = moving[i];
            animated.IsAnimated = animated.Animate();
            if (animated.IsAnimated)
            {
                moving[kept++] = animated;
            }
        }

        moving.RemoveRange(kept, before - kept);
    }
}
