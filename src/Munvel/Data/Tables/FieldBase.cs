namespace Munvel.Data;

/// <summary>One field, as the catalog describes it.</summary>
public sealed class FieldBase
{
    public int ID;
    public PRICE_KIND priceKind;

    /// <summary>The price of a ticket to the field's boss.</summary>
    public int priceValue;

    public string iconName = "";
    public string iconLockName = "";
    public string nameKey = "";
    public string detailKey = "";

    // Only shown in the field's description; the belt has its own figures.
    public int itemLevel;
    public int railSpeed;

    public enum PRICE_KIND { COIN, CONTRACT, RUBY }
}
