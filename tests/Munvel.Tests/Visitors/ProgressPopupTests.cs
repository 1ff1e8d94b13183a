/*
 * Opens the album, mission and statistics popups by signal and reads their labels as the player
 * would see them. Open sends the signal and gives the popup half a second to appear; Rows builds
 * on it and returns the rows on show. Tests set the player's data before opening, and close a
 * popup with the back key before opening the next one.
 */
using System.Globalization;
using System.Numerics;

namespace Munvel.Tests;

/// <summary>The album, the missions and the statistics as the player reads them.</summary>
public sealed class ProgressPopupTests : VisitorTest
{
    /// <summary>
    /// The counts "0 / 44" and "44 / 44" below spell out the same number, so a new page in the game
    /// changes all three.
    /// </summary>
    private const int Pages = 44;

    [Fact]
    public void AnEmptyAlbumSaysSo()
    {
        var album = Open<PopupAlbum>(GameManager.POPUP_LIST.ALBUM);
        Assert.True(album.goBlank.IsActiveInScene);
        Assert.Equal("0 / 44", album.lb_collect_count.Text);
    }

    [Fact]
    public void EveryPageOfAFullAlbumOpensWithItsPictureAndHeadline()
    {
        // Entries go straight into the list instead of through AlbumNewGet, so no new-page popup
        // opens over the album.
        User.albumList.AddRange(User.albumBaseList.Select(page => new Album { ID = page.ID, isComplete = true }));
        var album = Open<PopupAlbum>(GameManager.POPUP_LIST.ALBUM);
        Assert.False(album.goBlank.IsActiveInScene);
        Assert.Equal("44 / 44", album.lb_collect_count.Text);

        var cells = Game.FindAll<ListAlbum>().Where(cell => cell.Node.IsActiveInScene).ToList();
        Assert.Equal(Pages, cells.Count);
        var page = Game.Find<PopupAlbumNews>();
        // Add returns false for a headline already seen, so two pages with the same text fail,
        // with that text as the message.
        var headlines = new HashSet<string>();
        foreach (var cell in cells)
        {
            Game.Click(cell.btn_Detail);
            Game.Run(0.4);
            Assert.Equal(cell.baseData, page.baseData);
            Assert.NotNull(page.tex_image.Picture);
            Assert.True(headlines.Add(page.lb_news_detail.Text), page.lb_news_detail.Text);
            Assert.DoesNotContain("AlbumNews_", page.lb_news_detail.Text, StringComparison.Ordinal);

            // A page from the album is an ordinary popup: the back key closes it, and the game runs on.
            Game.Host.PressKey(Key.Escape);
            Game.Run(0.4);
            Assert.False(page.Node.IsActiveInScene);
            Assert.Equal(1, Defines.gameTime);
        }
    }

    [Fact]
    public void ANewPageHoldsTheGameAndIgnoresTheBackKeyUntilItIsClosed()
    {
        GameManager.Signals.AlbumNewGet.Send(AlbumBase.KIND.THIEF);
        Game.Run(1);
        Game.Host.PressKey(Key.Escape);
        Game.Run(0.5);

        var page = Game.Find<PopupAlbumNews>();
        Assert.True(page.Node.IsActiveInScene);
        Assert.Equal(0, Defines.gameTime);
        // The false result requires both: the belt stands still and the stage is not ready.
        Assert.False(Belt.isBeltMove || GameManager.CheckReady);
        ClosePages();
        AssertStageReady();
    }

    [Fact]
    public void EveryMissionAndFigureHasItsText()
    {
        var missions = Rows<ListAchievement>(GameManager.POPUP_LIST.ACHIEVEMENT);
        Assert.Equal(20, missions.Count);
        Assert.All(missions, row => AssertTexts(row.lb_title, row.lb_description));
        Game.Host.PressKey(Key.Escape);

        // 50 hours 30 minutes, in seconds: two days take 48 hours and leave 2:30, hence "02day
        // 02:30" below.
        User.statistics.TotalPlayTime = ((50 * 60) + 30) * 60;
        var figures = Rows<ListStatistics>(GameManager.POPUP_LIST.STATISTICS);
        Assert.Equal(21, figures.Count);
        Assert.All(figures, row => AssertTexts(row.lb_name, row.lb_value));
        Assert.Equal("02day 02:30", figures.Single(row => row.ID == 20).lb_value.Text);
    }

    [Fact]
    public void TheFiguresReadWithOrWithoutSeparatorsAsEachShould()
    {
        // Thirty digits, far beyond a long, are expected without separators, while the seven-digit
        // total further down must have them.
        User.TotalCoin = BigInteger.Parse("123456789012345678901234567890", CultureInfo.InvariantCulture);
        User.statistics.TotalGetRuby = 12345;
        User.statistics.CoinPerSec = 1234567;
        var figures = Rows<ListStatistics>(GameManager.POPUP_LIST.STATISTICS);
        // Reads the variable, not a copy of the list, so after the reassignment below it looks in
        // the new rows.
        string Shown(int id) => figures.Single(row => row.ID == id).lb_value.Text;

        Assert.Equal("123456789012345678901234567890", Shown(1));
        Assert.Equal("12,345", Shown(2));
        Assert.Equal("1234567", Shown(18));

        Game.Host.PressKey(Key.Escape);
        Game.Run(0.5);
        User.TotalCoin = 9_876_543;
        figures = Rows<ListStatistics>(GameManager.POPUP_LIST.STATISTICS);
        // Still 21 rows on the second opening: the old ones must not remain on show beside the
        // new.
        Assert.Equal(21, figures.Count);
        Assert.Equal("9,876,543", Shown(1));
    }

    /// <summary>
    /// An underscore suggests a text key shown raw, and a brace a placeholder that was never filled
    /// in.
    /// </summary>
    private static void AssertTexts(params Label[] labels) => Assert.All(labels, label =>
    {
        Assert.False(string.IsNullOrWhiteSpace(label.Text));
        Assert.DoesNotContain('_', label.Text);
        Assert.DoesNotContain('{', label.Text);
    });

    private T Open<T>(GameManager.POPUP_LIST popup) where T : Component
    {
        GameManager.Signals.PopupOpen.Send(popup);
        Game.Run(0.5);
        return Game.Find<T>();
    }

    private List<T> Rows<T>(GameManager.POPUP_LIST popup) where T : Component
    {
        // Only the opening matters here, so the popup itself is dropped and any popup type will
        // do.
        Open<APopup>(popup);
        return [.. Game.FindAll<T>().Where(row => row.Node.IsActiveInScene)];
    }
}
