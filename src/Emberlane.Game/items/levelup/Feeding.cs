namespace Emberlane.Game;

/// <summary>What feeding some items to another would cost and bring.</summary>
public sealed class Feeding(Item target, IReadOnlyCollection<Item> materials)
{
    const int GoldPerGrade = 1000;

    readonly int[] needExp = Curve(target).needExp;

    /// <summary>A material gives its grade's value, and a third of what it was fed itself.</summary>
    public long expCounts { get; } = materials.Sum(item => Curve(item).value + Math.Max(0L, item.itemExp) / 3);

    public int goldCount { get; } = materials.Sum(item => ((int)item.rank + 1) * GoldPerGrade);

    /// <summary>The target's experience afterwards. What lies beyond the last level is lost.</summary>
    public int Total => (int)Math.Clamp(target.itemExp + expCounts, 0, needExp[^1]);

    public int nextLevel => Array.FindLastIndex(needExp, threshold => threshold <= Total);

    public bool ReachesTop => nextLevel == needExp.Length - 1;

    public static bool IsAtTop(Item item) => item.itemLevel >= Curve(item).needExp.Length - 1;

    static Item_Exp Curve(Item item) => ItemExpDB.instance.item_Exp_info[(int)item.rank];
}
