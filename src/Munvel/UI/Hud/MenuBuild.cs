namespace Munvel.UI;

/// <summary>
/// The name plate of the home view. It also understands three typed commands, none of which is saved as a name.
/// </summary>
public sealed class MenuBuild : Component
{
    public required Label lb_homeName { get; init; }

    public required TextInput input { get; init; }

    /// <summary>Does nothing: the plate is brought up to date whenever it is shown.</summary>
    public void Refresh()
    {
    }

    protected override void Awake() => input.Submitted = Submit;

    protected override void OnEnable() => CheckHomeName();

    private void CheckHomeName()
    {
        input.Value = UserData.Instance.homeName ?? "";
        if (input.Value.Length == 0)
        {
            Defines.LocalizeLabel(lb_homeName, nameof(Defines.CSV.Game_Home_Name));
        }
    }

    private void Submit(string text)
    {
        if (text.Length == 0)
        {
            CheckHomeName();
            return;
        }

        UserData.Instance.homeName = text;
        switch (text)
        {
            case "cmd reset":
                GameManager.Signals.Reset.Send();
                break;
            case "cmd title":
                Zelk_Scene.Instance.Go(Zelk_Scene.SceneName.SceneTitle);
                break;
            case "cmd cheat":
                break;
            default:
                UserData.Instance.Save(true);
                break;
        }
    }
}
