namespace Emberlane.Game;

/// <summary>The player's items, on whose loading the character's first stats wait.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    protected override void OnStart() => Inventory_Load();

    static void Inventory_Load()
    {
        AbilityManager.instance.SetAll(serverSave: true);
        App.Scene.Find<PlayerController>()?.hp_System.HP_All_Recovery();
        App.Scene.Find<PlayerController>()?.ap_System.AP_All_Recovery();
        OfflineManager.instance.OfflineTimeCheck();
    }
}
