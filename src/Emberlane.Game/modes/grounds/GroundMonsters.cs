namespace Emberlane.Game;

/// <summary>Who lives on a ground.</summary>
static class GroundMonsters
{
    public static IEnumerable<Enemy> Monsters(this HuntingGround ground) =>
        ground.enemyCodes.Select(code => EnemyDB.instance.enemys[code]);

    public static Enemy Boss(this HuntingGround ground) =>
        ground.Monsters().First(monster => monster.grade == Enemy_Grade.필드보스);
}
