using System.Text.Json;

namespace Munvel.LocalServices;

/// <summary>
/// A shop on this computer that sells the store's ruby packs for nothing. What is bought stays owned, in a file of its own,
/// until the game consumes it.
/// </summary>
internal sealed class LocalBilling(string dataFolder, LocalScreens screens) : IBilling
{
    private const string FileName = "shop.json";

    private List<string> owned = [];

    private string FilePath => Path.Combine(dataFolder, FileName);

    /// <summary>The products bought and not yet consumed, oldest first.</summary>
    public IReadOnlyList<string> Owned => owned;

    public void Connect() => owned = Read();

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
        screens.Notice.Show("pic_shop_ruby", App.Texts.Get(reason));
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

    private List<string> Read()
    {
        try
        {
            return File.Exists(FilePath) ? JsonSerializer.Deserialize<List<string>>(File.ReadAllText(FilePath)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsDiskFailure(error))
        {
            return [];
        }
    }

    // A purchase that cannot be written down is still owned for as long as the game runs.
    private void Write()
    {
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.Serialize(owned));
        }
        catch (Exception error) when (AtomicFile.IsDiskFailure(error))
        {
        }
    }
}
