namespace Emberlane.Game;

/// <summary>Starts purchases in the store, and hands each completed one to the feature that sells its product.</summary>
public sealed class IAPManager : Singleton<IAPManager>, IStoreListener
{
    IStore? storeController;

    static IEnumerable<ICashSeller> Sellers =>
        [ShopManager.instance, GrowPackageManager.instance, EverydayPackageManager.instance];

    public static IReadOnlyList<StoreProduct> Catalogue => [.. Sellers.SelectMany(seller => seller.CashProducts)];

    public void OnBtnPurchaseClicked(string productID)
    {
        if (storeController is null)
        {
            OnPurchaseFailed("결제 기능 초기화 실패");
            return;
        }
        ServerManager.instance.SyncCharacterTableSave();
        storeController.Purchase(productID);
    }

    /// <summary>The goods and the end of the purchase are saved as one, so it is neither lost nor paid twice.</summary>
    public void OnPurchased(string productID) =>
        SaveQueue.Together(() =>
        {
            Sellers
                .First(seller => seller.CashProducts.Any(it => it.ProductID == productID))
                .PurchaseSuccess(productID);
            storeController!.Consume(productID);
        });

    public void OnPurchaseFailed(string reason)
    {
        App.Log.Info($"구매 실패 : {reason}");
        ShopManager.instance.PurchaseFailed();
    }

    protected override void OnStart() => OfflineManager.instance.WhenSettled(Initialize);

    void Initialize()
    {
        storeController = StandInStore.instance;
        storeController.Initialize(Catalogue, this);
        App.Log.Info("결제 기능 초기화 완료");
    }
}
