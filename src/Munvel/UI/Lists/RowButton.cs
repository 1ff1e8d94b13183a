namespace Munvel.UI;

/// <summary>The button of a row: lit while it takes presses, dull while it does not.</summary>
public sealed class RowButton : Button
{
    private readonly Node litFace;
    private readonly Node dullFace;

    public RowButton(Node litFace, Node dullFace)
    {
        this.litFace = AddChild(litFace);
        this.dullFace = AddChild(dullFace.Hidden());
    }

    public void SetEnabled(bool enabled)
    {
        IsTouchable = enabled;
        litFace.SetActive(enabled);
        dullFace.SetActive(!enabled);
    }
}
