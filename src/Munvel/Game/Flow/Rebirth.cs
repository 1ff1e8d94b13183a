/*
 * Stops the music and plays the rebirth sound at its start, then waits for the animation's
 * FinishAnim event, on which it stops the effects and calls Finish, set beforehand by GameManager.
 */
namespace Munvel.Game;

/// <summary>The rebirth animation, which plays when its node is shown.</summary>
public sealed class Rebirth : Component
{
    public Action? Finish { get; set; }

    public required AnimationEventListener aniEvent { get; init; }

    protected override void Start()
    {
        App.Sound.StopMusic();
        Defines.PlaySFX("Rebirth");
        aniEvent.CallString = OnAnimEvent;
    }

    private void OnAnimEvent(string name)
    {
        if (name == "FinishAnim")
        {
            EffectManager.Instance.StopAll();
            Finish?.Invoke();
        }
    }
}
