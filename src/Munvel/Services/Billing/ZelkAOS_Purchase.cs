namespace Munvel.Services;

/// <summary>Sells the ruby packs for real money. A granted product is consumed at once, so it can be bought again.</summary>
public sealed class ZelkAOS_Purchase : Component
{
    /// <summary>The product being granted.</summary>
    public string sku { get; private set; } = "";

    private static IBilling Billing => PlatformServices.Current.Billing;

    protected override void Start()
    {
        ZelkCommon.Signals.PurchaseItem.Listen(PurchaseItem);
        ZelkCommon.Signals.RestoreItem.Listen(RestoreItem);
        Billing.Connect();
    }

    private void PurchaseItem(StoreBase item)
    {
        // The overlay holds the game still until the shop answers, so one purchase runs at a time.
        LoadingUI.Signals.Show.Send();
        Billing.Purchase(item.Android_ID, Settings.Current.developerPayload, ActionProductPurchased);
    }

    private void ActionProductPurchased(string? productId)
    {
        LoadingUI.Signals.Hide.Send();
        if (productId is not null)
        {
            ConsumePurchaseItem(productId);
        }
    }

    private void RestoreItem()
    {
        LoadingUI.Signals.Show.Send();
        Billing.RetrieveOwned(ActionRetrieveProducsFinished);
    }

    // One owned product a restore: the rest wait for the next one. A product that the store no longer lists is passed
    // over, or it would stand first for ever and keep every later pack from being collected.
    private void ActionRetrieveProducsFinished(IReadOnlyList<string>? owned)
    {
        LoadingUI.Signals.Hide.Send();
        if (owned?.FirstOrDefault(productId => Row(productId) is not null) is { } first)
        {
            ConsumePurchaseItem(first);
        }
    }

    private static StoreBase? Row(string productId) =>
        UserData.Instance.storeBaseList.Find(row => row.Kind == StoreBase.KIND.Ruby && row.Android_ID == productId);

    private void ConsumePurchaseItem(string productId)
    {
        sku = productId;

        // A product that the store no longer lists is kept owned rather than used up for nothing.
        if (Row(sku) is not { } row)
        {
            return;
        }

        ZelkCommon.Signals.PurchaseItemResult.Send(row);
        Billing.Consume(sku);
    }
}
