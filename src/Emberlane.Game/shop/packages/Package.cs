namespace Emberlane.Game;

/// <summary>One step of a package: its title and what it pays.</summary>
public sealed record PackageEntry(string Title, IReadOnlyList<itemInfo> Rewards);

/// <summary>A purchase that pays its first entry at once, and the others one by one as they come due.</summary>
public abstract partial class Package<T> : Singleton<T>, ICashSeller
    where T : Package<T>
{
    public IEnumerable<StoreProduct> CashProducts => [Product];

    protected abstract StoreProduct Product { get; }
    protected abstract IReadOnlyList<PackageEntry> Entries { get; }

    /// <summary>How many entries were received; 0 while the package is not owned.</summary>
    protected abstract int Received { get; }

    /// <summary>Whether the entry after those received can be claimed now.</summary>
    protected abstract bool IsNextDue { get; }

    bool CanClaim => Received > 0 && Received < Entries.Count && IsNextDue;

    public void PurchaseSuccess(string productID)
    {
        Receive(0);
        Cancel();
        Notice("결제가 완료되었습니다");
    }

    /// <summary>Stores and saves that an entry was received.</summary>
    protected abstract void Mark(int entry);

    protected abstract string ClaimNotice(int entry);

    void Receive(int entry)
    {
        Mark(entry);
        foreach (var reward in Entries[entry].Rewards)
            RewardManager.instance.RewardProvide(reward, serverSave: true);
        Refresh();
    }

    void RewardButton()
    {
        if (!CanClaim)
            return;
        var entry = Received;
        SaveQueue.Together(() => Receive(entry));
        Notice(ClaimNotice(entry));
    }

    void BuyPopup() => cash_buyPopup.Open();

    void Buy() => IAPManager.instance.OnBtnPurchaseClicked(Product.ProductID);

    void Cancel() => cash_buyPopup.Close();
}
