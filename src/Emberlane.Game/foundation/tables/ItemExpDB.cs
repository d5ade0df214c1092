using System.Text.Json.Serialization;

namespace Emberlane.Game;

/// <summary>The experience that an item of one grade gives as material, and its threshold for each level from 0.</summary>
[method: JsonConstructor]
public readonly record struct Item_Exp(string name, int value, int[] needExp);

/// <summary>The item level curves, by <see cref="Item_Rank"/>.</summary>
public sealed class ItemExpDB : Singleton<ItemExpDB>
{
    public readonly Item_Exp[] item_Exp_info = SceneData.Load<Item_Exp[]>("item-experience");
}
