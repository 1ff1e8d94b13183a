namespace Munvel.LocalServices;

/// <summary>Who is signed in, with the way out. It heads the achievements and the leaderboards.</summary>
public sealed record ProfileStrip(Label Summary, Button SignOutButton)
{
    /// <summary>Signs out from the sheet that shows the strip, which closes first.</summary>
    internal void SignsOut(LocalGameService service, Action close) => GameServiceScreens.OnClick(SignOutButton, () =>
    {
        close();
        service.SignOut();
    });
}
