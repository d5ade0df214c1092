/*
 * Lays out the fitting room over the grid of costumes, with the purchase popup. TryOn keeps the
 * selected cell, the preview and the details on the same costume without touching what is worn or
 * stored.
 */
namespace Emberlane.Game;

public sealed partial class CostumeManager
{
    const int Columns = 4;
    const float FittingRoomHeight = 520;

    readonly CharacterPreview costume_Player = new();
    readonly CostumeInfomation details = new();
    readonly CostumeBuyPopup buyPopup = new();

    public CostumeManager() => costumes = [.. costumeInfo.LoadAll().Select(info => new Costume(info, AskToBuy))];

    /// <summary>Shows a costume in the preview alone, bought or not.</summary>
    public void TryOn(int costumeCode)
    {
        foreach (var cell in costumes)
            cell.Selected = cell.costume.costumeCode == costumeCode;
        costume_Player.Look.CostumeChange(costumeCode);
        // Uses the code as an index, so the list must stay in code order, starting from 0.
        details.Open(costumes[costumeCode]);
    }

    protected override Node View() =>
        Kit.Column(
            Kit.Card(Kit.EvenRow(Kit.Stack(costume_Player), Kit.Stack(details)).Grow())
                .Sized(height: FittingRoomHeight),
            Kit.Scroll(Kit.Grid(Columns, costumes)).Grow(),
            buyPopup
        );

    protected override void OnShow()
    {
        // The preview has its own look, so it takes over the player's current weapon at each
        // opening.
        costume_Player.Look.WeaponChange(PlayerController.instance.Look.current_weapon);
        TryOn(equipCostumeCode);
    }

    void AskToBuy(int costumeCode)
    {
        TryOn(costumeCode);
        buyPopup.PopupOn(costumeCode);
    }
}
