namespace Munvel.Core;

/// <summary>An input blocker with an optional dark backdrop and something to show on top.</summary>
public sealed class ButtonWall : Component
{
    public Widget? black { get; init; }

    public Node? contents { get; init; }

    public void Initialize() => SetActive(false);

    public void SetActive(bool active, bool wall = false, bool content = false)
    {
        Active(active);
        black?.IsVisible = wall;
        contents?.SetActive(content);
    }

    public void Active(bool active) => Node.SetActive(active);

    public bool GetActive() => Node.IsActiveInScene;
}
