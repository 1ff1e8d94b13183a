/*
 * Open locks the popup, fills the label and plays the clip, whose events then drive the rest.
 * "Move" hides the belt and slides the field into place; "FinishIntro" shows the belt again,
 * starts the game, lifts the lock and closes.
 */
namespace Munvel.UI;

/// <summary>The five lines of story with which a new game begins. Its end starts the game.</summary>
public sealed class PopupIntro : APopup
{
    private const int LineCount = 5;
    private const float SlideSeconds = 0.5f;

    public required ClipPlayer anim { get; init; }

    public required AnimationEventListener animEvent { get; init; }

    /// <summary>Marks where the field slides to.</summary>
    public required Node pos { get; init; }

    public required Node field { get; init; }

    public required Label lb_intro { get; init; }

    public override void Open()
    {
        base.Open();
        isLock = true;
        // Set before the clip plays, so that an event at its very start finds its handler.
        animEvent.CallString = OnAnimEvent;
        anim.Play();
        // The keys are reached by counting on from Game_Intro_Text1, so the five enum members must
        // stay consecutive.
        lb_intro.Text = string.Join(
            '\n', Enumerable.Range(0, LineCount).Select(line => Defines.GetLocalization(Defines.CSV.Game_Intro_Text1 + line)));
    }

    private void OnAnimEvent(string name)
    {
        if (name == "Move")
        {
            TargetController.Signals.BeltShow.Send(false);
            field.Tween().Unscaled().MoveWorld(pos.WorldPosition, SlideSeconds);
        }
        else if (name == "FinishIntro")
        {
            TargetController.Signals.BeltShow.Send(true);
            GameManager.Signals.GameStart.Send();
            isLock = false;
            ClosePopup();
        }
    }
}
