using static Emberlane.Game.item_Ability_Type;

namespace Emberlane.Game;

/// <summary>How the values of a stat sheet are written.</summary>
public static class AbilityText
{
    /// <summary>The abilities that a panel lists, in two columns.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<item_Ability_Type>> Columns =
    [
        [공격력, 공격속도, 치명확률, 치명공격력, 방어관통력, 이동속도],
        [체력, 방어력, 체력회복, 행동력, 행동력회복, 소모행동력],
    ];

    public static string Of(Ability sheet, item_Ability_Type kind) =>
        kind switch
        {
            공격속도 => Speed(sheet.total_attack_Speed),
            이동속도 => Speed(sheet.move_Speed),
            방어관통력 => $"{sheet.addAbility[kind]}%",
            _ => Whole(kind, sheet.total_standardAbility[kind]),
        };

    /// <summary>As <see cref="Of"/>, with attack, defence, health and critical damage in plain decimal.</summary>
    public static string Bare(Ability sheet, item_Ability_Type kind) =>
        kind switch
        {
            공격력 or 방어력 or 체력 => $"{sheet.total_standardAbility[kind]}",
            치명공격력 => $"{sheet.total_standardAbility[kind]}%",
            _ => Of(sheet, kind),
        };

    /// <summary>What pending points would add to an ability of the player, or null if they do not feed it.</summary>
    public static string? Gain(item_Ability_Type kind, Tally<Status_Type> pending)
    {
        var stat = kind switch
        {
            공격력 => Status_Type.강인함,
            방어력 or 체력 => Status_Type.견고함,
            치명확률 or 치명공격력 => Status_Type.신중함,
            공격속도 or 이동속도 => Status_Type.기민함,
            _ => Status_Type.없음,
        };
        var (points, stats) = (pending[stat], AbilityManager.instance);
        if (points < 1)
            return null;
        return kind switch
        {
            공격속도 => Speed(stats.Growth.grow_AttackSpeed * points),
            이동속도 => Speed(stats.Growth.grow_MoveSpeed * points),
            치명확률 => Whole(kind, points * stats.Growth.grow_Critical),
            치명공격력 => Whole(kind, points * stats.Growth.grow_CriticlaPower),
            _ => Amount(stats.GetStatChangeAbiliy(kind, stats.ability.totalStatus[stat] + points)),
        };
    }

    static string Speed(float speed) => $"{speed:f3}";

    static string Whole(item_Ability_Type kind, long value) =>
        kind switch
        {
            치명확률 => $"{value * 0.01f:f2}%",
            치명공격력 => $"{Amount(value)}%",
            _ => Amount(value),
        };
}
