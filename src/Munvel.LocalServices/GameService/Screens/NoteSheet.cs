namespace Munvel.LocalServices;

/// <summary>A short word from the game service, closed with OK.</summary>
public sealed class NoteSheet : Sheet
{
    private const string DefaultIcon = "icon_cloud";

    private readonly Sprite icon;
    private readonly Label title;

    public NoteSheet(Node root, Sprite icon, Label title, Label text, Button ok) : base(root)
    {
        (this.icon, this.title, Text) = (icon, title, text);
        GameServiceScreens.OnClick(ok, Close);
    }

    /// <summary>What the note says.</summary>
    public Label Text { get; }

    /// <summary>Each of the two is a text key, or a text to show as it stands.</summary>
    public void Say(string titleKey, string message, string iconName = DefaultIcon)
    {
        icon.SpriteName = iconName;
        Defines.LocalizeLabel(title, titleKey);
        Defines.LocalizeLabel(Text, message);
        Open();
    }

    protected override void Back() => Close();
}
