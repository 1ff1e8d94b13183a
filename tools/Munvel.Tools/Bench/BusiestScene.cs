namespace Munvel.Tools;

/// <summary>
/// The most that the stage ever shows at once: a late game with every figure hired, a full row of cats, every buff
/// running, fever under the lucky bus, and the staff tab open with a row for each.
/// </summary>
public static class BusiestScene
{
    private const float LongBuffSeconds = 100_000;
    private const float FullGauge = 100;
    private const double SaveSeconds = 2;
    private const int Level = 50;
    private const double PageSeconds = 3;
    private const double StepSeconds = 0.5;

    /// <summary>The player's state before the game starts.</summary>
    public static void Arrange(UserData user)
    {
        (user.coin, user.ruby, user.contract) = (900_000_000, 900, 400);
        user.statistics.TopCombo = 10;
        user.isReview = true;
        foreach (var ally in user.allyList)
        {
            ally.SetData(ally.ID, Level);
            (ally.isLive, ally.isLock) = (true, false);
        }

        user.fieldList.ForEach(field => (field.isClear, field.isLock) = (true, false));

        // Every album page is owned already: a new page would stop the stage's clock until someone closed it.
        user.albumList.AddRange(Enum.GetValues<AlbumBase.KIND>().Select(kind => new Album { ID = (int)kind, isComplete = true }));
    }

    /// <summary>Brings the scene about in a game that has just started with <see cref="Arrange"/>.</summary>
    public static void Bring(IPlayer game)
    {
        // Only the visitor that the scene sends in.
        Find<EventController>().coolTime = float.MaxValue;
        for (var i = 0; i < CatController.MaxCat; i++)
        {
            CatController.Signals.Make.Send(1);
        }

        // A page that does come is closed, as a player would.
        for (var quiet = 0.0; quiet < PageSeconds; quiet += StepSeconds)
        {
            game.Run(StepSeconds);
            foreach (var page in FindAll<PopupAlbumNews>().Where(page => page.Node.IsActiveInScene))
            {
                quiet = 0;
                if (page.btn_close.IsActiveInScene && page.btn_close.IsTouchable)
                {
                    game.Click(page.btn_close);
                }
            }
        }

        foreach (var kind in Enum.GetValues<Buff.KIND>())
        {
            Buff.Signals.BuffOn.Send(kind, new Skill { ID = (int)kind, power = 60, skilltime = LongBuffSeconds });
        }

        ItemEvent.Signals.Start.Send(ItemEvent.KIND.BUS);
        var bar = Find<BotUI>();
        bar.SetTab(BotUI.TAB_LIST.ALLY, true);
        game.Run(0.1);
        if (bar.currentMenu != BotUI.TAB_LIST.ALLY)
        {
            game.Click(bar[BotUI.TAB_LIST.ALLY].toggle);
        }

        Keep();
        game.Run(1);
    }

    /// <summary>
    /// Called each frame: fever begins again as soon as it runs out, a cat whose time is up is followed by another, and
    /// the game saves every few seconds.
    /// </summary>
    public static void Keep()
    {
        CatController.Signals.Make.Send(1);
        if (FeverController.status == FeverController.STATUS.NORMAL)
        {
            FeverController.Signals.GaugeUp.Send(FullGauge);
        }

        if (Math.Floor(Time.RealNow / SaveSeconds) != Math.Floor((Time.RealNow - Time.RealDelta) / SaveSeconds))
        {
            TopUI.Signals.UpdateRuby.Send();
        }
    }

    /// <summary>How many figures stand on the stage, and how many cats.</summary>
    public static (int Figures, int Cats) Count() =>
        (FindAll<CharAlly>().Count(figure => figure.Node.IsActiveInScene),
         FindAll<CharCat>().Count(cat => cat.Node.IsActiveInScene));

    private static T Find<T>() => FindAll<T>().First();

    private static IEnumerable<T> FindAll<T>() => App.Scenes.Root.FindAll<T>();
}
