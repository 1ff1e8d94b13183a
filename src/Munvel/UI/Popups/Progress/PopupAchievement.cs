namespace Munvel.UI;

/// <summary>The missions. The rows sort by name, which puts the claimed ones last.</summary>
public sealed class PopupAchievement : ListPopup<ListAchievement>
{
    public void UpdateList(int index, Achievement? data)
    {
        if (data is null)
        {
            return;
        }

        var row = Row(each => each.data?.Id == data.Id);
        row.Node.Name = Defines.Format("mission_{0}_{1:D3}", data.isReward ? 1 : 0, index);
        row.SetData(data);
    }

    protected override void UpdateRows()
    {
        foreach (var (index, mission) in UserData.Instance.achievement.Index())
        {
            UpdateList(index, mission);
        }
    }
}
