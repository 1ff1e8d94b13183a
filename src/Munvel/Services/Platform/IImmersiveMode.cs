namespace Munvel.Services;

/// <summary>Hides the system's own bars so that the game fills the screen.</summary>
public interface IImmersiveMode
{
    bool IsImmersive { get; }

    void Enable();
}
