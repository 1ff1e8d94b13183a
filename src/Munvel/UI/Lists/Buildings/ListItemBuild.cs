/*
 * Shows one entry of the building tab, laid out either as the draw or as an owned building.
 * BuildListController first hands over the catalog entry through SetBase, which picks the layout,
 * then the player's record through SetData, which sets up the clock and writes the texts. A click
 * only sends the row to the controller, which asks the player and makes the trade. The seconds
 * left live in the record: ListItemBuildTimer counts them down, and the row reads them and takes
 * off time spent away.
 */
namespace Munvel.UI;

/// <summary>A row of the building list: the draw, or one building with its effect, its yield and its refund.</summary>
public sealed class ListItemBuild(RowFrame frame) : ListItem(frame)
{
    private const string LevelColor = "7bda00";

    private readonly ShownValue shownSeconds = new();
    private Node? item_timer;

    /// <summary>The row's requests to its list. Each carries the row.</summary>
    public enum EVENT
    {
        BUY,
        SELL,
    }

    public static class Signals
    {
        public static readonly Signal<ListItemBuild> Buy = new(EVENT.BUY);
        public static readonly Signal<ListItemBuild> Sell = new(EVENT.SELL);
    }

    public enum BUTTON_STATE
    {
        BUY,
        SELL,
    }

    public required Label lb_coinPower { get; init; }

    /// <summary>The description of the draw, which has the whole height that a building shares with its yield.</summary>
    public required Node goDraw { get; init; }

    public required Node goCoin { get; init; }

    public required PriceTag goBuy { get; init; }

    public required PriceTag goSell { get; init; }

    public required RowButton btnBuy { get; init; }

    public required RowButton btnSell { get; init; }

    public BuildBase? baseData { get; private set; }

    public Build? data { get; private set; }

    public void SetBase(BuildBase? entry)
    {
        if (entry is null)
        {
            return;
        }

        baseData = entry;
        var isDraw = entry.ID == BuildID.Draw;
        ShowIcon(isDraw ? "pic_build_draw" : entry.iconName);
        SetFeatured(isDraw);
        (isDraw ? goBuy : goSell).Show(entry.priceValue, (Currency)entry.priceKind);
        goDraw.SetActive(isDraw);
        btnBuy.SetActive(isDraw);
        goCoin.SetActive(!isDraw);
        btnSell.SetActive(!isDraw);
    }

    /// <summary>
    /// The controller writes new prices into the catalog entries and then calls this on its rows,
    /// so that the tags follow.
    /// </summary>
    public void SetBase() => SetBase(baseData);

    /// <summary>
    /// Null is ignored and the earlier record stays, so Refresh can run on a row that has no record
    /// yet.
    /// </summary>
    public void SetData(Build? build)
    {
        if (build is not null)
        {
            data = build;
            MakeTimer(build);
            OnLocalize();
        }
    }

    public void SetData() => SetData(data);

    public override void Refresh()
    {
        SetBase();
        SetData();
    }

    public override void OnLocalize()
    {
        if (baseData is { ID: BuildID.Draw })
        {
            lb_name.Key = "Name_Build0";
        }
        else if (baseData is not null && data is not null)
        {
            var prefix = data.level < BuildListController.maxLevel ? LevelText(data.level) + " " : "Max ";
            lb_name.Text = Defines.HexToString(prefix, LevelColor) + Defines.GetLocalization(baseData.nameKey);
            ShowDetail(baseData.detailKey, Highlight(Defines.Amount(Player.GetBuildLevelForPower(data.ID))));
            ShowYield(baseData, data);
        }
    }

    public void SetEnableButton(bool enable)
    {
        btnBuy.SetEnabled(enable);
        btnSell.SetEnabled(enable);
    }

    protected override void Awake()
    {
        GameManager.Signals.TimeAway.Listen(ResumeAPP);
        base.Awake();
        btnBuy.Clicked = ClickBuy;
        btnSell.Clicked = ClickSell;
        SetEnableButton(true);
    }

    protected override void Update()
    {
        // The cast drops the fraction: 12.9 and 12.1 both count as 12, so the text need not be
        // rebuilt every frame.
        if (baseData is { ID: not BuildID.Draw } && data is not null && shownSeconds.ChangesTo((int)data.remainTime))
        {
            ShowYield(baseData, data);
        }
    }

    /// <summary>
    /// The timer's node hangs from the scene root, not from the row, so it would outlive a sold
    /// building without this.
    /// </summary>
    protected override void OnDestroy() => item_timer?.Destroy();

    private void MakeTimer(Build build)
    {
        // SetData leads here again after each level gained, and the row keeps its one timer. A row
        // named 03_build for building 3 names it 03_build_3.
        item_timer ??= App.Scenes.Root.AddChild(new Node(Defines.Format("{0}_{1}", Node.Name, build.ID)));
        item_timer.GetOrAdd<ListItemBuildTimer>().data = build;
    }

    private void ShowYield(BuildBase entry, Build build)
    {
        var left = Defines.GetRemainTime(build.remainTime);
        // Hours come from the total, so 90,000 seconds show as 25 hours, not as 1.
        var clock = Defines.Format(Defines.TimeFormat[0], (int)left.TotalHours, left.Minutes, left.Seconds);
        lb_coinPower.Text = Defines.Format("{0:#,##0} ({1})", (long)entry.coinPower * build.level, clock);
    }

    private void ClickBuy() => Request(Signals.Buy);

    private void ClickSell() => Request(Signals.Sell);

    private void Request(Signal<ListItemBuild> request)
    {
        // The draw's row needs a record too, or its button sends nothing.
        if (data is not null)
        {
            request.Send(this);
        }
    }

    /// <summary>
    /// This may go below zero: 40 seconds left and 100 away give -60, which the timer sets to 0 in
    /// its next Update.
    /// </summary>
    private void ResumeAPP(int seconds) => data?.remainTime -= seconds;
}
