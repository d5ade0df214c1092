namespace Emberlane.Game;

/// <summary>A character's stat sheet: what its sources add up to, and the final values that follow.</summary>
public sealed class Ability
{
    /// <summary>Flat points, from main abilities, passives and the book.</summary>
    public Tally<item_Ability_Type> standardAbility { get; } = new();

    /// <summary>Percentages, from the options of the worn items.</summary>
    public Tally<item_Ability_Type> addAbility { get; } = new();

    /// <summary>Status points given by equipment and costumes.</summary>
    public Tally<Status_Type> addStatus { get; } = new();

    public float attack_Speed { get; set; } = 1;
    public float move_Speed { get; } = 1;
    public long consome_AP { get; set; } = 1;

    /// <summary>The combat-power points that do not come from status points.</summary>
    public long all_CombatPower { get; private set; }

    /// <summary>The given and the allotted status points together.</summary>
    public Tally<Status_Type> totalStatus { get; } = new();
    public Tally<item_Ability_Type> total_standardAbility { get; } = new();
    public float total_attack_Speed { get; set; } = 1;

    public long total_Status =>
        Saturating.Sum(
            totalStatus[Status_Type.강인함],
            totalStatus[Status_Type.견고함],
            totalStatus[Status_Type.신중함],
            totalStatus[Status_Type.기민함]
        );

    /// <summary>The share of a target's defence that a hit ignores.</summary>
    public float DefencePenetration => Math.Max(0, Share(item_Ability_Type.방어관통력));

    /// <summary>In ten-thousandths.</summary>
    public int CriticalChance => int.CreateSaturating(total_standardAbility[item_Ability_Type.치명확률]);

    public float CriticalFactor => int.CreateSaturating(total_standardAbility[item_Ability_Type.치명공격력]) * 0.01f;

    /// <summary>How fast the character's own attack clip plays, which has a limit that the sheet's own figure lacks.</summary>
    public float SwingSpeed => Math.Min(total_attack_Speed, 2.5f);

    /// <summary>An option percentage as a fraction.</summary>
    public float Share(item_Ability_Type kind) => addAbility[kind] * 0.01f;

    public void AddCombatPower(long points) => all_CombatPower = Saturating.Sum(all_CombatPower, points);

    /// <summary>Takes the sums back to those of a character who owns nothing.</summary>
    public void ClearSources()
    {
        standardAbility.Clear();
        addAbility.Clear();
        addStatus.Clear();
        (attack_Speed, consome_AP, all_CombatPower) = (1, 1, 0);
        standardAbility[item_Ability_Type.체력회복] = 1;
        standardAbility[item_Ability_Type.행동력회복] = 1;
    }
}
