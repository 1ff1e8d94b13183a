namespace Munvel.Game;

/// <summary>Keeps the lots of the home map in step with the player's buildings.</summary>
public sealed class BuildController : Component
{
    /// <summary>The lots, in the order of their buildings' IDs.</summary>
    public required IReadOnlyList<BuildObject> buildList { get; init; }

    /// <summary>Does nothing: the lots follow purchases and sales as they happen.</summary>
    public void Refresh()
    {
    }

    protected override void Awake()
    {
        foreach (var (index, lot) in buildList.Index())
        {
            lot.ID = index + 1;
            lot.SetData(null);
        }
    }

    protected override void Start()
    {
        UserData.Instance.buildBaseList.ForEach(row => Lot(row.ID)?.SetBaseData(row));
        UserData.Instance.buildList.ForEach(build => Lot(build.ID)?.SetData(build));
        BuildListController.Signals.Buy.Listen(OnBuy);
        BuildListController.Signals.Sell.Listen(OnSell);
    }

    private BuildObject? Lot(int id) => buildList.FirstOrDefault(lot => lot.ID == id);

    private void OnBuy(Build build) => Lot(build.ID)?.Buy(build);

    private void OnSell(int id) => Lot(id)?.Sell();
}
