namespace Emberlane.Game;

/// <summary>A service that sells consumable products for real money.</summary>
public interface IStore
{
    /// <summary>From now on the listener hears of purchases, first of those left pending by an earlier run.</summary>
    void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener);

    void Purchase(string productID);

    /// <summary>Ends a pending purchase, by a save that goes with those of its goods.</summary>
    void Consume(string productID);
}

public sealed record StoreProduct(string ProductID, string Name, int Price);

public interface IStoreListener
{
    /// <summary>The product is paid for. It stays pending until it is consumed.</summary>
    void OnPurchased(string productID);

    /// <summary>Not called when the player cancels.</summary>
    void OnPurchaseFailed(string reason);
}
