namespace Munvel.Core;

/// <summary>Game-wide settings and shortcuts.</summary>
public static partial class Defines
{
    /// <summary>Hours, minutes and seconds; minutes and seconds; days, hours and minutes.</summary>
    public static readonly string[] TimeFormat = ["{0:D2}:{1:D2}:{2:D2}", "{0:D2}:{1:D2}", "{0:D2}day {1:D2}:{2:D2}"];

    public enum BUILD_LEVEL
    {
        SERVICE,
        TEST,
    }

    public static string storeURL => "market://details?id=" + Settings.Current.appPackageId;

    public static string facebookURL => Settings.Current.communityPageUrl;

    public static string webURL { get; set; } = "";

    public static string serverURL { get; set; } = "";

    public static BUILD_LEVEL buildLevel { get; set; }

    /// <summary>True while a popup is listed open, so that the back key closes it and does not ask to quit.</summary>
    public static bool backspacePopup { get; set; }

    public static bool backspaceMenu { get; set; }

    public static bool isEffect { get; set; }

    /// <summary>The game speed: 1 in play, 0 while a new album page shows.</summary>
    public static float gameTime { get; private set; } = 1;

    /// <summary>
    /// Reads this frame's step of game time, and passes the game speed on to the tweens. Writing sets the game speed.
    /// </summary>
    public static float timeScale { get => Time.Delta * (Time.TweenScale = gameTime); set => gameTime = value; }

    /// <summary>Like <see cref="timeScale"/>, but from the real frame time.</summary>
    public static float timeUnScale { get => Time.RealDelta * (Time.TweenScale = gameTime); set => gameTime = value; }

    private static DateTime Epoch => new(1970, 1, 1);

    /// <summary>Seconds since 1970 by the local clock, the form in which instants are stored.</summary>
    public static double GetTimeNow() => (App.Host.Now.DateTime - Epoch).TotalSeconds;

    /// <summary>The last day a date can show, in seconds since 1970: the most that any stored time may hold.</summary>
    public static double LastStoredTime => (DateTime.MaxValue.Date - Epoch).TotalSeconds;

    public static DateTime GetTimeNow(double addtime) => Epoch.AddSeconds(Math.Clamp(addtime, 0, LastStoredTime));

    public static TimeSpan GetRemainTime(float addtime) =>
        TimeSpan.FromSeconds(addtime > 0 ? Math.Min(addtime, int.MaxValue) : 0);

    public static TimeSpan GetTimeToSpan(int time) => new(Epoch.AddHours(9).AddSeconds(time).Ticks);

    public static double GetRealTimeNow() => Time.RealNow;

    public static void PlaySFX(string soundname) => App.Sound.Play(soundname);

    public static void PlayCappedSFX(string soundname, string capname) => App.Sound.PlayCapped(soundname, capname);

    /// <summary>A world point moved by screen pixels, each of which is one canvas unit.</summary>
    public static Vector2 GetOffset(Vector2 pos, float x, float y) => pos + new Vector2(x, y);

    public static NoticeInfo Popup(NoticePopup.TYPE type, string msg) => Zelk_Scene.Instance.noticePopup.Open(type, msg);

    public static bool HaveManager() => Zelk_Scene.Instance is not null;

    public static bool isMobile() => App.Host.Platform is Platform.Android or Platform.IPhone;

    internal static void ResetStatics()
    {
        webURL = serverURL = "";
        buildLevel = BUILD_LEVEL.SERVICE;
        backspacePopup = backspaceMenu = isEffect = false;
        gameTime = 1;
    }
}
