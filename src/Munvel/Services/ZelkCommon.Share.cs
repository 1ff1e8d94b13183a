using SkiaSharp;

namespace Munvel.Services;

// Sharing a picture of part of the screen.
public sealed partial class ZelkCommon
{
    private const string SharingApp = "com.facebook.katana";
    private const string ShareMessage = "share";

    private Action<bool>? facebookEnableResult;
    private Action<bool>? facebookPostResult;

    /// <summary>Answers once whether the app that takes the share is there.</summary>
    public void CheckFaceBook(Action<bool> callback)
    {
        facebookEnableResult = callback;
        Outside.Sharing.CheckInstalled(SharingApp, OnPackageCheckResult);
    }

    /// <summary>Shares a picture of a rectangle given in screen pixels, and answers once whether the post went through.</summary>
    public void PostFacebook(Rect rect, Action<bool> callback)
    {
        facebookPostResult = callback;
        Zelk_Scene.Instance.isTouch = false;
        StartRoutine(Screenshot(rect));
    }

    private void OnPackageCheckResult(bool isInstalled)
    {
        var answer = facebookEnableResult;
        facebookEnableResult = null;
        answer?.Invoke(isInstalled);
    }

    private IEnumerator<Wait> Screenshot(Rect rect)
    {
        yield return Wait.EndOfFrame;
        using (SKImage picture = Screen.Capture(rect))
        {
            Zelk_Scene.Instance.isTouch = true;
            Outside.Sharing.Post(ShareMessage, picture, OnPostResult);
        }
    }

    // Whatever the platform, the page hears how the post went: a failed post must not pay, and nobody waits for ever.
    private void OnPostResult(bool isPosted)
    {
        var answer = facebookPostResult;
        facebookPostResult = null;
        answer?.Invoke(isPosted);
    }
}
