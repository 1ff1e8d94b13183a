using Mission = Munvel.Services.ZelkCommon.ACHIEVEMENT_KIND;

namespace Munvel.Tests;

/// <summary>A running game with working staff and money to lose, in which a test sends in the visitors it needs.</summary>
public abstract class VisitorTest : IDisposable
{
    /// <summary>Long enough for any coin or ruby to land.</summary>
    protected const double FlightSeconds = 1.3;

    protected const long StartingCoins = 250_000;

    protected const float NoVisitorSoon = 1e6f;

    /// <summary>Longer than any rewarded video.</summary>
    private const double VideoSeconds = 6;

    protected VisitorTest()
    {
        Game = GameDriver.Play(Arrange);
        ZelkAOS_GooglePlay.Signals.UpdateAchievements.Listen(Reported);
        GameManager.Signals.AlbumNewGet.Listen(Earned);

        // The belt keeps running but brings nothing, so that every coin in a test comes from its visitor.
        TargetController.Signals.ItemMake.Send(false);

        // Nor does the scheduler send its own visitors in, unless a test asks it to.
        Scheduler.coolTime = NoVisitorSoon;

        // The staff work for nothing, so that a visitor's coins can be counted.
        User.allyList.ForEach(ally => ally.coinPower = 0);
    }

    protected GameDriver Game { get; }

    protected UserData User => Game.User;

    protected TargetController Belt => Game.Find<TargetController>();

    protected EventController Scheduler => Game.Find<EventController>();

    /// <summary>Every mission reported so far, in order.</summary>
    protected List<Mission> Reports { get; } = [];

    /// <summary>Every album page asked for so far, in order, new or not.</summary>
    protected List<AlbumBase.KIND> PagesAsked { get; } = [];

    /// <summary>The field is drawn dimmed in any other colour.</summary>
    protected bool IsFieldLight => Game.Find<FieldController>().tex_field.Color == Color.White;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A player with coins, a hero of level 10 and all fifteen staff at work.</summary>
    protected virtual void Arrange(UserData user)
    {
        user.coin = StartingCoins;
        foreach (var ally in user.allyList)
        {
            ally.SetData(ally.ID, 1);
            (ally.isLive, ally.isLock) = (true, false);
        }
    }

    /// <summary>Sends a visitor in, as the scheduler does when it draws that kind.</summary>
    protected T Bring<T>(ItemEvent.KIND kind) where T : ItemEvent
    {
        ItemEvent.Signals.Make.Send(kind);
        Game.Run(HeadlessHost.FrameSeconds);
        return Game.FindAll<T>().Single(visitor => visitor.Node.IsActive);
    }

    /// <summary>Waits for the visitor to offer itself, and taps it where the player sees it.</summary>
    protected void TapWhenOffered(ItemEvent visitor, double withinSeconds = 3)
    {
        Game.Host.RunUntil(() => IsWithinReach(visitor.btn_item), withinSeconds);
        Game.Click(visitor.btn_item);
    }

    /// <summary>Whether a press on the middle of the button would reach it.</summary>
    protected static bool IsWithinReach(TouchArea button) =>
        button.IsActiveInScene && button.IsTouchable && App.Input.HitTest(button.WorldBounds.Center) == button;

    /// <summary>
    /// Closes the new album pages that are up, as the player would, and lets them fly into the album. The third page
    /// asks for a review, which the player declines.
    /// </summary>
    protected void ClosePages()
    {
        var page = Game.Find<PopupAlbumNews>();
        while (true)
        {
            // The next page waiting opens a frame after the last has gone.
            Game.Run(3 * HeadlessHost.FrameSeconds);
            if (Game.Notice == Defines.CSVFormat(Defines.CSV.Game_Review))
            {
                Game.Answer(yes: false);
            }

            if (!page.Node.IsActiveInScene)
            {
                return;
            }

            Game.Host.RunUntil(() => !page.Node.IsActiveInScene || IsWithinReach(page.btn_close), 5);
            if (page.Node.IsActiveInScene)
            {
                Game.Click(page.btn_close);
                Game.Host.RunUntil(() => !page.Node.IsActiveInScene, 5);
            }
        }
    }

    /// <summary>Plays on until the visitor has gone and the stage runs as before.</summary>
    protected void WaitUntilGone(double withinSeconds = 20) =>
        Game.Host.RunUntil(() => !Game.FindAll<ItemEvent>().Any(visitor => visitor.Node.IsActive), withinSeconds);

    /// <summary>What must hold once any visit is over: the next visitor can come, and the player can play.</summary>
    protected void AssertStageReady()
    {
        Game.Run(0.5);
        ClosePages();
        Assert.True(GameManager.CheckReady, "the stage is still held");
        Assert.True(Belt.isBeltMove, "the belt stands still");
        Assert.False(Belt.isLuckyBus, "the lucky bus still runs");
        Assert.True(IsFieldLight, "the field is still dark");
        Assert.True(Zelk_Scene.Instance.isTouch, "touch is off");
        Assert.Equal(1, Defines.gameTime);
        Assert.Equal(0, Game.FindAll<ItemEvent>().Count(visitor => visitor.Node.IsActive));
    }

    /// <summary>Watches the rewarded video that is showing to its end, or skips it.</summary>
    protected void EndVideo(bool isWatched)
    {
        Game.Run(0.5);
        Assert.True(Game.Platform.IsScreenOpen);
        if (isWatched)
        {
            Game.Host.RunUntil(() => !Game.Platform.IsScreenOpen, VideoSeconds);
        }
        else
        {
            Game.Click(Game.Find<Button>(button => button.Name == "Local_Video_Skip" && button.IsActiveInScene));
        }

        Game.Run(0.5);
    }

    protected void ShowHomeFor(double seconds)
    {
        GameManager.Signals.Menu.Send(GameManager.MENU_LIST.MYHOME);
        Game.Run(seconds);
        GameManager.Signals.Menu.Send(GameManager.MENU_LIST.STAGE);
    }

    private void Reported(Mission mission) => Reports.Add(mission);

    private void Earned(AlbumBase.KIND page) => PagesAsked.Add(page);
}
