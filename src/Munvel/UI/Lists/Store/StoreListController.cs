namespace Munvel.UI;

/// <summary>The store tab: boosts for rubies, and ruby packs for real money.</summary>
public sealed class StoreListController(ListView view) : ListController<ListItemStore>(view)
{
    private const long SecondsPerHour = 3600;
    private const int SmallestCoinPack = 100_000;

    /// <summary>An hour of tapping once a second, with an hour of the staff's wages.</summary>
    public static int CoinPackSize()
    {
        var wages = Player.allyList
            .Where(ally => ally.level > 0)
            .Sum(ally => Math.Truncate(ally.coinPower * SecondsPerHour / (double)ally.cooltime));
        return (int)Math.Clamp(Player.coinPower * SecondsPerHour + wages, SmallestCoinPack, int.MaxValue);
    }

    public override void Refresh()
    {
        foreach (var row in itemList)
        {
            if (row.baseData is { Kind: StoreBase.KIND.Coin } pack)
            {
                pack.Count = CoinPackSize();
            }

            row.Refresh();
        }
    }

    protected override void Build()
    {
        Player.storeBaseList.ForEach(item => AddRow().SetData(item));
        Refresh();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }
}
