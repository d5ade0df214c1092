namespace Emberlane.Game;

/// <summary>The player's two trees. A skill's position is its code, and its place in the stored levels.</summary>
public sealed class SkillManager : Singleton<SkillManager>
{
    public IReadOnlyList<Skill> skills { get; } =
        Tree(SceneData.Load<Skill_info[]>("skills").Select(info => new Skill(info)), Keys.SkillLevels.Value);

    public IReadOnlyList<PassiveSkill> passives { get; } =
        Tree(
            SceneData.Load<Passive_Skill_info[]>("passives").Select(info => new PassiveSkill(info)),
            Keys.PassiveLevels.Value
        );

    /// <summary>Another fighter's own skills, at the levels of a stored text.</summary>
    public IReadOnlyList<Skill> CopySkills(string levels) =>
        Tree(skills.Select(skill => new Skill(skill.skill_Info)), levels);

    public void SKillLevelSave() => Keys.SkillLevels.Value = SkillText.WriteLevels(skills);

    public void PassiveLevelSave() => Keys.PassiveLevels.Value = SkillText.WriteLevels(passives);

    static T[] Tree<T>(IEnumerable<T> made, string levels)
        where T : Talent
    {
        var nodes = made.ToArray();
        foreach (var (node, level) in SkillText.ReadLevels(levels, nodes))
            (node.level, node.conditionSkills) = (level, [.. node.Info.place.after.Select(code => nodes[code])]);
        return nodes;
    }
}
