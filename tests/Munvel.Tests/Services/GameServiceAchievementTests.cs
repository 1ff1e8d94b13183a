/*
 * An achievement is kept in two places: as a mission in the player's data and as an unlocked name
 * in the service's profile. The tests report one kind and check when each of the two changes,
 * across a sign-in, a relaunch and a reset. The last test opens the service's sheets over the game
 * and checks that the back key closes them one layer at a time.
 */
using Munvel.LocalServices;

namespace Munvel.Tests;

public sealed class GameServiceAchievementTests : GameServiceTest
{
    private const ZelkCommon.ACHIEVEMENT_KIND Kind = ZelkCommon.ACHIEVEMENT_KIND.COIN_1000;

    private const string Name = "achievement_coin_collector";

    /// <summary>
    /// Looked up at each use, so after a relaunch it gives the mission of the new run.
    /// </summary>
    private Achievement Mission => User.achievement.Single(mission => mission.kind == Kind);

    [Fact]
    public void AMissionIsClaimableEachTimeButReachesTheServiceOnceARun()
    {
        GameService.Report(Kind);
        var unlockedAt = Service.Profile.Unlocked[Name];
        // Sets the mission back by hand, so that the second report has something to complete.
        Mission.isComplete = false;
        // With the clock an hour on, a second unlock would carry another time; the unchanged time
        // shows that none was made.
        Game.Host.Now = Game.Host.Now.AddHours(1);
        GameService.Report(Kind);

        Assert.True(Mission.isComplete);
        Assert.Equal(unlockedAt, Service.Profile.Unlocked[Name]);
    }

    [Fact]
    public void AMissionReachedWhileSignedOutIsSentInALaterRun()
    {
        SignOut();
        GameService.Report(Kind);
        // The mission completes in the game without the service, and only the profile stays empty.
        Assert.True(Mission.isComplete);
        Assert.Empty(Service.Profile.Unlocked);

        Click(Game.Find<TopUI>().btn_achievement);
        Click(Game.Find<SignInSheet>().SignInButton);
        // Signing in does not make up for the earlier report: the kind has had its one report in
        // this run, and only the relaunch lets it through.
        GameService.Report(Kind);
        Assert.Empty(Service.Profile.Unlocked);

        Game.Relaunch();
        GameService.Report(Kind);
        Assert.Contains(Name, Service.Profile.Unlocked);
    }

    [Fact]
    public void TheProfileOutlivesARestartAndAResetAndTheAchievementsGoWhenTheGameAsks()
    {
        GameService.Report(Kind);
        // Opening the ranking while signed in leaves the three best scores in the profile that are
        // counted below.
        Click(Game.Find<TopUI>().btn_ranking);
        Game.Host.PressKey(Key.Escape);
        OpenBackup();
        Confirm(Backup.btn_save);
        Game.Answer();

        Game.Relaunch();
        Assert.Contains(Name, Service.Profile.Unlocked);
        Assert.Equal(3, Service.Profile.BestScores.Count);

        // The reset empties the unlocked achievements and the player's progress, but the best
        // scores and the saved game stay with the service.
        GameManager.Signals.Reset.Send();
        Game.HurryTo(Zelk_Scene.SceneName.SceneTitle);
        Game.WaitForGame();
        Assert.False(User.isIntro);
        Assert.Empty(Service.Profile.Unlocked);
        Assert.Equal(3, Service.Profile.BestScores.Count);
        Assert.NotNull(Service.Stored(ZelkAOS_GooglePlay.SlotName));
    }

    [Fact]
    public void TheScreensOpenAboveTheGameAndTheBackKeyClosesThemFirst()
    {
        GameService.Report(Kind);
        Click(Game.Find<TopUI>().btn_achievement);
        var sheet = Assert.IsType<AchievementsSheet>(Sheet);
        var rows = sheet.Rows.Select(row => row.Padlock.IsActive).ToList();
        // The reported kind is the first row and has no padlock; the other 19 keep theirs, which
        // makes 1 of 20.
        Assert.Equal([false, .. Enumerable.Repeat(true, 19)], rows);
        Assert.Equal("1 of 20 unlocked", sheet.Strip.Summary.Text);

        Game.Host.PressKey(Key.Escape);
        Assert.Null(Sheet);

        OpenBackup();
        Confirm(Backup.btn_save);
        Game.Answer();
        Click(Backup.btn_list);
        var savedGames = Assert.IsType<SavedGamesSheet>(Sheet);
        Assert.Equal(User.lastUpdate, savedGames.Screen.Description.Text);
        Click(savedGames.Screen.Delete);
        // With the delete question open, the back key closes only the question, and the sheet
        // below it stays. Delete has to be clicked again to go on.
        Game.Host.PressKey(Key.Escape);
        Assert.Equal((false, true), (savedGames.Screen.Confirm.IsActive, savedGames.IsOpen));
        Click(savedGames.Screen.Delete);
        Click(savedGames.Screen.ConfirmDelete);
        // The confirmed delete removes the file of the slot itself, and the sheet then shows that
        // it is empty.
        Assert.Equal((false, true), (File.Exists(SlotPath), savedGames.Screen.Empty.IsActive));

        Game.Host.PressKey(Key.Escape);
        Assert.Null(Sheet);
        // The last press of the back key closed the sheet alone, so the backup window it was
        // opened from is still up.
        Assert.True(Backup.isActive);
    }
}
