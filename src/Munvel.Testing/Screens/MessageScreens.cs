/*
 * Plays one arranged game and takes four messages from it in turn. Tooltips come from resting the
 * pointer on a control while game time runs; the toast and the notice are raised directly, without
 * playing up to them. The shots share the running game, so each step also clears the way for the
 * next.
 */
namespace Munvel.Testing;

/// <summary>The small messages: tooltips over a tab and a building, the plain toast, and a long notice.</summary>
public sealed class MessageScreens : IScreenSet
{
    private const double HoverSeconds = 0.7;

    public void Show(Studio studio)
    {
        using var game = studio.Play(user =>
        {
            user.skillList[0].SetData(1, 5);
            user.buildList.Add(new Build { ID = 3, level = 7, remainTime = 300 });
        });
        var bar = game.Find<BotUI>();
        Hover(game, bar[BotUI.TAB_LIST.COSTUME].toggle);
        studio.Shot("message-tooltip-tab");

        // Sends level 8, one above the 7 that building 3 was given; nothing is really upgraded.
        TextNotice.Signals.CustomText.Send(Defines.Format(Defines.GetLocalization("Game_Build_LevelNotice"),
            Defines.GetLocalization("Name_Build3"), 8));
        game.Run(0.6);
        studio.Shot("message-toast-plain");

        game.Click(bar[BotUI.TAB_LIST.BUILD].toggle);
        game.Run(0.5);
        Hover(game, game.FindAll<BuildObject>().First(lot => lot.ID == 3).btn_build);
        studio.Shot("message-tooltip-building");

        // Moves the pointer off the build button, so that its hover does not carry into the
        // notice.
        App.Input.PointerMoved(Vector2.Zero);
        Defines.Popup(NoticePopup.TYPE.YesOrNo, "Game_Sell_Detail");
        game.Run(0.5);
        studio.Shot("message-notice");
    }

    private static void Hover(GameDriver game, TouchArea target)
    {
        App.Input.PointerMoved(target.WorldBounds.Center);
        game.Run(HoverSeconds);
    }
}
