/*
 * Puts one purchase question at a time on the shop screen and hands the player's choice to the
 * caller's callback; closing, cancelling and the back key all count as no.
 */
namespace Munvel.LocalServices;

/// <summary>Asks the player whether to buy a product, and answers once.</summary>
internal sealed class ShopSheet : Sheet
{
    private readonly ShopScreen screen;
    private Action<bool>? answer;

    public ShopSheet(ShopScreen screen) : base(screen.Root)
    {
        this.screen = screen;
        screen.Buy.Clicked = () => Answer(true);
        (screen.Cancel.Clicked, screen.Close.Clicked) = (Cancel, Cancel);
    }

    public void Ask(string product, string price, Action<bool> answered)
    {
        // A question still pending is answered no before the new one replaces it.
        answer?.Invoke(false);
        answer = answered;
        screen.Product.Text = product;
        screen.Price.Text = Defines.Format(App.Texts.Get("Local_Shop_Price"), price);
        Open();
    }

    protected override void Back() => Cancel();

    private void Cancel() => Answer(false);

    private void Answer(bool isBought)
    {
        Defines.PlaySFX("Click");
        Close();
        // Cleared before the call, so the callback can ask again without its new question being
        // wiped.
        var answered = answer;
        answer = null;
        answered?.Invoke(isBought);
    }
}
