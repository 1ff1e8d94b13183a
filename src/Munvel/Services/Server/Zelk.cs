namespace Munvel.Services;

public class Zelk : Component
{
    public static float clientVersion => Settings.Current.clientVersion;
}
