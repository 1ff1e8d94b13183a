/*
 * Drives one game through the backup popup, the saved games, the achievements, the leaderboards,
 * the sign-in and a save conflict, and ends with two damaged files. The steps form a chain: the
 * first save makes the backup that the list then shows and deletes, and signing out is what brings
 * up the sign-in sheet. ShowRepairs comes last because it overwrites the stored profile and
 * relaunches the game.
 */
using Munvel.LocalServices;

namespace Munvel.Testing;

/// <summary>The backup popup and every screen of the player profile that stands in for the game service.</summary>
public sealed class PlayerProfileScreens : IScreenSet
{
    public void Show(Studio studio)
    {
        using var game = studio.Play(user =>
        {
            user.coin = 1_234_567;
            user.statistics.TopCombo = 312;
            user.statistics.CoinPerSec = 4_820;
            // Play time is a sum of seconds: 10,800 + 1,500 + 9 = 12,309, or 3:25:09.
            user.statistics.TotalPlayTime = 3 * 3600 + 25 * 60 + 9;
        });
        var popup = game.Find<PopupCloudSave>();
        var top = game.Find<TopUI>();
        game.Click(top.btn_option);
        game.Run(0.5);
        game.Click(game.Find<PopupOption>().btn_cloud);
        Shot(studio, game, "backup-never");
        game.Click(popup.btn_save);
        Shot(studio, game, "backup-confirm-save");
        game.Answer(yes: true);
        Shot(studio, game, "backup-saved");
        // Dismisses the message about the finished save, so that the popup behind it can be taken
        // with its new date.
        game.Answer();
        Shot(studio, game, "backup-last-update");

        game.Click(popup.btn_list);
        Shot(studio, game, "profile-saved-games");
        var savedGames = game.Find<SavedGamesSheet>();
        game.Click(savedGames.Screen.Delete);
        Shot(studio, game, "profile-saved-games-delete");
        game.Click(savedGames.Screen.ConfirmDelete);
        Shot(studio, game, "profile-saved-games-empty");
        game.Host.PressKey(Key.Escape);
        game.Host.PressKey(Key.Escape);

        foreach (var kind in new[] { ZelkCommon.ACHIEVEMENT_KIND.COIN_1000, ZelkCommon.ACHIEVEMENT_KIND.COIN_1000000,
            ZelkCommon.ACHIEVEMENT_KIND.LEVEL_10 })
        {
            // Reported before the list is opened, so that it has reached entries to show.
            GameService.Report(kind);
        }

        game.Host.PressKey(Key.Escape);
        game.Click(top.btn_achievement);
        Shot(studio, game, "profile-achievements");
        game.Host.PressKey(Key.Escape);
        game.Click(top.btn_ranking);
        Shot(studio, game, "profile-leaderboards");
        game.Click(game.Find<LeaderboardsSheet>().Strip.SignOutButton);
        game.Click(top.btn_ranking);
        Shot(studio, game, "profile-sign-in");
        game.Click(game.Find<SignInSheet>().SignInButton);
        game.Run(0.2);
        game.Host.PressKey(Key.Escape);
        // Plants a backup that this game did not save, in the slot emptied by the delete above.
        // The save that follows then meets a stranger's record, which is what raises the conflict.
        var slot = game.Platform.GameService.Shelf.PathOf(ZelkAOS_GooglePlay.SlotName);
        File.WriteAllText(slot,
            """{"Name":"SaveSlot","Description":"01/02/2025 8:00:00","Data":"{}","PlayedSeconds":5,"LastModified":1}""");
        game.Click(top.btn_option);
        game.Run(0.5);
        game.Click(game.Find<PopupOption>().btn_cloud);
        game.Run(0.5);
        game.Click(popup.btn_save);
        game.Answer(yes: true);
        Shot(studio, game, "profile-conflict");
        ShowRepairs(studio, game);
    }

    // The notes that tell of a damaged file: a profile of which nothing could be read, and a backup whose date could not.
    private static void ShowRepairs(Studio studio, GameDriver game)
    {
        var profile = Path.Combine(game.DataFolder, "game service", "profile.json");
        File.WriteAllText(profile, "");
        // The copy is emptied too, because a whole copy could stand in for the damaged profile and
        // nothing would be lost to tell of.
        File.WriteAllText(AtomicFile.CopyPath(profile), "");
        game.Relaunch();
        Shot(studio, game, "profile-repaired");
        game.Host.PressKey(Key.Escape);

        var slot = game.Platform.GameService.Shelf.PathOf(ZelkAOS_GooglePlay.SlotName);
        // Valid JSON, but Description holds the number 5 where a backup has its date as text, so
        // only the date is unreadable. The copy is deleted for the same reason as above.
        File.WriteAllText(slot, """{"Name":"SaveSlot","Description":5,"Data":"{}"}""");
        File.Delete(AtomicFile.CopyPath(slot));
        // Looks the controls up again, since the ones found before Relaunch belong to the earlier
        // run.
        game.Click(game.Find<TopUI>().btn_option);
        game.Run(0.5);
        game.Click(game.Find<PopupOption>().btn_cloud);
        game.Run(0.5);
        game.Click(game.Find<PopupCloudSave>().btn_list);
        Shot(studio, game, "profile-backup-repaired");
    }

    /// <summary>
    /// Lets 0.6 seconds pass first, so that a click made just before has taken effect on screen.
    /// </summary>
    private static void Shot(Studio studio, GameDriver game, string name)
    {
        game.Run(0.6);
        studio.Shot(name);
    }
}
