/*
 * Checks the figures that Item.Derive works out from an item's growth and its table row. Each case
 * builds an Item by hand and calls Derive with a made-up row, so no game has to be started. One
 * test reads the combat power, the other the weapon's strength, speed and cost.
 */
namespace Emberlane.Game.Tests;

public sealed class ItemTests
{
    /// <summary>
    /// The standard is passed in by the caller and is not the result itself: with quality and
    /// growth all at zero, 250 still gives 260.
    /// </summary>
    [Theory]
    [InlineData(1000, Item_Type.방어구, Item_Rank.매직, 2, 3, 5, 6, SAType.파괴, 2571)]
    [InlineData(1000, Item_Type.장신구, Item_Rank.매직, 2, 3, 5, 6, SAType.없음, 1101)]
    [InlineData(250, Item_Type.방어구, Item_Rank.일반, 0, 0, 0, 0, SAType.없음, 260)]
    public void CombatPowerRestsOnTheGradesStandard(
        long standard,
        Item_Type type,
        Item_Rank rank,
        int quality,
        int reinforce,
        int level,
        int optionRanks,
        SAType special,
        long expected
    )
    {
        var item = new Item
        {
            itemQuality = (item_Quality)quality,
            reinforce = reinforce,
            itemLevel = level,
            optionRanks = [optionRanks],
            specialAbility_Type = special,
        };
        item.Derive(new Item_info { type = type, rank = rank }, standard, special: null);
        Assert.Equal(expected, item.itemCombatPower);
    }

    /// <summary>
    /// At the same standard of 100 and quality 3, the slow 도끼 has 115 and the quick 도 80. Without
    /// growth the grown figure equals the main one. The cost is a tenth of the standard, rounded
    /// down, whatever the growth: 57 gives 5, 19 gives 1 and 20 gives 2.
    /// </summary>
    [Theory]
    [InlineData(weapon_Type.도끼, 100, 3, 2, 4, 115, 172, 0.85f, 10)]
    [InlineData(weapon_Type.도, 100, 3, 0, 0, 80, 80, 1.15f, 10)]
    [InlineData(weapon_Type.없음, 57, 5, 0, 0, 71, 71, 1f, 5)]
    [InlineData(weapon_Type.검, 10, 0, 0, 0, 8, 8, 1f, 1)]
    [InlineData(weapon_Type.둔기, 19, 0, 0, 0, 21, 21, 0.7f, 1)]
    [InlineData(weapon_Type.창, 20, 0, 0, 0, 21, 21, 0.9f, 2)]
    public void AWeaponsKindTradesStrengthForSpeed(
        weapon_Type kind,
        long standard,
        int quality,
        int reinforce,
        int level,
        long main,
        long grown,
        float speed,
        long cost
    )
    {
        var item = new Item
        {
            itemQuality = (item_Quality)quality,
            reinforce = reinforce,
            itemLevel = level,
        };
        // The grade's standard is 0 here, so the strength can come only from Standard_Ability in
        // the row.
        item.Derive(new Item_info { weapon_Type = kind, Standard_Ability = standard }, 0, special: null);
        Assert.Equal(
            (main, grown, speed, cost),
            (item.mainAbility, item.mainAbility_Inchant_Craft, item.attack_Speed, item.consome_AP)
        );
    }
}
