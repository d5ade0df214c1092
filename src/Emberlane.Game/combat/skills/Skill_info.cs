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

    public override string Describe(int level) => Describe(level, learned: true);

    /// <summary>A skill without values has nothing to come once learned.</summary>
    public override string DescribeNext(int level) =>
        default_ability.Count == 0 ? (level == 0 ? descript : None)
        : level >= maxLevel ? Highest
        : Describe(level + 1, learned: level > 0);

    string Describe(int level, bool learned) =>
        string.Format(descript, [.. default_ability.Select((_, index) => Green(Shown(index, level, learned)))]);

    string Shown(int index, int level, bool learned)
    {
        if (buffSkill && index == 0)
            return $"{Value(index, level - 1)}";
        if (skillCode != (int)Buff.Recovery)
            return $"{Value(index, level - 1)}%";

        // Its strength is in tenths of a percent.
        var share = default_ability[index] * 0.1f + growValue[index] * 0.1f * (level - 1);
        return learned ? $"{share}%" : $"{share:f1}%";
    }
}
