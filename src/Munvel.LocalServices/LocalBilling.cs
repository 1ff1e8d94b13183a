using System.Text.Json;

namespace Munvel.LocalServices;

/// <summary>
/// A shop on this computer that sells the store's ruby packs for nothing. What is bought stays owned, in a file of its own,
/// until the game consumes it.
/// </summary>
internal sealed class LocalBilling(string dataFolder, LocalScreens screens) : IBilling
{
    private const string FileName = "shop.json";
    private const string ShopIcon = "pic_shop_ruby";

    private readonly ToldWrites file = new(
        Path.Combine(dataFolder, FileName), () => screens.Notice.Show(ShopIcon, App.Texts.Get("Local_Shop_Unwritten")));

    private List<string> owned = [];

    /// <summary>The shop's file, whose failed write the quit tries again.</summary>
    public IOwedFile OwedFile => file;

    /// <summary>The products bought and not yet consumed, oldest first.</summary>
    public IReadOnlyList<string> Owned => owned;

    /// <summary>Takes up what was bought, telling the player when its file had to be mended.</summary>
    public void Connect()
    {
        owned = ServiceFile.Read(file.Path, Parse, out var recovery) ?? [];
        if (RepairTexts.Shop.For(recovery) is { } text)
        {
            screens.Notice.Show(ShopIcon, App.Texts.Get(text));
        }

        if (recovery == Recovery.Repaired)
        {
            Write();
        }
    }

    public void Purchase(string productId, string developerPayload, Action<string?> answered) => App.Mailbox.Post(() =>
    {
        if (Product(productId) is not { } pack)
        {
            Refuse("Local_Shop_Unknown", answered);
        }
        else if (owned.Contains(productId))
        {
            Refuse("Local_Shop_Owned", answered);
        }
        else
        {
            var name = Defines.Format(App.Texts.Get("Name_Store_Ruby"), pack.Count);
            screens.Shop.Ask(name, ListItemStore.LocalPrice(pack), isBought => Sell(productId, isBought, answered));
        }
    });

    public void RetrieveOwned(Action<IReadOnlyList<string>?> answered) => App.Mailbox.Post(() =>
    {
        // A pack that the store no longer sells is kept, but the game cannot collect it, so it does not count here.
        if (!owned.Any(productId => Product(productId) is not null))
        {
            screens.Notice.Show("icon_restore", App.Texts.Get("Local_Shop_NothingOwned"));
        }

        answered([.. owned]);
    });

    public void Consume(string productId)
    {
        if (owned.Remove(productId))
        {
            Write();
        }
    }

    private static StoreBase? Product(string productId) =>
        UserData.Instance.storeBaseList.Find(row => row.Kind == StoreBase.KIND.Ruby && row.Android_ID == productId);

    private void Refuse(string reason, Action<string?> answered)
    {
        screens.Notice.Show(ShopIcon, App.Texts.Get(reason));
        answered(null);
    }

    private void Sell(string productId, bool isBought, Action<string?> answered)
    {
        if (isBought)
        {
            owned.Add(productId);
            Write();
        }

        answered(isBought ? productId : null);
    }

    private static Salvaged<List<string>>? Parse(string text) =>
        StoredJson.Parse(text, JsonValueKind.Array, (json, root) => json.Texts(root));

    // A purchase that cannot be written down is still owned for as long as the game runs.
    private void Write() => file.Write(JsonSerializer.Serialize(owned));
}
