namespace Munvel.UI;

/// <summary>Gives the touch area that it is attached to a tooltip: a key's text, or else a plain one.</summary>
public sealed class GameTooltip : Component
{
    public string key { get; set; } = "";

    public string tooltip { get; set; } = "";

    public void OnTooltip(bool show)
    {
        if (show)
        {
            App.Input.Tooltip?.Show(App.Texts.Has(key) ? App.Texts.Get(key) : tooltip);
        }
        else
        {
            App.Input.Tooltip?.Hide();
        }
    }

    protected override void Awake() => (Node as TouchArea)?.Hovered = OnTooltip;
}
