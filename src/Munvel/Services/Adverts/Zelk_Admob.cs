namespace Munvel.Services;

public class Zelk_Admob : Component
{
    public enum EVENT
    {
        RemoveBanner,
        RefreshBanner,
        ShowInterstisialsBanner,
    }

    public static int banner_height { get; set; }
}
