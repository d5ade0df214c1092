/*
 * Checks the arithmetic of a single blow and of monster stats by comparing whole results with
 * worked rows.
 */
namespace Emberlane.Game.Tests;

public sealed class BlowTests
{
    [Theory]
    [InlineData(100, 0, 0, false, 0, 0, 100)]
    [InlineData(100, 15000, 0, false, 0, 0, 50)]
    [InlineData(100, 15000, 0.5, false, 0, 0, 75)]
    [InlineData(100, 15000, 2, false, 0, 0, 100)]
    [InlineData(100, 300000, 0, false, 0, 0, 10)]
    [InlineData(1, 300000, 0, false, 0, 0, 1)]
    [InlineData(0, 0, 0, false, 0, 0, 1)]
    [InlineData(100, 0, 0, true, 0, 0, 130)]
    [InlineData(7, 0, 0, true, 1.35, 0, 11)]
    [InlineData(101, 0, 0, false, 0, 0.3, 71)]
    [InlineData(101, 0, 0, false, 0, 1, 1)]
    [InlineData(16777217, 0, 0, false, 0, 0, 16777216)]
    public void EachStepIsTruncatedInTurn(
        long damage,
        long def,
        float penetration,
        bool critical,
        float boost,
        float guard,
        long expected
    )
    {
        // Fractions are dropped after each factor: 7 × 1.35 gives 9, then 9 × 1.3 gives 11, not
        // 12. Guard takes off a truncated share, 101 − 30 = 71. The result stays at least 1, and
        // 16777217 loses its last unit as a float.
        var blow = new Blow(damage, penetration, critical ? 10000 : null, CriticalDamage: 1.3f, boost);
        Assert.Equal(new Hit(expected, critical), blow.Against(def, guard, new Random(1)));
    }

    [Theory]
    [InlineData(0, 100, 100, 37)]
    [InlineData(10, 400, 200, 44)]
    public void MonstersGrowWithTheStage(int stage, long strength, long def, int pay)
    {
        var row = new Enemy
        {
            maxHealth = 100,
            damage = 100,
            def = 100,
            getGold = 37,
            getExp = 37,
        };
        // The level is the stage plus one. Pay of 44 fits a fifth more than 37, which is 44.4
        // without its fraction.
        Assert.Equal(new MonsterStats(stage + 1, strength, strength, def, pay, pay), MonsterStats.OnGround(row, stage));
    }
}
