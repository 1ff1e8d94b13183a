/*
 * Offers a video and pays for it only when it was watched. The popup closes first, and the result
 * goes to a static method that needs nothing from it.
 */
namespace Munvel.UI;

/// <summary>The newspaper's offer: a video for a few rubies.</summary>
public sealed class PopupVideo : VisitorPopup
{
    public required TouchArea btn_show { get; init; }

    public required Label lb_no { get; init; }

    public required Label lb_ruby_count { get; init; }

    /// <summary>
    /// The roll is 0 to 99 and the first limit above it decides, so each share is the gap between
    /// limits: 1% give 7, 4% give 6, 10% give 5, 15% give 4, 20% give 3 and the other half 2.
    /// </summary>
    public static int GetRuby() => Rng.Range(0, 100) switch
    {
        < 1 => 7,
        < 5 => 6,
        < 15 => 5,
        < 30 => 4,
        < 50 => 3,
        _ => 2,
    };

    protected override void Start() => btn_show.Clicked = ClickShow;

    protected override void OnEnable()
    {
        base.OnEnable();
        lb_no.Text = "No.1";
        lb_ruby_count.Text = "(2~10)";
    }

    private static void ResultPlayVideo(bool isWatched)
    {
        if (isWatched)
        {
            TopUI.Signals.RewardRuby.Send(GetRuby());
        }
    }

    private void ClickShow()
    {
        ClickClose();
        ZelkCommon.Instance.PlayVideo(ResultPlayVideo);
    }
}
