namespace Munvel.Data;

// The two sound switches. They have keys of their own, because the title needs them before the record is loaded.
public sealed partial class UserData
{
    private const string MusicKey = "bgm";
    private const string EffectsKey = "sfx";

    /// <summary>Music on (1) or off (0).</summary>
    public int isBGM
    {
        get => ReadSwitch(MusicKey);
        set
        {
            App.Prefs.SetInt(MusicKey, value);
            SetVolumeMusic(value);
        }
    }

    /// <summary>Sound effects on (1) or off (0).</summary>
    public int isSFX
    {
        get => ReadSwitch(EffectsKey);
        set
        {
            App.Prefs.SetInt(EffectsKey, value);
            SetVolumeSFX(value);
        }
    }

    public void SetVolumeMusic(float vol) => App.Sound.MusicVolume = isBGM * vol;

    public void SetVolumeSFX(float vol) => App.Sound.EffectVolume = isSFX * vol;

    private static int ReadSwitch(string key)
    {
        if (!App.Prefs.Has(key))
        {
            App.Prefs.SetInt(key, 1);
        }

        return App.Prefs.GetInt(key);
    }
}
