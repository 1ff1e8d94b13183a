/*
 * Pictures what comes and goes on the stage: a crowd with cats, each kind of visitor, the video
 * offer and the lotto. All of it happens in one game, whose staff are hired at level 1 beforehand,
 * so each step has to leave the stage free for the next. Events start a scene, the game runs until
 * it is in view, and the studio takes the shot.
 */
namespace Munvel.Tools;

public sealed class VisitorScreens : IScreenSet
{
    public void Show(Studio studio)
    {
        using var game = studio.Play(user =>
        {
            user.coin = 250_000;
            user.albumBaseList.ForEach(page => user.albumList.Add(new Album { ID = page.ID }));
            foreach (var ally in user.allyList)
            {
                ally.SetData(ally.ID, 1);
                (ally.isLive, ally.isLock) = (true, false);
            }
        });
        ShowCrowd(studio, game);
        foreach (var kind in Enum.GetValues<ItemEvent.KIND>())
        {
            EventManager.Broadcast(ItemEvent.EVENT.MAKE, kind);
            // The space ship gets 4 seconds before its shot, the others 2.2.
            game.Run(kind == ItemEvent.KIND.SPACE_SHIP ? 4 : 2.2);
            studio.Shot($"visitor-{kind}".ToLowerInvariant());
            // Waits for the visitor's event to end, so that the next one is made on a stage back
            // to normal.
            game.Host.RunUntil(() => EventController.status == EventController.STATUS.NORMAL);
        }

        EventManager.Broadcast(GameManager.EVENT.POPUP_OPEN, GameManager.POPUP_LIST.VIDEO);
        game.Run(0.5);
        studio.Shot("video-offer");
        game.Click(game.Find<PopupVideo>().btn_close);
        ShowLotto(studio, game);
    }

    private static void ShowCrowd(Studio studio, GameDriver game)
    {
        // One event is sent per cat, up to the controller's own limit.
        for (var i = 0; i < CatController.MaxCat; i++)
        {
            EventManager.Broadcast(CatController.EVENT.MAKE, 1);
        }

        game.Run(4);
        EventManager.Broadcast(CharController.EVENT.TALK, CharAlly.KIND.HERO, "Game_Intro_Text6");
        EventManager.Broadcast(CharController.EVENT.TALK, CharAlly.KIND.ALLY9, TalkBox.HireKey(9));
        game.Run(0.5);
        studio.Shot("stage-crowd-and-cats");
    }

    /// <summary>
    /// Plays two rounds: the first misses once and then wins, the second misses three times. The
    /// success panel is closed in between so that the second deal can open.
    /// </summary>
    private static void ShowLotto(Studio studio, GameDriver game)
    {
        var lotto = game.Find<PopupLotto>();
        Deal("lotto-deal");
        Pick(isLucky: false, 1, "lotto-play");
        Pick(isLucky: true, 1, "lotto-success");
        game.Click(lotto.btn_closeSuccess);
        Deal(null);
        Pick(isLucky: false, 3, "lotto-out-of-tries");
        // The failure picture is taken only if a retry is on offer; otherwise the method ends
        // without it.
        if (lotto.goReTry.IsActive)
        {
            game.Click(lotto.btn_retry);
            game.Run(0.5);
            game.Host.PressKey(Key.Escape);
            game.Run(0.5);
            studio.Shot("lotto-fail");
        }

        // Opens the lotto, shoots the deal if a name is given, and starts the round; Pick needs
        // this done first.
        void Deal(string? shot)
        {
            EventManager.Broadcast(GameManager.EVENT.POPUP_OPEN, GameManager.POPUP_LIST.LOTTO);
            game.Run(0.5);
            if (shot is not null)
            {
                studio.Shot(shot);
            }

            game.Click(lotto.btn_try);
        }

        void Pick(bool isLucky, int count, string shot)
        {
            // Button and number lists are matched by position: with "7" as the lucky number, the
            // button whose number reads "7" is the lucky one. The list is made before the first
            // click, so a click can't change which cards are chosen.
            var cards = lotto.buttonList.Where((_, i) => isLucky == (lotto.numberList[i].Text == lotto.lb_luckyNum.Text));
            cards.Take(count).ToList().ForEach(game.Click);
            game.Run(0.8);
            studio.Shot(shot);
        }
    }
}
