/*
 * Pins the arithmetic that turns flat values, percentages and status points into final stats and
 * combat power. A bare Ability sheet is filled by hand and evaluated, so no scene or player is
 * needed.
 */
using static Emberlane.Game.item_Ability_Type;

namespace Emberlane.Game.Tests;

public sealed class StatFormulaTests
{
    static readonly StatusGrowth Growth = new(5, 0.005f, 3, 0.01f, 20, 0.01f, 0.003f, 0, 10, 2);

    /// <summary>
    /// For critical chance, 50 flat, 2 percent and 3 points give 50 + 2 × 100 + 3 × 10 = 280, and
    /// 10,001 is cut to 10,000. Stamina cost never falls below 1 here, and huge inputs stop at
    /// long.MaxValue instead of wrapping.
    /// </summary>
    [Theory]
    [InlineData(공격력, 1000, 30, 20, 1539)]
    [InlineData(공격력, 0, 30, 20, 101)]
    [InlineData(방어력, 0, 30, 20, 60)]
    [InlineData(체력, 500, 15, 10, 999)]
    [InlineData(체력, long.MaxValue, int.MaxValue, long.MaxValue, long.MaxValue)]
    [InlineData(행동력, 100, 25, 0, 250)]
    [InlineData(소모행동력, 0, 500, 0, 1)]
    [InlineData(체력회복, 9, 5, 0, 9)]
    [InlineData(행동력회복, 10, -50, 0, 10)]
    [InlineData(치명확률, 50, 2, 3, 280)]
    [InlineData(치명확률, 1, 100, 0, 10_000)]
    [InlineData(치명공격력, 999, 7, 3, 143)]
    public void FinalValuesAreExact(item_Ability_Type kind, long flat, int percent, long points, long expected)
    {
        var sheet = new Ability();
        (sheet.standardAbility[kind], sheet.addAbility[kind]) = (flat, percent);
        foreach (var stat in Stat.All)
            sheet.totalStatus[stat.Type] = points;
        Growth.Evaluate(sheet);
        Assert.Equal(expected, sheet.total_standardAbility[kind]);
    }

    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(200, 5000, 26_100)]
    [InlineData(long.MaxValue, long.MaxValue, long.MaxValue)]
    public void CombatPowerIsExact(long status, long points, long expected)
    {
        var sheet = new Ability();
        sheet.totalStatus[Status_Type.기민함] = status;
        sheet.AddCombatPower(points);
        Assert.Equal(expected, CombatPowerManager.GetCombatPower(sheet));
    }
}
