namespace Emberlane.Game;

/// <summary>A feature that sells through the store.</summary>
public interface ICashSeller
{
    IEnumerable<StoreProduct> CashProducts { get; }

    /// <summary>Grants a product and queues its saves. No popup need be open.</summary>
    void PurchaseSuccess(string productID);
}
