namespace Emberlane.Game;

/// <summary>The player's items, on whose loading the character's first stats wait.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    protected override void OnStart() => Inventory_Load();

    static void Inventory_Load()
    {
        AbilityManager.instance.SetAll(serverSave: true);
        PlayerController.instance.hp_System.HP_All_Recovery();
        PlayerController.instance.ap_System.AP_All_Recovery();
        OfflineManager.instance.OfflineTimeCheck();
    }
}
