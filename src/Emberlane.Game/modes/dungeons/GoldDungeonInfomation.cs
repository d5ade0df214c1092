/*
 * Gives DungeonPanel what is particular to the gold dungeon: its monster, health, reward text and
 * way in.
 */
namespace Emberlane.Game;

/// <summary>The gold dungeon's panel.</summary>
public sealed class GoldDungeonInfomation(DungeonTables tables)
    : DungeonPanel("GoldDungeon", tables.limit_Level, KoreanTime)
{
    const int MonsterCode = 63;

    public override string Title => "골드 던전";
    public override Enemy Monster => EnemyDB.instance.enemys[MonsterCode];
    /// <summary>
    /// The same health table as the experience dungeon's, so a change to it shifts both.
    /// </summary>
    public override int MonsterHealth => tables.dungeonHealth[currentLevel];

    protected override void ShowChoice() => t_RewardCount.Text = Amount(tables.goldDungeonRewards[currentLevel]);

    /// <summary>
    /// The caption's 60 seconds are plain text and must be kept equal to SpecialDungeonManager's
    /// TimeLimit.
    /// </summary>
    protected override Node View() =>
        Card(
            Palette.Accent,
            Kit.PrimaryButton("입장", () => SpecialDungeonManager.instance.GoldDungeonEnter()),
            () => EnemyInfomation.instance.GoldInfoSet(),
            Kit.Icon("goods/Gold"),
            Kit.Caption("60초 안에 처치하세요")
        );
}
