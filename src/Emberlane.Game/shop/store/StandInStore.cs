/*
 * Purchase fills and opens the dialog, and Pay records the product in the PendingPurchases ledger
 * before telling the listener. The listener grants the goods and calls Consume, which takes the
 * product off the ledger. A purchase that was not consumed is reported again by the next
 * Initialize, which must run before Purchase since it supplies the products.
 */
namespace Emberlane.Game;

/// <summary>Takes the place of a platform's store, and takes no money.</summary>
public sealed class StandInStore : Singleton<StandInStore>, IStore
{
    /// <summary>The store's ledger. It is kept in the player's Shop row, so it outlives the game and the device.</summary>
    static readonly TextKey PendingPurchases = new("PendingPurchases");

    readonly Label name = Kit.Heading().CenterText();
    readonly Label price = Kit.Paragraph();
    IReadOnlyList<StoreProduct> products = [];
    IStoreListener? listener;
    string offered = "";

    static List<string> Pending => [.. PendingPurchases.Value.Split(',', StringSplitOptions.RemoveEmptyEntries)];

    Popup Dialog => (Popup)Node;

    public void Initialize(IReadOnlyList<StoreProduct> products, IStoreListener listener)
    {
        (this.products, this.listener) = (products, listener);
        // Pending is a fresh list, so Consume can rewrite the ledger during the loop. IDs that are
        // not among the products stay on it.
        foreach (var productID in Pending.Where(id => products.Any(product => product.ProductID == id)))
            listener.OnPurchased(productID);
    }

    public void Purchase(string productID)
    {
        var product = products.First(product => product.ProductID == productID);
        (offered, name.Text, price.Text) = (productID, product.Name, ShopProduct.CashPrice(product.Price));
        Dialog.Open();
    }

    public void Consume(string productID)
    {
        var pending = Pending;
        // Removes one occurrence, so a product pending twice stays pending once: "a,b,a" becomes
        // "b,a".
        pending.Remove(productID);
        PendingPurchases.Value = string.Join(',', pending);
        Save.Row(Tables.상점, PendingPurchases);
    }

    protected override Node View() =>
        Kit.Popup(
            "테스트 결제",
            Kit.Well(name, price),
            Kit.Message("실제 결제가 아닌 테스트 구매입니다.\n요금은 청구되지 않습니다."),
            Kit.Answers(CancelPayment, "결제", Pay)
        );

    void CancelPayment() => Dialog.Close();

    void Pay()
    {
        Dialog.Close();
        var (row, ledger) = (Table.Of(Tables.상점), string.Join(',', [.. Pending, offered]));
        // The reply decides what follows: a failed write leaves the local ledger as it was and
        // grants nothing.
        var reply = Service.Rows.Update(row.tableName, row.RowId, new() { [PendingPurchases.save_key] = ledger });
        if (!reply.IsSuccess)
        {
            listener?.OnPurchaseFailed($"{reply}");
            return;
        }
        // This must precede OnPurchased, whose Consume reads the ledger; set afterwards, it could
        // put the consumed product back.
        PendingPurchases.Value = ledger;
        listener?.OnPurchased(offered);
    }
}
