namespace Emberlane.Game;

/// <summary>The upper half of the bag tab.</summary>
public sealed class ItemDetails : Singleton<ItemDetails>
{
    readonly Control characterPreview = Kit.Stack();

    public void CharacterPreviewSet(bool active) => characterPreview.Active = active;

    protected override Node View() => Kit.Stack(characterPreview);
}
