namespace Munvel.Game;

/// <summary>The base of the fourteen popups, which <see cref="GameManager"/> opens and closes.</summary>
public abstract class APopup : Component
{
    /// <summary>It opens on top of the others without closing them, and stays when another opens.</summary>
    public bool isOverlap { get; set; }

    /// <summary>Neither the back key, a close request nor another popup closes it.</summary>
    public bool isLock { get; set; }

    public bool isActive => Node.IsActiveInScene;

    public virtual void Open() => SetActive(true);

    public virtual void Close() => SetActive(false);

    /// <summary>Asks to be closed.</summary>
    public virtual void ClosePopup() => GameManager.Signals.PopupClose.Send(this);

    public void SetActive(bool active) => Node.SetActive(active);
}
