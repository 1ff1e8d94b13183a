namespace Munvel.Data;

/// <summary>One line of the statistics popup: the key of its caption, and its value ready to show.</summary>
public sealed class StatisticsData(int ID, string namekey, string value)
{
    public int ID = ID;
    public string namekey = namekey;
    public string value = value;

    public StatisticsData() : this(0, "", "")
    {
    }
}
