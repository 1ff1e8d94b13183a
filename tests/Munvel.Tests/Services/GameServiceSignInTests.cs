/*
 * Follows a player out of and back into the local game service through the top bar's ranking and
 * achievement buttons. While signed out, either button brings up a sign-in sheet, which the tests
 * refuse or accept before checking the open sheet, the loading screen, the user ID and the stored
 * scores. Each test signs out first or soon after it starts, because the base class begins with a
 * connected profile.
 */
using Munvel.LocalServices;

namespace Munvel.Tests;

public sealed class GameServiceSignInTests : GameServiceTest
{
    /// <summary>
    /// Each value feeds one leaderboard, and they differ so that a score sent to the wrong board
    /// shows.
    /// </summary>
    public GameServiceSignInTests() : base(user =>
    {
        user.coin = 777;
        user.statistics.TopCombo = 12;
        user.statistics.CoinPerSec = 5;
    })
    {
    }

    private TopUI Top => Game.Find<TopUI>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedSignInFreesThePlayerAndTheNextRequestTakesItsPlace(bool byBackKey)
    {
        SignOut();
        Assert.Equal((null, false), (Sheet, Service.IsConnected));

        Click(Top.btn_ranking);
        var signIn = Assert.IsType<SignInSheet>(Sheet);
        Assert.True(LoadingUI.isActive);
        if (byBackKey)
        {
            Game.Host.PressKey(Key.Escape);
        }
        else
        {
            Click(signIn.NotNowButton);
        }

        Game.Run(0.2);
        Assert.Equal((null, false, "", false), (Sheet, LoadingUI.isActive, User.userID, Service.IsConnected));
        Assert.Empty(Service.Profile.BestScores);

        Click(Top.btn_achievement);
        Click(Assert.IsType<SignInSheet>(Sheet).SignInButton);
        Assert.IsType<AchievementsSheet>(Sheet);
        Assert.Equal((false, "local"), (LoadingUI.isActive, User.userID));
        // Still empty after signing in: the refused ranking request was dropped, not resumed,
        // since it would have sent the scores.
        Assert.Empty(Service.Profile.BestScores);
    }

    [Fact]
    public void ScoresGoToTheLeaderboardsWhenThePlayerLooksAndTheBestStays()
    {
        SignOut();
        Assert.Empty(Service.Profile.BestScores);
        Click(Top.btn_ranking);
        Click(Game.Find<SignInSheet>().SignInButton);
        Assert.IsType<LeaderboardsSheet>(Sheet);
        var best = new Dictionary<string, long>
        {
            [ZelkAOS_GooglePlay.Leaderboards.TopCombo] = 12,
            [ZelkAOS_GooglePlay.Leaderboards.TopCoinPerSecond] = 5,
            [ZelkAOS_GooglePlay.Leaderboards.TopTotalIncome] = 777,
        };
        Assert.Equal(best, Service.Profile.BestScores);
        Assert.Equal("777", Game.Find<Label>(label =>
            label.Parent?.Name == ZelkAOS_GooglePlay.Leaderboards.TopTotalIncome && label.Text == "777").Text);

        Game.Host.PressKey(Key.Escape);
        // The coins fall from 777 to 77, so the second look offers a lower score and the board
        // must keep 777.
        GameCoin.Signals.AddLong.Send(-700L);
        Click(Top.btn_ranking);
        Assert.Equal(777, Service.Profile.BestScores[ZelkAOS_GooglePlay.Leaderboards.TopTotalIncome]);
    }

    [Fact]
    public void ResettingTheAchievementsWhileSignedOutAsksNothing()
    {
        // Reported while still signed in, this leaves one unlocked achievement, which the refused
        // reset must not remove.
        GameService.Report(ZelkCommon.ACHIEVEMENT_KIND.COIN_1000);
        SignOut();
        GameService.ResetAchievements.Send();
        Game.Run(0.5);
        Assert.Equal((null, false), (Sheet, LoadingUI.isActive));
        Assert.Single(Service.Profile.Unlocked);
    }

    [Fact]
    public void AProfileSignedOutAsksAgainAtTheNextLaunchAndTheGameGoesOnEitherWay()
    {
        SignOut();
        App.Shutdown();
        Game.Launch();
        Game.HurryTo(Zelk_Scene.SceneName.SceneTitle);
        // The sheet comes up by itself during the launch, with no button pressed, and must be
        // dismissed before waiting for the game.
        Game.Host.RunUntil(() => Sheet is SignInSheet);
        Game.Host.PressKey(Key.Escape);
        Game.WaitForGame();
        Assert.Equal((false, "", false), (Service.IsConnected, User.userID, LoadingUI.isActive));
    }
}
