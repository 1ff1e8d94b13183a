namespace Munvel.Core;

/// <summary>Relays the events of the clips played on its node.</summary>
public sealed class AnimationEventListener : Component, IClipListener
{
    public Action<string>? CallString { get; set; }

    public void SetString(string str) => CallString?.Invoke(str);

    public void SetSound(string audioName)
    {
        if (audioName.Length > 0)
        {
            Defines.PlaySFX(audioName);
        }
    }
}
