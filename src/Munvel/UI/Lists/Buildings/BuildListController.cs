namespace Munvel.UI;

/// <summary>The building tab: a row that draws a random building for contracts, then one row for each building owned.</summary>
public sealed class BuildListController(ListView view) : ListController<ListItemBuild>(view)
{
    public const int maxLevel = BuildID.TopLevel;
    public const int NothingToDraw = -1;

    private const int FirstDrawPrice = 2;
    private const int PricePerLevelOwned = 2;
    private const float NewBuildingPause = 0.5f;

    private BuildPickData? buildPickData;

    /// <summary>The row whose question is open.</summary>
    private ListItemBuild? selectItem;

    public enum EVENT
    {
        /// <summary>Carries the record of the building that is new or has risen.</summary>
        BUY,

        /// <summary>Carries the ID of the building sold, whose record is gone by then.</summary>
        SELL,
    }

    public static class Signals
    {
        public static readonly Signal<Build> Buy = new(EVENT.BUY);
        public static readonly Signal<int> Sell = new(EVENT.SELL);
    }

    /// <summary>What the next draw costs once this many building levels are owned.</summary>
    public static int DrawPrice(int levelsOwned) => FirstDrawPrice + (PricePerLevelOwned * levelsOwned);

    public override void Refresh()
    {
        UpdatePrice();
        base.Refresh();
    }

    /// <summary>Draws a building by weight from those that can still rise, or answers <see cref="NothingToDraw"/>.</summary>
    public int GetPickNum() => buildPickData is null
        ? NothingToDraw
        : Draw(buildPickData.Weights, buildPickData.Total, Player.GetBuildLevel, limit => Rng.Range(0, limit));

    /// <summary>
    /// Draws by weight from the buildings below the top level, given the level of each building ID and a roll below a
    /// limit; the total's share of buildings at the top leaves the draw with them.
    /// </summary>
    public static int Draw(int[] weights, int total, Func<int, int> levelOf, Func<int, int> rollBelow)
    {
        var open = weights.Select((weight, index) => levelOf(index + 1) < maxLevel ? weight : 0).ToList();
        var roll = rollBelow(total - (weights.Sum() - open.Sum()));
        foreach (var (index, weight) in open.Index())
        {
            roll -= weight;
            if (roll < 0)
            {
                return index + 1;
            }
        }

        return NothingToDraw;
    }

    protected override void Build()
    {
        // The catalog outlives the scene, so only the records know which buildings are owned now.
        Player.buildBaseList.ForEach(entry => entry.isShow = false);
        AddBase(BuildID.Draw, isShow: true);
        Player.buildList.ForEach(SetData);
        buildPickData = BalanceManager.GetBuilPickData();
        ListItemBuild.Signals.Buy.Listen(OnBuyConfirm);
        ListItemBuild.Signals.Sell.Listen(OnSellConfirm);
        UpdatePrice();
    }

    private static BuildBase? EntryOf(int ID) => Player.buildBaseList.Find(entry => entry.ID == ID);

    private static void RaiseLevel(Build build)
    {
        build.level = Math.Min(build.level + 1, maxLevel);
        var name = Defines.GetLocalization(FormattableString.Invariant($"Name_Build{build.ID}"));
        var template = Defines.GetLocalization("Game_Build_LevelNotice");
        var notice = Defines.Format(template, name, build.level);
        TextNotice.Signals.CustomText.Send(notice);
    }

    private static IEnumerator<Wait> IE_BuildGet(int ID)
    {
        GameManager.Signals.Wall.Send(true);
        yield return Wait.Seconds(NewBuildingPause);
        GameManager.Signals.BuildGet.Send(ID);
        GameManager.Signals.Wall.Send(false);
    }

    private ListItemBuild? RowOf(int ID) => itemList.Find(row => row.baseData?.ID == ID);

    private ListItemBuild? AddBase(int ID, bool isShow)
    {
        if (RowOf(ID) is null && EntryOf(ID) is { } entry)
        {
            entry.isShow = isShow;
            AddBase(entry);
            UpdateList();
        }

        return RowOf(ID);
    }

    private void AddBase(BuildBase entry)
    {
        if (entry.isShow)
        {
            var row = AddRow();
            row.Node.Name = FormattableString.Invariant($"{entry.ID:D2}_build");
            row.SetBase(entry);
        }
    }

    private void SetData(Build build) => (build.level > 0 ? AddBase(build.ID, isShow: true) : RowOf(build.ID))?.SetData(build);

    private void RemoveList(ListItemBuild row)
    {
        itemList.Remove(row);
        row.Node.Destroy();
        UpdateList();
    }

    // Prices live in the catalog, where the tab bar reads that of the draw. A building's price is its refund.
    private void UpdatePrice()
    {
        var levelsOwned = 0;
        foreach (var row in itemList)
        {
            if (row is { data: { ID: not BuildID.Draw } build, baseData: { } entry })
            {
                entry.priceValue = build.level;
                levelsOwned += build.level;
            }
        }

        EntryOf(BuildID.Draw)?.priceValue = DrawPrice(levelsOwned);
        itemList.ForEach(row => row.SetBase());
    }

    private void OnBuyConfirm(ListItemBuild row)
    {
        selectItem = row;
        if (row.baseData is { } draw && Currency.Contract.Require(draw.priceValue))
        {
            Purchases.Ask("Game_Buy_Detail", OnBuy);
        }
    }

    private void OnBuy()
    {
        var ID = GetPickNum();
        if (EntryOf(ID) is not { } entry)
        {
            Defines.Popup(NoticePopup.TYPE.Confirm, "Game_Build_LevelMaxAll");
            return;
        }

        if (selectItem?.baseData is not { } draw || !Currency.Contract.Require(draw.priceValue))
        {
            return;
        }

        TopUI.Signals.AddContract.Send(-draw.priceValue);
        Defines.PlaySFX("NewsPaper");
        var build = Player.buildList.Find(owned => owned.ID == ID);
        if (build is null)
        {
            build = new Build { ID = ID, level = 1, remainTime = entry.cooltime };
            Player.buildList.Add(build);
            StartRoutine(IE_BuildGet(ID));
        }
        else
        {
            RaiseLevel(build);
        }

        SetData(build);
        Signals.Buy.Send(build);
        Refresh();
    }

    private void OnSellConfirm(ListItemBuild row)
    {
        selectItem = row;
        Purchases.Ask("Game_Sell_Detail", OnSell);
    }

    private void OnSell()
    {
        if (selectItem is not { data: { } build, baseData: { } entry } row || !Player.buildList.Remove(build))
        {
            return;
        }

        entry.isShow = false;
        Signals.Sell.Send(build.ID);
        RemoveList(row);
        Refresh();

        // The refund saves the game. It comes last, so that no stored state holds both it and the building.
        TopUI.Signals.AddContract.Send(entry.priceValue);
    }
}
