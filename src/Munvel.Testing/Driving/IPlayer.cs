namespace Munvel.Testing;

/// <summary>What a script needs of a running game, under the headless host or in the window.</summary>
public interface IPlayer
{
    /// <summary>Runs the game on for this long.</summary>
    void Run(double seconds);

    /// <summary>Presses and releases a button where it stands.</summary>
    void Click(TouchArea button);
}
