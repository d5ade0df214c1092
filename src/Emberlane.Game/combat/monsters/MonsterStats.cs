namespace Emberlane.Game;

/// <summary>The numbers with which one monster fights and pays.</summary>
/// <param name="Level">The level that is shown, from 1.</param>
public readonly record struct MonsterStats(int Level, long maxHealth, long damage, long def, int getGold, long getExp)
{
    /// <summary>A monster's row, grown by the stage of its hunting ground, which counts from 0.</summary>
    public static MonsterStats OnGround(Enemy row, int stage)
    {
        return new(
            stage + 1,
            maxHealth: (long)Grown(row.maxHealth, 0.3f),
            damage: (long)Grown(row.damage, 0.3f),
            def: (long)Grown(row.def, 0.1f),
            getGold: (int)Grown(row.getGold, 0.02f),
            getExp: (long)Grown(row.getExp, 0.02f)
        );

        float Grown(float value, float perStage) => value * stage * perStage + value;
    }
}
