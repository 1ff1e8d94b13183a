namespace Munvel.LocalServices;

/// <summary>The full-screen break where an advert would show. It says so, and lets the player straight on.</summary>
internal sealed class InterstitialSheet : Sheet
{
    private Action? closed;

    public InterstitialSheet(InterstitialScreen screen) : base(screen.Root) =>
        (screen.Continue.Clicked, screen.Close.Clicked) = (Dismiss, Dismiss);

    public void Show(Action onClosed)
    {
        closed = onClosed;
        Open();
    }

    protected override void Back() => Dismiss();

    private void Dismiss()
    {
        Defines.PlaySFX("Click");
        Close();
        var done = closed;
        closed = null;
        done?.Invoke();
    }
}
