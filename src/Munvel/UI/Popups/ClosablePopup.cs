namespace Munvel.UI;

/// <summary>A popup with a button that closes it.</summary>
public abstract class ClosablePopup : APopup
{
    public required Button btn_close { get; init; }

    protected override void Awake() => btn_close.Clicked = ClickClose;

    protected virtual void ClickClose()
    {
        Defines.PlaySFX("Click");
        ClosePopup();
    }
}
