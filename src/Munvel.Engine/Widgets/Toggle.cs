namespace Munvel.Engine;

/// <summary>A button that is on or off, showing one of two faces. It has switched by the time its click handler runs.</summary>
public sealed class Toggle : Button
{
    private readonly Node onFace;
    private readonly Node offFace;

    public Toggle(Node onFace, Node offFace)
    {
        this.offFace = AddChild(offFace);
        this.onFace = AddChild(onFace.Hidden());
    }

    /// <summary>The toggles of which only one is on at a time. A click never switches a member off.</summary>
    public IReadOnlyList<Toggle>? Group { get; set; }

    public bool Value
    {
        get => onFace.IsActive;
        set
        {
            foreach (var other in value && Group is not null ? Group : [])
            {
                other.Show(false);
            }

            Show(value);
        }
    }

    protected internal override void OnClick()
    {
        Value = Group is not null || !Value;
        base.OnClick();
    }

    private void Show(bool on)
    {
        onFace.SetActive(on);
        offFace.SetActive(!on);
    }
}
