/*
 * Checks the reminders, the banner, the full-screen break and the start of the device services.
 * Tests call the hub or send its signals, run a few frames where the effect needs them, and then
 * read what the test platform scheduled or shows.
 */
namespace Munvel.Tests;

using Kind = ZelkCommon.NotificationKind;

public sealed class HubTests : ServiceTest
{
    /// <summary>
    /// Keyed by the number of the kind, so a kind has at most one reminder waiting.
    /// </summary>
    private IReadOnlyDictionary<int, LocalNotification> Scheduled => Game.Platform.Notifications;

    /// <summary>
    /// The three default kinds are given a time of 5 yet wait a fixed 3,600, 86,400 or 172,800
    /// seconds. Poison and Skill wait the seconds passed in, and Poison also puts its argument into
    /// the message.
    /// </summary>
    [Theory]
    [InlineData(Kind.Default_Hour, 5, "", 3600, "The belt is rolling")]
    [InlineData(Kind.Default_Day, 5, "", 86400, "A whole day off")]
    [InlineData(Kind.Default_2Day, 5, "", 172800, "gathering dust")]
    [InlineData(Kind.Poison, 600, "The baker", 600, "The baker is feeling better")]
    [InlineData(Kind.Skill, 90, "", 90, "skill is ready")]
    public void AReminderTakesTheTextAndDelayOfItsKind(Kind kind, int time, string arg, int seconds, string message)
    {
        ZelkCommon.Instance.SetNotification((int)kind, time, arg);

        var reminder = Scheduled[(int)kind];
        Assert.Equal((seconds, "The Munvel King", "coin", true),
            (reminder.DelaySeconds, reminder.Title, reminder.Sound, reminder.Vibrates));
        Assert.Contains(message, reminder.Message);
    }

    [Fact]
    public void WithTheSwitchOffAnyReminderCancelsThemAll()
    {
        ZelkCommon.Instance.SetNotification((int)Kind.Build, 60, "");
        ZelkCommon.Instance.SetNotification((int)Kind.Skill, 60, "");
        User.isNotification = false;

        // Asking for a third reminder with the switch off must add nothing and also clear the two
        // already waiting.
        ZelkCommon.Instance.SetNotification((int)Kind.Default_Hour, 0, "");

        Assert.Empty(Scheduled);
    }

    [Fact]
    public void TheBannerShowsOnlyWhenAskedAndGoesWithANoAdsPack()
    {
        var strip = Game.Find<Panel>(panel => panel.Name == "banner");
        Assert.False(strip.IsActive);
        Assert.Equal(0, Zelk_Admob.banner_height);

        Zelk_Admob.Signals.RefreshBanner.Send();
        Game.Run(0.1);
        Assert.True(strip.IsActive);
        Assert.True(Zelk_Admob.banner_height > 0);

        Zelk_Admob.Signals.RemoveBanner.Send();
        // No frame is run after the signal, so the strip and its height have to go at once.
        Assert.Equal(0, Zelk_Admob.banner_height);
        Assert.False(strip.IsActive);

        // Made again, the banner waits hidden for a second request.
        Zelk_Admob.Signals.RefreshBanner.Send();
        Game.Run(0.1);
        Assert.Equal((false, 0), (strip.IsActive, Zelk_Admob.banner_height));
        Zelk_Admob.Signals.RefreshBanner.Send();
        Game.Run(0.1);
        Assert.True(strip.IsActive);

        // The purchase result alone must hide the banner, again without a frame in between.
        ZelkCommon.Signals.PurchaseItemResult.Send(User.storeBaseList.Find(row => row.ID == 3)!);
        Assert.Equal((false, 0), (strip.IsActive, Zelk_Admob.banner_height));
    }

    [Fact]
    public void AFullScreenBreakClosesOnTheBackKeyAndIsReadyAgain()
    {
        // The second round shows that closing a break leaves the next one ready to open.
        for (var round = 0; round < 2; round++)
        {
            Zelk_Admob.Signals.ShowInterstitialBanner.Send();
            Game.Run(0.1);
            Assert.True(Shows("Local_Break_Continue"));

            PressBack();
            Assert.False(Game.Platform.IsScreenOpen);
            // A notice here would mean that the back key also reached the game behind the break.
            Assert.Null(Game.Notice);
            Game.Run(0.1);
        }
    }

    [Fact]
    public void TheDeviceServicesStartWithTheGame()
    {
        Assert.True(Game.Platform.IsTracking && Game.Platform.IsImmersive);

        // A second hub leaves the first in charge.
        var first = ZelkCommon.Instance;
        App.Scenes.Root.AddChild(new Node("second hub")).Add(new ZelkCommon());
        Game.Run(0.1);
        Assert.Same(first, ZelkCommon.Instance);
    }
}
