namespace Munvel.UI;

/// <summary>The language picker. A choice takes effect on the next frame, when the options component applies it.</summary>
public sealed class PopupLanguage : APopup
{
    public required TouchArea btn_wall { get; init; }

    public required Button btn_close { get; init; }

    /// <summary>One button a language, each named in its own script.</summary>
    public required IReadOnlyDictionary<GlobalOption.Language, Button> buttons { get; init; }

    protected override void Start()
    {
        btn_wall.Clicked = btn_close.Clicked = ClickClose;
        foreach (var (language, button) in buttons)
        {
            button.Clicked = () => ChangeLanguage(language);
        }
    }

    private void ClickClose()
    {
        Defines.PlaySFX("Click");
        ClosePopup();
    }

    private void ChangeLanguage(GlobalOption.Language language)
    {
        Defines.PlaySFX("Click");
        GlobalOption.Instance?.selectLanguage = language;
        GameManager.Signals.PopupClose.Send(this);
    }
}
