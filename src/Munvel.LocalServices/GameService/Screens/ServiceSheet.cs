namespace Munvel.LocalServices;

/// <summary>One screen of a local service. It lies above the loading overlay and everything of the game.</summary>
public abstract class ServiceSheet : Component
{
    public bool IsOpen => Node.IsActive;

    /// <summary>Set by the screens, so that a sheet can ask to be closed.</summary>
    internal GameServiceScreens Owner { get; set; } = null!;

    /// <summary>What the back key does: closes the sheet, unless it says otherwise.</summary>
    public virtual void Back() => Close();

    public void Close() => Owner.Close(this);

    protected static void OnClick(TouchArea button, Action action) => button.Clicked = () =>
    {
        Defines.PlaySFX("Click");
        action();
    };
}
