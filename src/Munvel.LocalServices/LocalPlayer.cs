namespace Munvel.LocalServices;

/// <summary>The game service as far as this computer has one: the player is signed in at once.</summary>
internal sealed class LocalPlayer : IGameService
{
    public event Action? PlayerConnected;

    public event Action? PlayerDisconnected { add { } remove { } }

    public string? PlayerId => "local";

    public void Connect() => App.Mailbox.Post(() => PlayerConnected?.Invoke());
}
