namespace Munvel.UI;

/// <summary>What a price is paid in. The values are those of the catalogs' price kinds.</summary>
public enum Currency
{
    Coin,
    Contract,
    Ruby,
}

/// <summary>The checks and questions that stand before a purchase.</summary>
public static class Purchases
{
    public static bool Covers(this Currency currency, long price) => price <= currency switch
    {
        Currency.Contract => UserData.Instance.contract,
        Currency.Ruby => UserData.Instance.ruby,
        _ => UserData.Instance.coin,
    };

    /// <summary>Whether the balance covers the price. When it does not, a notice tells the player what is lacking.</summary>
    public static bool Require(this Currency currency, long price)
    {
        if (currency.Covers(price))
        {
            return true;
        }

        Defines.Popup(NoticePopup.TYPE.Confirm, currency switch
        {
            Currency.Contract => "Game_WantContract",
            Currency.Ruby => "Game_WantRuby",
            _ => "Game_WantCoin",
        });
        return false;
    }

    public static void Ask(string questionKey, Action yes) =>
        Defines.Popup(NoticePopup.TYPE.YesOrNo, questionKey).YesFunction = yes;
}
