namespace Munvel.Core;

/// <summary>Makes its node's clip go on from where it was last seen playing, whenever the node is shown again.</summary>
public sealed class AnimationResume : Component
{
    private ClipPlayer? anim;
    private float? time;

    protected override void Awake() => anim = Node.Get<ClipPlayer>();

    protected override void OnEnable()
    {
        if (time is { } seen)
        {
            anim?.PlayFrom(seen);
        }
    }

    protected override void LateUpdate()
    {
        if (anim is { IsPlaying: true })
        {
            time = anim.PlayTime;
        }
    }
}
