/*
 * Shares a newly earned album page, once with success and once with nowhere to save the picture,
 * and checks the rubies paid and the page's isReward mark. Both tests begin with EarnPage, which
 * returns only when the share button can be pressed. Arrange sets the rubies to 0, so the final
 * balance is exactly what sharing paid.
 */
namespace Munvel.Tests;

/// <summary>Sharing a page that has just been earned.</summary>
public sealed class PageShareTests : VisitorTest
{
    private PopupAlbumNews Page => Game.Find<PopupAlbumNews>();

    private bool IsServiceNoticeUp => Game.Find<Panel>(panel => panel.Name == "service notice") is { IsActiveInScene: true };

    [Fact]
    public void ANewPageSharedPaysTenRubiesOnceAndFliesIntoTheAlbum()
    {
        EarnPage();
        Game.Click(Page.btn_share);
        Game.Host.RunUntil(() => IsServiceNoticeUp);
        Press("Base_OK");
        Game.Host.RunUntil(() => !Page.Node.IsActiveInScene, 5);
        Game.Run(FlightSeconds);

        Assert.Equal(10, User.ruby);
        // Single also fails if the page entered the album twice.
        Assert.True(User.albumList.Single().isReward);
        AssertStageReady();

        // Shared again from the album, it pays nothing more.
        GameManager.Signals.AlbumNewsOpen.Send(AlbumBase.KIND.CAT5, false);
        Game.Run(0.6);
        Assert.True(Page.btn_share2.IsActiveInScene);
        Game.Click(Page.btn_share2);
        Game.Host.RunUntil(() => IsServiceNoticeUp);
        Press("Base_OK");
        Game.Run(FlightSeconds);
        Assert.Equal(10, User.ruby);
        Assert.True(Page.btn_share2.IsActiveInScene && Page.btn_close.IsActiveInScene);
    }

    [Fact]
    public void AFailedShareOfANewPagePaysNothingAndTheGameGoesOnOnceItIsClosed()
    {
        // A file where the picture folder should be leaves nowhere to save.
        File.WriteAllText(Game.Platform.SharedFolder, "");
        EarnPage();
        Game.Click(Page.btn_share);
        Game.Host.RunUntil(() => Game.Notice is not null);
        Assert.Equal(Defines.CSVFormat(Defines.CSV.Game_Facebook_PostFail), Game.Notice);
        Game.Answer();
        Game.Run(0.5);

        // After a failure both buttons must be back, so that the player can try again or close the
        // page.
        Assert.True(Page.btn_share.IsActiveInScene && Page.btn_close.IsActiveInScene);
        Assert.False(User.albumList.Single().isReward);
        ClosePages();
        Game.Run(FlightSeconds);
        Assert.Equal(0, User.ruby);
        AssertStageReady();
    }

    protected override void Arrange(UserData user)
    {
        base.Arrange(user);
        user.ruby = 0;
    }

    private void EarnPage()
    {
        GameManager.Signals.AlbumNewGet.Send(AlbumBase.KIND.CAT5);
        Game.Host.RunUntil(() => IsWithinReach(Page.btn_share), 3);
        // A game time of 0 shows that the page holds the game; AssertStageReady later expects 1.
        Assert.Equal(0, Defines.gameTime);
    }

    private void Press(string key)
    {
        // The name alone could match a hidden button, so only one on show is accepted.
        Game.Click(Game.Find<Button>(button => button.Name == key && button.IsActiveInScene));
        Game.Run(0.1);
    }
}
