namespace Munvel.LocalServices;

/// <summary>A screen of a local service. It shuts out the game while it is up, and the back key answers it first.</summary>
public abstract class Sheet(Node root) : Component
{
    public bool IsOpen => root.IsActive;

    protected void Open() => root.SetActive(true);

    protected void Close() => root.SetActive(false);

    /// <summary>What the back key does: the same as the sheet's way out.</summary>
    protected abstract void Back();

    protected override void Update()
    {
        if (IsOpen && App.Input.TakeBackKey())
        {
            Back();
        }
    }
}
