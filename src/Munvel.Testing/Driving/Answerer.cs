namespace Munvel.Testing;

/// <summary>
/// A player who only wants the belt back: from whatever is on screen it presses the button that leads there. It
/// declines what a notice offers, closes popups, gives up a boss battle it has not begun, and leaves the home view.
/// </summary>
public sealed class Answerer(GameDriver game)
{
    /// <summary>Enough for the longest thing that has to play out by itself: a battle, an intro, a rebirth.</summary>
    public const double PatienceSeconds = 120;

    private const double LookSeconds = 0.1;

    /// <summary>Hears each notice before it is answered.</summary>
    public event Action<string>? Answering;

    /// <summary>Whether the stage is up with its belt moving and nothing holding the game.</summary>
    public bool IsBeltMoving =>
        !OnScreen.IsLoading && OnScreen.IsGameScene
        && GameManager.CheckReady && GameManager.MENU == GameManager.MENU_LIST.STAGE
        && game.Find<TargetController>().isBeltMove && game.Notice is null && OnScreen.OpenPopup(game) is null;

    /// <summary>Presses whatever answers the screen, and fails when the belt is not moving within the patience.</summary>
    public void BackToBelt()
    {
        for (var deadline = Time.RealNow + PatienceSeconds; !IsBeltMoving; game.Run(LookSeconds))
        {
            if (Time.RealNow > deadline)
            {
                throw new TimeoutException(
                    $"No way back to a moving belt within {PatienceSeconds} seconds; on screen: {Describe()}.");
            }

            Answer();
        }
    }

    /// <summary>Presses the one button that answers what is up, if anything waits for a press.</summary>
    public void Answer()
    {
        // The local services' screens stand above the loading cover, which waits for their answer.
        if (OnScreen.ServiceScreenButton() is { } service)
        {
            game.TryClick(service);
        }
        else if (!OnScreen.IsLoading && OnScreen.IsGameScene)
        {
            AnswerGame();
        }
    }

    private void AnswerGame()
    {
        if (App.Input.Focus is not null)
        {
            // Typing ends with Enter, which keeps what was typed.
            game.Host.PressKey(Key.Enter);
        }
        else if (game.Notice is { } notice)
        {
            Answering?.Invoke(notice);
            game.Answer(yes: false);
        }
        else if (game.Find<PopupBoss>() is { isActive: true } battle)
        {
            LeaveBattle(battle.bossManager);
        }
        else if (OnScreen.OpenPopup(game) is { } popup)
        {
            if (OnScreen.CloseButton(popup) is not { } close || !game.TryClick(close))
            {
                game.Host.PressKey(Key.Escape);
            }
        }
        else if (GameManager.MENU == GameManager.MENU_LIST.MYHOME && game.Find<BotUI>()[BotUI.TAB_LIST.SKILL].toggle is var stage)
        {
            game.TryClick(stage);
        }
    }

    /// <summary>What stands in the way of the belt, for a failure's message.</summary>
    public string Describe()
    {
        var popup = OnScreen.IsGameScene ? OnScreen.OpenPopup(game) : null;
        return string.Join(", ",
            $"scene {App.Scenes.CurrentName}",
            $"loading {OnScreen.IsLoading}",
            $"game {GameManager.status}, fever {FeverController.status}",
            $"visitor {EventController.status}, field {FieldController.status}",
            $"view {GameManager.MENU}",
            $"notice {game.Notice ?? "none"}",
            $"popup {popup?.GetType().Name ?? "none"}",
            $"service screen {(OnScreen.ServiceScreenButton() is null ? "none" : "up")}",
            $"belt {(OnScreen.IsGameScene && game.Find<TargetController>().isBeltMove ? "moving" : "still")}");
    }

    private void LeaveBattle(BossManager battle)
    {
        if (OnScreen.IsPressable(battle.btn_close))
        {
            game.TryClick(battle.btn_close);
        }
        else if (OnScreen.IsPressable(battle.btn_giveup))
        {
            game.TryClick(battle.btn_giveup);
        }
        else if (battle.isBattle && OnScreen.IsPressable(battle.btn_attack))
        {
            game.TryClick(battle.btn_attack);
        }
    }
}
