/*
 * Fills one popup with a monster's portrait, grade and figures, and opens it. A ground's monster
 * comes through InfoSet, with figures worked out for its stage; a special dungeon's comes from its
 * panel, with only level and health set. Both routes end in the same Show, which overwrites the
 * labels of the monster shown before.
 */
namespace Emberlane.Game;

/// <summary>Shows a monster's portrait and figures.</summary>
public sealed class EnemyInfomation : Singleton<EnemyInfomation>
{
    const float PortraitSize = 320;

    /// <summary>
    /// Read by the number of an Enemy_Grade, so the order must follow that enum, and a grade
    /// without an entry here throws.
    /// </summary>
    static readonly IReadOnlyList<(string Name, Color Color)> Grades =
    [
        ("일반 마물", Palette.Grades[(int)Item_Rank.일반]),
        ("정예 마물", Palette.Grades[(int)Item_Rank.매직]),
        ("상급 마물", Palette.Grades[(int)Item_Rank.전설]),
        ("필드 보스", Palette.Grades[(int)Item_Rank.불멸]),
    ];

    readonly Cell portrait = Kit.Cell(PortraitSize);
    readonly Tag grade = Kit.Tag();
    readonly Label t_Name = Kit.Heading().CenterText();
    readonly Label t_Health = Kit.Text();
    readonly Label t_Damage = Kit.Text();
    readonly Label t_Def = Kit.Text();
    readonly Label t_AttackSpeed = Kit.Text();

    public static Color GradeColor(Enemy_Grade grade) => Grades[(int)grade].Color;

    /// <summary>Shows a monster as it is met on a stage of its ground.</summary>
    public void InfoSet(Enemy monster, int stage) =>
        Show(
            monster,
            MonsterStats.OnGround(monster, stage),
            Grades[(int)monster.grade].Name,
            $"{monster.attackSpeed:F2}"
        );

    public void GoldInfoSet() => Show(SpecialDungeonManager.instance.goldDungeonInfo);

    public void ExpInfoSet() => Show(SpecialDungeonManager.instance.expDungeonInfo);

    /// <summary>
    /// Reads the panel when called, so the popup shows the day and level chosen there at that
    /// moment.
    /// </summary>
    public void WeekInfoSet() => Show(SpecialDungeonManager.instance.weekDungeonInfo);

    protected override Node View() =>
        Kit.Popup(
            "마물 정보",
            portrait.Centered(),
            grade,
            t_Name,
            Kit.Well(
                Kit.Entry("체력", t_Health),
                Kit.Entry("공격력", t_Damage),
                Kit.Entry("방어력", t_Def),
                Kit.Entry("공격속도", t_AttackSpeed)
            )
        );

    /// <summary>
    /// The panel's level counts from 0, so level 0 is shown as Lv.1. Damage and defence are not set
    /// and keep what a new MonsterStats holds.
    /// </summary>
    void Show(DungeonPanel panel) =>
        Show(
            panel.Monster,
            new() { Level = panel.currentLevel + 1, maxHealth = panel.MonsterHealth },
            "특수 마물",
            "0"
        );

    void Show(Enemy monster, MonsterStats stats, string gradeName, string attackSpeed)
    {
        // The colour follows the monster's own grade even when a dungeon passes a fixed grade
        // name.
        var color = GradeColor(monster.grade);
        portrait.Show(monster.enemySprite, color);
        grade.Show(gradeName, color);
        t_Name.Text = $"Lv.{stats.Level} {monster.name}";
        t_Health.Text = Amount(stats.maxHealth);
        t_Damage.Text = Amount(stats.damage);
        t_Def.Text = Amount(stats.def);
        t_AttackSpeed.Text = attackSpeed;
        ((Popup)Node).Open();
    }
}
