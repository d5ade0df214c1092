namespace Emberlane.Game;

/// <summary>One active skill of content/scene/skills.json.</summary>
public sealed record Skill_info : TalentInfo
{
    public bool buffSkill { get; init; }

    /// <summary>In seconds.</summary>
    public required float cooltime { get; init; }

    /// <summary>An attack's hits as percentages of the damage, or a buff's seconds and then its strength.</summary>
    public required IReadOnlyList<int> default_ability { get; init; }

    /// <summary>What a level adds to each of those values.</summary>
    public required IReadOnlyList<int> growValue { get; init; }
    public CastingSkill? casting { get; init; }

    protected override string IconFolder => "skill-icons";

    /// <summary>The value that is applied at a level. The effect text shows it a level later.</summary>
    public int Value(int index, int level) => default_ability[index] + growValue[index] * level;

    public override string Describe(int level) =>
        string.Format(
            descript,
            [.. default_ability.Select((_, index) => Green(Shown(index, Value(index, level - 1))))]
        );

    string Shown(int index, int value) =>
        buffSkill && index == 0 ? $"{value}"
        : skillCode == (int)Buff.Recovery ? $"{value / 10m}%"
        : $"{value}%";
}
