/*
 * Checks which links and mails leave the game, reading the addresses handed over from OpenedLinks
 * and the explanation from the service notice. The first class fills in a store host, a support
 * address and three promoted games, while the second keeps the settings as they come and expects
 * the buttons to explain themselves instead. A notice is a screen of its own, so tests close it
 * with the back key before going on.
 */
namespace Munvel.Tests;

public sealed class LinkTests : ServiceTest
{
    public LinkTests() : base(settings => settings with
    {
        storeWebHost = "https://store.example/",
        supportMailAddress = "help@munvel.example",
        promoGames = [new("com.munvel.queen"), new(appStoreId: "123"), new("com.munvel.jack")],
    })
    {
    }

    /// <summary>
    /// A market link is rewritten to the configured store host, and one with an empty ID has no
    /// page to go to. Schemes such as file and javascript are refused with a notice.
    /// </summary>
    [Theory]
    [InlineData("https://munvel.example/news?id=1", "https://munvel.example/news?id=1", null)]
    [InlineData("market://details?id=com.munvel.king", "https://store.example/store/apps/details?id=com.munvel.king", null)]
    [InlineData("market://details?id=", null, "no store page")]
    [InlineData("", null, "not been set up")]
    [InlineData("file:///etc/passwd", null, "could not open")]
    [InlineData("javascript:alert(1)", null, "could not open")]
    public void OnlyWebAndStoreLinksLeaveTheGame(string url, string? opened, string? notice)
    {
        PlatformServices.Current.Links.Open(url);
        Game.Run(0.1);

        Assert.Equal(opened is null ? [] : [opened], Game.OpenedLinks);
        if (notice is null)
        {
            Assert.Null(ServiceNotice);
        }
        else
        {
            Assert.Contains(notice, ServiceNotice);
            PressBack();
            Assert.False(Game.Platform.IsScreenOpen);
        }
    }

    [Fact]
    public void TheSupportMailTellsTheVersion()
    {
        Game.Click(Game.Find<TopUI>().btn_option);
        Game.Run(0.5);
        Game.Click(Game.Find<PopupOption>().btn_contact);

        var mail = Assert.Single(Game.OpenedLinks);
        // Unescaped, the subject is "[The Munvel King]" and the body "[Version : 1, OS :
        // Android]".
        Assert.Equal(
            "mailto:help@munvel.example?subject=%5BThe%20Munvel%20King%5D&body=%5BVersion%20%3A%201%2C%20OS%20%3A%20Android%5D",
            mail);
    }

    [Fact]
    public void EachOtherGameWithAnIdHereHasAButtonToItsStorePage()
    {
        Game.Click(Game.Find<TopUI>().btn_option);
        Game.Run(0.5);
        var promos = Game.Find<PopupOption>().btn_promo;
        // The second game has only an App Store ID, so its button is hidden on Android, and the
        // last two buttons have no game. Buttons keep their places, which is why index 2 opens the
        // third game.
        Assert.Equal([true, false, true, false, false], promos.Select(button => button.IsActiveInScene));

        Game.Click(promos[2]);
        Game.Click(promos[0]);

        Assert.Equal(
            ["https://store.example/store/apps/details?id=com.munvel.jack",
                "https://store.example/store/apps/details?id=com.munvel.queen"],
            Game.OpenedLinks);
    }

    [Fact]
    public void AnAddressCannotAddFieldsToTheMail()
    {
        PlatformServices.Current.Mail.Compose(["help@munvel.example?bcc=all@example.com"], "Hi", "");

        // The question mark and equals sign inside the address become %3F and %3D, so bcc stays
        // part of the address and the first real field is the subject.
        Assert.StartsWith("mailto:help@munvel.example%3Fbcc%3Dall@example.com?subject=Hi", Assert.Single(Game.OpenedLinks),
            StringComparison.Ordinal);
    }
}

public sealed class UnsetLinkTests : ServiceTest
{
    [Fact]
    public void AsShippedNothingLeavesTheGame()
    {
        var options = Game.Find<PopupOption>();
        Game.Click(Game.Find<TopUI>().btn_option);
        Game.Run(0.5);
        Assert.DoesNotContain(options.btn_promo, button => button.IsActiveInScene);

        Game.Click(options.btn_contact);
        Game.Run(0.1);
        Assert.Contains("no support address", ServiceNotice);
        PressBack();

        Game.Click(options.btn_team);
        Game.Run(0.1);
        Assert.Contains("not been set up", ServiceNotice);
        PressBack();
        // The back key closes the notice alone and leaves the options popup open beneath it.
        Assert.True(options.Node.IsActiveInScene);

        ZelkCommon.Instance.GoStore();
        Game.Run(0.1);
        Assert.Contains("no store page", ServiceNotice);
        PressBack();

        // Checked once at the end, this covers the contact, team and store attempts together.
        Assert.Empty(Game.OpenedLinks);
        Assert.False(Game.Platform.IsScreenOpen);
    }
}
