/*
 * Shows or hides the icon and wall together with the static isActive flag, in answer to the Show
 * and Hide signals. GameManager and Zelk_Scene read the flag to leave the back key alone while the
 * overlay is up.
 */
namespace Munvel.Game;

/// <summary>The overlay that swallows input while a scene loads or a service is being waited for.</summary>
public sealed class LoadingUI : Component
{
    public enum EVENT
    {
        SHOW,
        HIDE,
    }

    public static class Signals
    {
        public static readonly Signal Show = new(EVENT.SHOW);
        public static readonly Signal Hide = new(EVENT.HIDE);
    }

    public static bool isActive { get; private set; }

    public required Node icon { get; init; }

    public required Node wall { get; init; }

    internal static void ResetStatics() => isActive = false;

    /// <summary>
    /// Hiding at wake brings the nodes into line with the flag.
    /// </summary>
    protected override void Awake() => HideLoadingUI();

    protected override void Start()
    {
        Signals.Show.Listen(ShowLoadingUI);
        Signals.Hide.Listen(HideLoadingUI);
    }

    private void ShowLoadingUI() => Show(true);

    private void HideLoadingUI() => Show(false);

    private void Show(bool shown)
    {
        isActive = shown;
        icon.SetActive(shown);
        wall.SetActive(shown);
    }
}
