/*
 * Rebuilds the list of figures at every showing and pours it into the rows. UpdateRows calls
 * SetData, which turns the player's data into finished texts, and then UpdateList for each entry,
 * which reuses the row with the same ID or makes one.
 */
namespace Munvel.UI;

/// <summary>The player's lifetime figures.</summary>
public sealed class PopupStatistics : ListPopup<ListStatistics>
{
    private readonly List<StatisticsData> dataList = [];

    public void SetData()
    {
        var lifetimeCoins = UserData.Instance.TotalCoin;
        var figures = UserData.Instance.statistics;
        var played = Defines.GetRemainTime((float)figures.TotalPlayTime);

        // The list outlives a showing, so without this the second one would hold each figure
        // twice.
        dataList.Clear();
        // Totals within the range of a long are grouped in thousands, as 1,234,567; larger ones
        // take their plain form.
        Add(1, Defines.Format(lifetimeCoins <= long.MaxValue ? "{0:#,##0}" : "{0}", lifetimeCoins));
        Add(2, figures.TotalGetRuby);
        Add(3, figures.TotalContract);
        Add(4, figures.TotalRebirth);
        Add(5, figures.TotalNewsPaper);
        Add(6, figures.TotalGiftBox);
        Add(7, figures.TotalRich);
        Add(8, figures.TotalLuckyBus);
        Add(9, figures.TotalThief);
        Add(10, figures.TotalLotto);
        Add(11, figures.TotalCat);
        Add(12, figures.TotalBoost);
        Add(13, figures.TotalFever);
        Add(14, figures.TotalPoison);
        Add(15, figures.TotalBomb);
        Add(16, figures.TopCombo);
        Add(17, figures.TopLevel);
        // The income rate reads as a bare figure, unlike the counts above it.
        Add(18, Defines.Format("{0}", figures.CoinPerSec));
        Add(19, Defines.Format("{0:yyyy.MM.d}", Defines.GetTimeNow(figures.StartTime)));
        Add(20, Defines.Format(Defines.TimeFormat[2], played.Days, played.Hours, played.Minutes));
        // The ID chooses the text key, here Statistics_Name22, so it follows the texts and need
        // not run on from the row before.
        Add(22, figures.LoginCount);
    }

    public void UpdateList(StatisticsData data)
    {
        var row = Row(each => each.ID == data.ID);
        // Two digits keep the names in number order when sorted as text: statistic02 comes before
        // statistic10.
        row.Node.Name = Defines.Format("statistic{0:D2}", data.ID);
        row.SetData(data.ID, data.namekey, data.value);
    }

    protected override void UpdateRows()
    {
        SetData();
        dataList.ForEach(UpdateList);
    }

    private void Add(int id, long count) => Add(id, Defines.Amount(count));

    private void Add(int id, string value) =>
        dataList.Add(new StatisticsData(id, Defines.Format("Statistics_Name{0}", id), value));
}
