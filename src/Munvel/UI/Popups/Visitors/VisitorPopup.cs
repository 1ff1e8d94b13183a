namespace Munvel.UI;

/// <summary>A popup that a visitor brings. It holds the stage while it shows, however it comes to be hidden.</summary>
public abstract class VisitorPopup : APopup
{
    public required TouchArea btn_close { get; init; }

    protected override void Awake() => btn_close.Clicked = ClickClose;

    protected override void OnEnable() => EventController.Hold(this, true);

    protected override void OnDisable() => EventController.Hold(this, false);

    protected void ClickClose()
    {
        Defines.PlaySFX("Click");
        ClosePopup();
    }
}
