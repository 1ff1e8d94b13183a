namespace Munvel.Tests;

/// <summary>
/// A running game that is spent in through the real tabs, rows and notices. The belt makes no targets and no
/// visitor calls, so that nothing but the test moves a balance or troubles a staff member.
/// </summary>
public abstract class PurchaseTest : IDisposable
{
    /// <summary>Long enough for any coin or ruby to land.</summary>
    protected const double FlightSeconds = 1.3;

    /// <summary>A hero level at which every tab shows on a first play.</summary>
    private const int AllTabsLevel = 5;

    private GameDriver? game;

    protected GameDriver Game => game ?? throw new InvalidOperationException("Play has not been called.");

    protected UserData User => Game.User;

    protected BotUI Bar => Game.Find<BotUI>();

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Starts a game from a new player's state with every tab showing, as <paramref name="arrange"/> leaves it.
    /// </summary>
    protected void Play(Action<UserData>? arrange = null, GlobalOption.Language language = GlobalOption.Language.English)
    {
        game = GameDriver.Play(
            user =>
            {
                user.skillList[0].SetData(1, AllTabsLevel);
                arrange?.Invoke(user);
            },
            language);
        Quiet();
    }

    /// <summary>Quits, stays away, and comes back to a quiet stage.</summary>
    protected void Relaunch(double secondsAway = 0)
    {
        Game.Relaunch(secondsAway);
        Quiet();
    }

    protected void Open(BotUI.TAB_LIST tab)
    {
        Game.Click(Bar[tab].toggle);
        Game.Run(0.1);
    }

    protected TRow Row<TRow>(Func<TRow, bool> match) where TRow : ListItem => Game.FindAll<TRow>().First(match);

    protected ListItemAlly Staff(int ID) => Row<ListItemAlly>(row => row.allyData?.ID == ID);

    protected Ally Record(int ID) => User.allyList.Single(ally => ally.ID == ID);

    /// <summary>Clicks a button and waits for the frame in which what it asked for shows.</summary>
    protected void Press(TouchArea button)
    {
        Game.Click(button);
        Game.Run(0.1);
    }

    /// <summary>Answers the notice that is up, and fails if it is not the one expected.</summary>
    protected void Answer(string notice, bool yes = true)
    {
        Assert.Equal(notice, Game.Notice);
        Game.Answer(yes);
        Game.Run(0.1);
    }

    protected static Ally Hire(UserData user, int ID, int level)
    {
        var ally = user.allyList.Single(ally => ally.ID == ID);
        ally.SetData(ID, level);
        (ally.isLive, ally.isLock) = (true, false);
        return ally;
    }

    private void Quiet()
    {
        TargetController.Signals.ItemMake.Send(false);
        var visitors = Game.Find<EventController>();
        visitors.coolTime = visitors.coolTimeSpace = float.MaxValue;
    }
}
