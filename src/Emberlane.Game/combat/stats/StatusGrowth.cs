/*
 * Turns a sheet's sums into final values, mostly by flat growth per status point and then a
 * proportional rise. Evaluate reads standardAbility, addAbility, totalStatus, attack_Speed and
 * consome_AP, so these must be complete before it runs. Attack, Defence and Health take the points
 * as an argument, so a value can be worked out for a count that the sheet does not hold.
 */
using static Emberlane.Game.item_Ability_Type;
using static Emberlane.Game.Saturating;
using static Emberlane.Game.Status_Type;

namespace Emberlane.Game;

/// <summary>
/// What a status point is worth, and the formulas of the final values. They run in 32-bit reals and truncate, so the
/// order of the operations is part of the result.
/// </summary>
public sealed record StatusGrowth(
    int grow_attackPower,
    float grow_per_attackPower,
    int grow_def,
    float grow_per_def,
    int grow_maxHealth,
    float grow_per_maxHealth,
    float grow_AttackSpeed,
    float grow_MoveSpeed,
    int grow_Critical,
    int grow_CriticlaPower
)
{
    const long BaseHealth = 100;
    const long BaseActionPoints = 100;
    const long BaseCriticalPercent = 130;
    /// <summary>
    /// Critical chance is held in hundredths of a percent, so this is 100%, and a 5% bonus counts
    /// as 500.
    /// </summary>
    const long CertainCritical = 10_000;

    /// <summary>
    /// Without flat attack the shares are skipped and 1 is added, so zero points still give 1.
    /// </summary>
    public long Attack(Ability sheet, long strong) =>
        sheet.standardAbility[공격력] < 1
            ? Sum(Product(strong, grow_attackPower), 1)
            : Grown(sheet, 공격력, strong, grow_attackPower, grow_per_attackPower);

    public long Defence(Ability sheet, long solidity) =>
        sheet.standardAbility[방어력] < 1
            ? Product(solidity, grow_def)
            : Grown(sheet, 방어력, solidity, grow_def, grow_per_def);

    public long Health(Ability sheet, long solidity) =>
        Grown(sheet, 체력, solidity, grow_maxHealth, grow_per_maxHealth, BaseHealth);

    /// <summary>Writes the final values of a sheet whose sums and status totals stand.</summary>
    public void Evaluate(Ability sheet)
    {
        var (flat, percent, status) = (sheet.standardAbility, sheet.addAbility, sheet.totalStatus);
        var (total, speed, cost) = (sheet.total_standardAbility, sheet.attack_Speed, sheet.consome_AP);

        sheet.total_attack_Speed = speed + speed * sheet.Share(공격속도) + grow_AttackSpeed * status[기민함];
        total[공격력] = Attack(sheet, status[강인함]);
        total[방어력] = Defence(sheet, status[견고함]);
        total[체력] = Health(sheet, status[견고함]);
        total[체력회복] = Recovery(sheet, 체력회복);
        total[행동력] = Raised(Sum(flat[행동력], BaseActionPoints), sheet.Share(행동력));
        // The saving is truncated before it is taken off: a cost of 10 at a share of 0.25 falls by
        // 2 to 8. The result stops at 1.
        total[소모행동력] = Math.Max(1, Difference(cost, (long)(sheet.Share(소모행동력) * cost)));
        total[행동력회복] = Recovery(sheet, 행동력회복);
        total[치명확률] = Math.Min(
            CertainCritical,
            Sum(flat[치명확률], Product(percent[치명확률], 100), Product(status[신중함], grow_Critical))
        );
        total[치명공격력] = Sum(Product(status[신중함], grow_CriticlaPower), percent[치명공격력], BaseCriticalPercent);
    }

    /// <summary>
    /// Points count twice, as flat growth and in the share: 50 flat and 2 points at 5 each make 60,
    /// and shares of 0.25 + 0.125 * 2 raise that to 90.
    /// </summary>
    static long Grown(Ability sheet, item_Ability_Type kind, long points, int flat, float share, long start = 0) =>
        Raised(Sum(sheet.standardAbility[kind], Product(points, flat), start), sheet.Share(kind) + share * points);

    /// <summary>
    /// Taking the larger value keeps a negative share from pulling recovery below its flat sum.
    /// </summary>
    static long Recovery(Ability sheet, item_Ability_Type kind) =>
        Math.Max(sheet.standardAbility[kind], Raised(sheet.standardAbility[kind], sheet.Share(kind)));

    /// <summary>
    /// The rise alone is computed as a float and truncated: 7 at 0.5 rises by 3, to 10.
    /// </summary>
    static long Raised(long value, float share) => Sum(value, (long)(share * value));
}
