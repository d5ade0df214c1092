namespace Emberlane.Game;

/// <summary>The player's items, on whose loading the character's first stats wait.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    protected override void OnStart() => Inventory_Load();

    static void Inventory_Load()
    {
        AbilityManager.instance.SetAll(serverSave: true);
        //REFILL
        OfflineManager.instance.OfflineTimeCheck();
    }
}
