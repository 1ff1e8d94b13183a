namespace Munvel.Services;

public interface IGameService
{
    event Action? PlayerConnected;

    event Action? PlayerDisconnected;

    /// <summary>The signed-in player's id; null while nobody is signed in.</summary>
    string? PlayerId { get; }

    void Connect();
}
