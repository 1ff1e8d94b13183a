namespace Munvel.Tests;

public sealed class LinkTests : ServiceTest
{
    public LinkTests() : base(settings => settings with { storeWebHost = "https://store.example/", supportMailAddress = "help@munvel.example" })
    {
    }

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
        EventManager.Broadcast(ZelkCommon.EVENT.SendMail);

        var mail = Assert.Single(Game.OpenedLinks);
        Assert.Equal("mailto:help@munvel.example?subject=%5BThe%20Munvel%20King%5D&body=%5BVersion%20%3A%201%2C%20OS%20%3A%20Android%5D", mail);
    }

    [Fact]
    public void AnAddressCannotAddFieldsToTheMail()
    {
        PlatformServices.Current.Mail.Compose(["help@munvel.example?bcc=all@example.com"], "Hi", "");

        Assert.StartsWith("mailto:help@munvel.example%3Fbcc%3Dall@example.com?subject=Hi", Assert.Single(Game.OpenedLinks), StringComparison.Ordinal);
    }
}

public sealed class UnsetLinkTests : ServiceTest
{
    [Fact]
    public void AsShippedNothingLeavesTheGame()
    {
        EventManager.Broadcast(ZelkCommon.EVENT.SendMail);
        Game.Run(0.1);
        Assert.Contains("no support address", ServiceNotice);
        PressBack();

        ZelkCommon.Instance.GoStore();
        Game.Run(0.1);
        Assert.Contains("no store page", ServiceNotice);
        PressBack();

        Assert.Empty(Game.OpenedLinks);
        Assert.False(Game.Platform.IsScreenOpen);
    }
}
