namespace Emberlane.Game;

/// <summary>Shows a monster's portrait and figures.</summary>
public sealed class EnemyInfomation : Singleton<EnemyInfomation>
{
    const float PortraitSize = 320;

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
    public void InfoSet(Enemy monster, int stage)
    {
        var stats = MonsterStats.OnGround(monster, stage);
        var (gradeName, color) = Grades[(int)monster.grade];
        portrait.Show(monster.enemySprite, color);
        grade.Show(gradeName, color);
        t_Name.Text = $"Lv.{stats.Level} {monster.name}";
        t_Health.Text = Amount(stats.maxHealth);
        t_Damage.Text = Amount(stats.damage);
        t_Def.Text = Amount(stats.def);
        t_AttackSpeed.Text = $"{monster.attackSpeed:F2}";
        ((Popup)Node).Open();
    }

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
}
