namespace Munvel.LocalServices;

/// <summary>A short word from the service, closed with OK.</summary>
public sealed class NoteSheet : ServiceSheet
{
    public required Label lb_title { get; init; }

    public required Label lb_text { get; init; }

    public required Button btn_ok { get; init; }

    /// <summary>Each of the two is a text key, or a text to show as it stands.</summary>
    public void Say(string title, string text)
    {
        Defines.LocalizeLabel(lb_title, title);
        Defines.LocalizeLabel(lb_text, text);
    }

    protected override void Awake() => OnClick(btn_ok, Close);
}
