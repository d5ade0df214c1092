namespace Emberlane.Game;

/// <summary>Who lives on a ground.</summary>
static class GroundMonsters
{
    public static IEnumerable<Enemy> Monsters(this HuntingGround ground) =>
        ground.enemyCodes.Select(code => EnemyDB.instance.enemys[code]);

    public static Enemy Boss(this HuntingGround ground) =>
        ground.Monsters().First(monster => monster.grade == Enemy_Grade.필드보스);

    /// <summary>A monster's picture on a frame in the colour of its grade.</summary>
    public static Cell Portrait(this Enemy monster, float size)
    {
        var cell = Kit.Cell(size).Show(monster.enemySprite, EnemyInfomation.GradeColor(monster.grade));
        cell.Image.Padding = Metrics.SmallGap;
        return cell;
    }
}
