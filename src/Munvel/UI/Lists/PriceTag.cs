namespace Munvel.UI;

/// <summary>A price with the icon of its currency just left of it.</summary>
public sealed class PriceTag : Node
{
    private const float IconGap = 10;

    /// <summary>The holder of the icon, which follows the width of the text.</summary>
    public required Node go_coin { get; init; }

    public required Sprite spr_cost { get; init; }

    public required Label lb_cost { get; init; }

    public void Show(long price, Currency currency = Currency.Coin)
    {
        lb_cost.Text = Defines.Amount(price);
        spr_cost.SpriteName = currency switch
        {
            Currency.Contract => "icon_contract",
            Currency.Ruby => "icon_ruby",
            _ => "icon_coin_s",
        };
        go_coin.Position = lb_cost.Position with { X = lb_cost.X - (lb_cost.TextSize.X / 2 + IconGap) };
    }

    /// <summary>Shows a price in real money, which names its own currency.</summary>
    public void ShowMoney(string price)
    {
        go_coin.SetActive(false);
        lb_cost.Text = price;
        lb_cost.X = 0;
    }
}
