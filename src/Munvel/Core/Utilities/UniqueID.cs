namespace Munvel.Core;

/// <summary>A random id of this device, made once and kept in the preferences.</summary>
public static class UniqueID
{
    private const string Key = "UniqueID";
    private const int RandomBelow = 1_000_000;

    public static string GetDeviceID()
    {
        if (!App.Prefs.Has(Key))
        {
            App.Prefs.SetString(Key, GetRandomCode());
        }

        return App.Prefs.GetString(Key);
    }

    /// <summary>The moment in 100-nanosecond steps since the year 1, and a random number, as "{0}_{1}".</summary>
    public static string GetRandomCode() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{App.Host.Now.UtcTicks}_{Rng.Range(0, RandomBelow)}");
}
