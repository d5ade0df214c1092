/*
 * Gives DungeonPanel what is particular to the experience dungeon: its monster, health, reward
 * text and way in.
 */
namespace Emberlane.Game;

/// <summary>The experience dungeon's panel.</summary>
public sealed class ExpDungeonInfomation(DungeonTables tables)
    : DungeonPanel("ExpDungeon", tables.limit_Level, KoreanTime)
{
    const int MonsterCode = 64;

    public override string Title => "경험치 던전";
    public override Enemy Monster => EnemyDB.instance.enemys[MonsterCode];
    /// <summary>
    /// Follows the level shown, so it changes with the arrows; a run keeps the value it was entered
    /// with.
    /// </summary>
    public override int MonsterHealth => tables.dungeonHealth[currentLevel];

    protected override void ShowChoice() =>
        t_RewardCount.Text = $"EXP {Amount(tables.expDungeonRewards[currentLevel])}";

    /// <summary>
    /// The caption's 60 seconds repeat SpecialDungeonManager's TimeLimit and must change with it.
    /// </summary>
    protected override Node View() =>
        Card(
            Palette.Action,
            Kit.PrimaryButton("입장", () => SpecialDungeonManager.instance.ExpDungeonEnter()),
            () => EnemyInfomation.instance.ExpInfoSet(),
            Kit.Icon("ui/star"),
            Kit.Caption("60초 안에 처치하세요")
        );
}
