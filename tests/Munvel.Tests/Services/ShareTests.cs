/*
 * Drives the sharing of an album page, from the button or a direct PostFacebook call, to a picture
 * in the platform's shared folder and an answer to the caller. OpenPage brings the page up, then
 * each test waits for one of two notices: ServiceNotice after a save, Game.Notice after a failure.
 * A saved share is answered only once its notice is closed, so the rubies are read after that and
 * a further Settle.
 */
using SkiaSharp;

namespace Munvel.Tests;

public sealed class ShareTests : ServiceTest
{
    private const int ShareRubies = 10;

    [Fact]
    public void ASharedPageIsSavedAsAPictureOfThePageAndPaysOnce()
    {
        var page = OpenPage();
        // The two corner nodes may stand in either order, so the absolute difference gives the
        // width and height that the picture must have.
        var size = Vector2.Abs(page.p2.WorldPosition - page.p1.WorldPosition);
        var rubies = User.ruby;

        Game.Click(page.btn_share);
        Game.Host.RunUntil(() => ServiceNotice is not null);
        var file = Assert.Single(Directory.GetFiles(Game.Platform.SharedFolder));
        Assert.Equal(file, ServiceNoticeDetail);
        using (var picture = SKBitmap.Decode(file))
        {
            Assert.Equal(((int)size.X, (int)size.Y), (picture.Width, picture.Height));
        }

        Press("Base_OK");
        Game.Run(Settle);
        Assert.Equal(rubies + ShareRubies, User.ruby);
        // The paid share swaps the button: the next one goes through btn_share2, which saves a
        // second file but adds no rubies.
        Assert.True(page.btn_share2.IsActiveInScene);

        Game.Click(page.btn_share2);
        Game.Host.RunUntil(() => ServiceNotice is not null);
        Press("Base_OK");
        Game.Run(Settle);
        Assert.Equal(rubies + ShareRubies, User.ruby);
        Assert.Equal(2, Directory.GetFiles(Game.Platform.SharedFolder).Length);
    }

    [Fact]
    public void AShareThatCannotBeSavedSaysSoAndPaysNothing()
    {
        // A file where the picture folder should be leaves nowhere to save.
        File.WriteAllText(Game.Platform.SharedFolder, "");
        var page = OpenPage();
        var rubies = User.ruby;

        Game.Click(page.btn_share);
        Game.Host.RunUntil(() => Game.Notice is not null);

        Assert.Equal(Defines.CSVFormat(Defines.CSV.Game_Facebook_PostFail), Game.Notice);
        Assert.Null(ServiceNotice);
        Game.Answer();
        Game.Run(Settle);
        Assert.Equal(rubies, User.ruby);
        Assert.True(page.btn_share.IsActiveInScene && page.btn_close.IsActiveInScene);
    }

    [Fact]
    public void APictureIsCutToWholePixels()
    {
        bool? answer = null;
        ZelkCommon.Instance.PostFacebook(new Rect(10, 20, 300.9f, 200.5f), isPosted => answer = isPosted);
        Game.Host.RunUntil(() => ServiceNotice is not null);
        Assert.Null(answer);

        using (var picture = SKBitmap.Decode(Assert.Single(Directory.GetFiles(Game.Platform.SharedFolder))))
        {
            // Fractions are dropped, not rounded: 300.9 becomes 300, where rounding would give
            // 301.
            Assert.Equal((300, 200), (picture.Width, picture.Height));
        }

        // Backing out of the notice still answers true, because the picture is already on disk.
        PressBack();
        Assert.True(answer);
    }

    private PopupAlbumNews OpenPage()
    {
        var entry = User.albumBaseList[0];
        // Added only when missing, so that the list never gets a second page with this ID.
        if (!User.albumList.Exists(page => page.ID == entry.ID))
        {
            User.albumList.Add(new Album { ID = entry.ID });
        }

        GameManager.Signals.AlbumNewsOpen.Send(entry.kind, false);
        Game.Run(0.6);
        return Game.Find<PopupAlbumNews>();
    }
}
