namespace Munvel.Data;

/// <summary>One building of the home map, as the catalog describes it. Entry 0 is the offer to draw a new one.</summary>
public sealed class BuildBase(
    int ID,
    bool isShow,
    int coinPower,
    int cooltime,
    BuildBase.PRICE_KIND priceKind,
    int priceValue,
    string iconName,
    string buildName,
    string nameKey,
    string detailKey)
{
    private const float Percent = 0.01f;

    public int ID = ID;
    public PRICE_KIND priceKind = priceKind;
    public int priceValue = priceValue;

    /// <summary>Whether the building list has a row for it.</summary>
    public bool isShow = isShow;

    /// <summary>Coins that a collection pays for each level.</summary>
    public int coinPower = coinPower;

    public string iconName = iconName;
    public string buildName = buildName;
    public string nameKey = nameKey;
    public string detailKey = detailKey;
    public int _cooltime = cooltime;

    public BuildBase() : this(0, false, 0, 0, PRICE_KIND.COIN, 0, "", "", "", "")
    {
    }

    public enum PRICE_KIND { COIN, CONTRACT, RUBY }

    /// <summary>Seconds between collections, less what the sky clock takes off.</summary>
    public int cooltime
    {
        get => _cooltime - (int)MathF.Ceiling(_cooltime * (UserData.Instance.GetBuildLevelForPower(BuildID.SkyClock) * Percent));
        set => _cooltime = value;
    }
}
