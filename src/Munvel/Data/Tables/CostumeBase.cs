namespace Munvel.Data;

/// <summary>One costume of the hero, as the catalog describes it.</summary>
public sealed class CostumeBase(
    int ID,
    int index,
    CostumeBase.PRICE_KIND priceKind,
    long priceValue,
    string iconName,
    string spriteName,
    string nameKey,
    string detailKey)
{
    public int ID = ID;

    /// <summary>Its place in the costume list.</summary>
    public int index = index;

    public PRICE_KIND priceKind = priceKind;
    public long priceValue = priceValue;
    public string spriteName = spriteName;
    public string iconName = iconName;
    public string nameKey = nameKey;
    public string detailKey = detailKey;

    public CostumeBase() : this(0, 0, PRICE_KIND.COIN, 0, "", "", "", "")
    {
    }

    public enum PRICE_KIND { COIN, CONTRACT, RUBY }
}
