namespace Munvel.Services;

/// <summary>The shop that sells products for real money. A product stays owned until it is consumed.</summary>
public interface IBilling
{
    void Connect();

    /// <summary>Answers once with the id of the product bought, or with null for a failed or cancelled purchase.</summary>
    void Purchase(string productId, string developerPayload, Action<string?> answered);

    /// <summary>Answers once with the ids of the owned products, oldest first, or with null on failure.</summary>
    void RetrieveOwned(Action<IReadOnlyList<string>?> answered);

    void Consume(string productId);
}
