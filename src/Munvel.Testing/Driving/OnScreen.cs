namespace Munvel.Testing;

/// <summary>
/// What is up in front of the player, read from the running game: the dialogs and screens that wait for a press.
/// </summary>
public static class OnScreen
{
    public static bool IsPressable(TouchArea area) => area.IsActiveInScene && area.IsTouchable;

    /// <summary>Whether the game is between scenes or behind its loading cover, when nothing can be pressed.</summary>
    public static bool IsLoading => Zelk_Scene.Instance is not { isLoaded: true } || LoadingUI.isActive;

    /// <summary>Whether the stage scene is the one running; the splash and the title have no popups.</summary>
    public static bool IsGameScene => App.Scenes.CurrentName == nameof(Zelk_Scene.SceneName.SceneGame);

    /// <summary>The button that answers the local service's screen that is up: its last, which is the one that goes on.</summary>
    public static Button? ServiceScreenButton() => App.Scenes.Root.FindAll<Node>()
        .FirstOrDefault(node => node.Name == "platform screens")?.FindAll<Button>().LastOrDefault(IsPressable);

    /// <summary>The popup on top, apart from the intro, which plays through by itself.</summary>
    public static APopup? OpenPopup(GameDriver game) =>
        game.Find<GameManager>().popups.Values
            .Where(popup => popup.isActive && popup is not PopupIntro).MaxBy(popup => popup.Node.Depth);

    public static TouchArea? CloseButton(APopup popup) =>
        popup.GetType().GetProperty("btn_close")?.GetValue(popup) is TouchArea close && IsPressable(close) ? close : null;
}
