namespace Munvel.LocalServices;

/// <summary>Asks whether to sign in to the profile. Not now, or the back key, is a refusal that the game hears of.</summary>
public sealed class SignInSheet : ServiceSheet
{
    public required LocalGameService service { get; init; }

    public required Button btn_signIn { get; init; }

    public required Button btn_notNow { get; init; }

    public required Button btn_close { get; init; }

    public override void Back() => Answer(false);

    protected override void Awake()
    {
        OnClick(btn_signIn, () => Answer(true));
        OnClick(btn_notNow, () => Answer(false));
        OnClick(btn_close, () => Answer(false));
    }

    private void Answer(bool signsIn)
    {
        Close();
        service.Answer(signsIn);
    }
}
