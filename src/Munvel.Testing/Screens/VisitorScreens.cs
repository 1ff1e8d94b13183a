/*
 * Uses one game for the crowd, the visitors, the video offer and the lotto, in that order. The
 * game's own visits are held off, so the only visitor present is the one that ShowVisit sends.
 * Each part must clear its popups and let the event end before the next begins, because a leftover
 * popup or visitor would spoil the shots or stop the search for the active one.
 */
namespace Munvel.Testing;

/// <summary>The seven visitors as they arrive and once tapped, the row of cats, the video offer and the lotto.</summary>
public sealed class VisitorScreens : IScreenSet
{
    public void Show(Studio studio)
    {
        using var game = studio.Play(user =>
        {
            user.coin = 250_000;
            user.statistics.TopCombo = 10; // past the beginner's hint
            user.isReview = true;
            foreach (var ally in user.allyList)
            {
                // Every ally is put to work at level 1, so that the whole crowd stands on the
                // stage.
                ally.SetData(ally.ID, 1);
                (ally.isLive, ally.isLock) = (true, false);
            }
        });

        // Only the visitors that a test sends in.
        game.Find<EventController>().coolTime = float.MaxValue;
        ShowCrowd(studio, game);
        foreach (var kind in Enum.GetValues<ItemEvent.KIND>())
        {
            ShowVisit(studio, game, kind);
        }

        GameManager.Signals.PopupOpen.Send(GameManager.POPUP_LIST.VIDEO);
        game.Run(0.5);
        studio.Shot("video-offer");
        game.Click(game.Find<PopupVideo>().btn_close);
        ShowLotto(studio, game);
    }

    private static void ShowCrowd(Studio studio, GameDriver game)
    {
        for (var i = 0; i < CatController.MaxCat; i++)
        {
            CatController.Signals.Make.Send(1);
        }

        // The fifth and the tenth cat each bring a page.
        for (var page = 0; page < 2; page++)
        {
            // Two rounds, because the second page can be closed only after the first is gone.
            game.Run(1.5);
            game.Click(game.Find<PopupAlbumNews>().btn_close);
        }

        game.Run(2);
        CharController.Signals.Talk.Send(CharAlly.KIND.HERO, "Game_Intro_Text6");
        CharController.Signals.Talk.Send(CharAlly.KIND.ALLY9, TalkBox.HireKey(9));
        game.Run(0.5);
        studio.Shot("stage-crowd-and-cats");
        // A long pause that lets the talk and the cats pass before the first visitor.
        game.Run(30);
    }

    /// <summary>Shows a visitor waiting to be tapped, and what its tap brings.</summary>
    private static void ShowVisit(Studio studio, GameDriver game, ItemEvent.KIND kind)
    {
        ItemEvent.Signals.Make.Send(kind);
        // Each wait is set to when that visitor is in view: 2.5 seconds for the space ship, 2 for
        // the thief, 1.8 for the rest.
        game.Run(kind switch { ItemEvent.KIND.SPACE_SHIP => 2.5, ItemEvent.KIND.THIEF => 2, _ => 1.8 });
        var name = kind.ToString().ToLowerInvariant();
        studio.Shot($"visitor-{name}");

        // Single throws unless exactly one visitor is active, so an earlier one that had not left
        // would stop the run here.
        var visitor = game.FindAll<ItemEvent>().Single(each => each.Node.IsActive);
        // Only these kinds have a second picture; the others go straight on to the wait below.
        switch (visitor)
        {
            case ItemEventBus:
                game.Click(visitor.btn_item);
                game.Run(1.5);
                studio.Shot($"visitor-{name}-lucky");
                break;
            case ItemEventRich rich:
                game.Click(visitor.btn_item);
                // Six quick presses, 0.1 seconds apart, so that the picture is taken in the middle
                // of the paying.
                for (var press = 0; press < 6; press++)
                {
                    game.Click(rich.btn_buttonPos);
                    game.Run(0.1);
                }

                studio.Shot($"visitor-{name}-paying");
                break;
            case ItemEventSpaceShip:
                game.Run(1.4);
                studio.Shot($"visitor-{name}-beam");
                break;
        }

        // Waits in half-second steps for the event to end, 60 steps at most, so a visitor that
        // never finishes cannot hang the run. An album page that opens meanwhile is closed at once
        // when its button is showing.
        for (var deadline = 30.0; deadline > 0 && EventController.status != EventController.STATUS.NORMAL; deadline -= 0.5)
        {
            game.Run(0.5);
            if (game.Find<PopupAlbumNews>() is { Node.IsActiveInScene: true, btn_close.IsActiveInScene: true } page)
            {
                game.Click(page.btn_close);
            }
        }

        // Closes what the visit left open, which the wait above does not touch.
        foreach (var popup in game.FindAll<VisitorPopup>().Where(popup => popup.Node.IsActiveInScene))
        {
            game.Click(popup.btn_close);
        }

        game.Run(1);
    }

    /// <summary>
    /// Plays two rounds: one wrong card and then the lucky one to win, then three wrong cards to
    /// run out of tries.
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
        // The retry offer is not taken for granted; without it the "lotto-fail" shot is left out.
        if (lotto.goReTry.IsActive)
        {
            game.Click(lotto.btn_retry);
            game.Run(0.5);
            game.Host.PressKey(Key.Escape);
            game.Run(0.5);
            studio.Shot("lotto-fail");
        }

        // Opens the popup and starts a round. With null no picture is taken, as the second deal
        // looks like the first.
        void Deal(string? shot)
        {
            GameManager.Signals.PopupOpen.Send(GameManager.POPUP_LIST.LOTTO);
            game.Run(0.5);
            if (shot is not null)
            {
                studio.Shot(shot);
            }

            game.Click(lotto.btn_try);
        }

        void Pick(bool isLucky, int count, string shot)
        {
            // A card is lucky when its number reads the same as the lucky number; buttonList and
            // numberList are matched by position. ToList settles the choice before the first
            // click, so a card that changes when clicked cannot alter which ones are picked.
            var cards = lotto.buttonList.Where((_, i) => isLucky == (lotto.numberList[i].Text == lotto.lb_luckyNum.Text));
            cards.Take(count).ToList().ForEach(game.Click);
            game.Run(0.8);
            studio.Shot(shot);
        }
    }
}
