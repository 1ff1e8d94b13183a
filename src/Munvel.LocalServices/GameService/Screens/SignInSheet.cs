namespace Munvel.LocalServices;

/// <summary>Asks whether to sign in to the profile. Not now, or the back key, is a refusal that the game hears of.</summary>
public sealed class SignInSheet : Sheet
{
    public SignInSheet(Node root, LocalGameService service, Button signIn, Button notNow, Button close) : base(root)
    {
        (Service, SignInButton, NotNowButton) = (service, signIn, notNow);
        GameServiceScreens.OnClick(signIn, () => Answer(true));
        GameServiceScreens.OnClick(notNow, () => Answer(false));
        GameServiceScreens.OnClick(close, () => Answer(false));
    }

    public Button SignInButton { get; }

    public Button NotNowButton { get; }

    private LocalGameService Service { get; }

    public void Ask() => Open();

    protected override void Back() => Answer(false);

    private void Answer(bool signsIn)
    {
        Close();
        Service.Answer(signsIn);
    }
}
