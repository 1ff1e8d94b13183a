/*
 * Squashes at once on press and release alike, but only a release starts the spring back, which
 * Animate advances frame by frame.
 */
namespace Munvel.Engine;

/// <summary>A touch area that squashes, with all that it holds, while it is pressed.</summary>
public class Button : TouchArea, IAnimated
{
    private const float SpringSeconds = 0.22f;

    private static readonly Vector2 PressedShape = new(0.95f, 0.9f);

    /// <summary>
    /// At 1 or more Animate leaves Squash alone, so a held button stays squashed.
    /// </summary>
    private float recovery = 1;

    bool IAnimated.IsAnimated { get; set; }

    bool IAnimated.Animate()
    {
        if (recovery >= 1)
        {
            return false;
        }

        recovery += Time.Delta / SpringSeconds;
        // A long frame can carry recovery past 1, so the end shape is set exactly.
        Squash = recovery >= 1 ? Vector2.One : Vector2.Lerp(PressedShape, Vector2.One, Ease.OutBack.Apply(recovery));
        return true;
    }

    protected internal override void OnPress(bool isDown)
    {
        Squash = PressedShape;
        recovery = isDown ? 1 : 0;
        App.Animator.Wake(this);
        base.OnPress(isDown);
    }
}
