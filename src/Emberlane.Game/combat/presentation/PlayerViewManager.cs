namespace Emberlane.Game;

/// <summary>One model of a character, with the costume and the weapon that it shows.</summary>
public sealed class PlayerViewManager : Component
{
    public int current_costume { get; private set; }
    public int current_weapon { get; private set; }

    public Animator Animator => field ??= Node.Get<Animator>()!;

    /// <summary>An unknown code, as another player's row may hold, shows costume 0.</summary>
    public void CostumeChange(int costumeCode)
    {
        current_costume = Look(costumeCode) is null ? 0 : costumeCode;
        Node.Find("Look")!.Destroy();
        Look(current_costume)!.CopyUnder(Node);
        WeaponChange(current_weapon);
    }

    /// <summary>A code that is no weapon's shows weapon 0.</summary>
    public void WeaponChange(int weaponCode)
    {
        var items = ItemDB.instance.items_info;
        current_weapon = items.ElementAtOrDefault(weaponCode)?.type == Item_Type.무기 ? weaponCode : 0;

        // A transcended weapon keeps the model of the one that it was made from.
        var shown = current_weapon;
        if (items[shown].rank >= Item_Rank.초월)
            shown -= ItemDB.instance.weapons[(int)Item_Rank.불멸].items.Count;

        var hand = Node.Find("Hand")!;
        hand.DestroyChildren();
        items[shown].model?.CopyUnder(hand);
    }

    protected override Node View() => Load<Template>("heroes/knight")!.Copy();

    protected override void OnCreate() => WeaponChange(current_weapon);

    static Template? Look(int costumeCode) => App.Resources.Load<Template>($"heroes/look-{costumeCode}");
}
