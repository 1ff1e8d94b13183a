/*
 * Shows one figure and keeps its ID, by which PopupStatistics finds the row again to refill it
 * instead of making another.
 */
namespace Munvel.UI;

/// <summary>One lifetime figure and its name.</summary>
public sealed class ListStatistics : Component
{
    public int ID { get; set; }

    public required Label lb_name { get; init; }

    public required Label lb_value { get; init; }

    public void SetData(int ID, string namekey, string value)
    {
        this.ID = ID;
        Defines.LocalizeLabel(lb_name, namekey);
        lb_value.Text = value;
    }
}
