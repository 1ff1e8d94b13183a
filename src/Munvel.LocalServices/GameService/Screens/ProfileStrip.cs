namespace Munvel.LocalServices;

/// <summary>Who is signed in, with the way out. It heads the achievements and the leaderboards.</summary>
public sealed class ProfileStrip : Component
{
    public required LocalGameService service { get; init; }

    public required Label lb_summary { get; init; }

    public required Button btn_signOut { get; init; }

    public void SetSummary(string text) => lb_summary.Text = text;

    protected override void Awake() => btn_signOut.Clicked = () =>
    {
        Defines.PlaySFX("Click");
        service.SignOut();
    };
}
