namespace Munvel.Services;

/// <summary>Lets the game fill the whole screen, with the system's bars hidden.</summary>
public sealed class ZelkAOS : Component
{
    protected override void Awake() => PlatformServices.Current.ImmersiveMode.Enable();
}
