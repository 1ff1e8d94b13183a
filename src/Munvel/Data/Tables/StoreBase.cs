namespace Munvel.Data;

/// <summary>One offer of the store: a ruby pack for real money, or something that rubies buy.</summary>
public sealed class StoreBase()
{
    public int ID;
    public string Android_ID = "";
    public string iOS_ID = "";
    public KIND Kind;

    /// <summary>How much the offer gives: rubies, coins or seconds of a buff.</summary>
    public int Count;

    public int Bonus;
    public PRICE_KIND priceKind;
    public int priceValue;
    public string iconName = "";

    // A pack's price as it is shown, by currency.
    public string KRW = "";
    public string USD = "";
    public string JPY = "";
    public string CNY = "";
    public string THB = "";

    public StoreBase(int ID, KIND kind, int count, PRICE_KIND priceKind, int price, string iconName) : this()
    {
        this.ID = ID;
        Kind = kind;
        Count = count;
        this.priceKind = priceKind;
        priceValue = price;
        this.iconName = iconName;
    }

    /// <summary>Skill1 is the auto tap, Skill2 clears every cool-down, Skill3 calls the police.</summary>
    public enum KIND { Ruby, Coin, Skill1, Skill2, Skill3 }

    public enum PRICE_KIND { COIN, CONTRACT, RUBY }

    /// <summary>A table can name only rubies and coins; any other text changes nothing.</summary>
    public void SetKind(string text) => Kind = text switch
    {
        nameof(KIND.Ruby) => KIND.Ruby,
        nameof(KIND.Coin) => KIND.Coin,
        _ => Kind,
    };

    public void SetPriceKind(string text) => priceKind = CSVData.Named(text, priceKind);

    public StoreBase Clone() => (StoreBase)MemberwiseClone();
}
