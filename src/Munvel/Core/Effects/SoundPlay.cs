namespace Munvel.Core;

/// <summary>Plays an effect's sound whenever the effect is shown, except while the effects warm up.</summary>
public sealed class SoundPlay : Component
{
    public static bool isPlay { get; set; }

    public string audioName { get; init; } = "";

    public static void Play(string audioName)
    {
        if (audioName.Length > 0)
        {
            Defines.PlayCappedSFX(audioName, audioName);
        }
    }

    protected override void OnEnable()
    {
        if (isPlay && Node.WorldPosition.X != EffectManager.PreloadPosition)
        {
            Play(audioName);
        }
    }
}
