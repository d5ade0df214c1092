/*
 * Checks the skill and passive trees. Both tests go through Tree, which applies the rules that any
 * talent list must keep, and then add their own rules on values, descriptions and levels. Codes
 * are positions in the list, and prerequisites refer to nodes by code, so moving a node means
 * updating the links to it.
 */
namespace Emberlane.Game.Tests;

public sealed class SkillContentTests : ContentCheck
{
    /// <summary>
    /// Buffs fill the list from this code to its end.
    /// </summary>
    const int FirstBuff = 14;
    /// <summary>
    /// Also closes the range, 14 to 16, whose first growth value must be 1 and which must have
    /// exactly two.
    /// </summary>
    const int Guard = 16;

    [Fact]
    public void SkillsAreWellFormed()
    {
        var skills = SceneData.Load<Skill_info[]>("skills");
        // Each opening brace counts as one shown value, so a skill with two abilities needs two
        // placeholders. The list is indexed at 0 and at Guard, which requires at least 17 entries.
        Tree("skills", skills)
            .Count(19)
            .Whole("begin with an open skill of rank 1", skills[0] is { skillRank: 1, limitLevel: 1, place.after: [] })
            .Each($"be a buff from code {FirstBuff} on", it => it.buffSkill == it.skillCode >= FirstBuff)
            .Each("cool down for whole seconds", it => it.cooltime >= 1 && float.IsInteger(it.cooltime))
            .Each("grow each value", it => it.growValue.Count == it.default_ability.Count)
            .Each("show each value", it => it.descript.Count('{') == it.default_ability.Count)
            .Each("have a hit, unless it is a buff", it => it.buffSkill || it.default_ability.Count > 0)
            .Each("have a series of real hits, if any", it => it.casting is null or { count: > 0, interval: > 0 })
            .Each(
                "last a second longer each level",
                it => it.skillCode is < FirstBuff or > Guard || it.growValue is [1, _]
            )
            .Whole("never guard against all damage", skills[Guard].Value(1, skills[Guard].maxLevel) < 100);
    }

    [Fact]
    public void PassivesAreWellFormed()
    {
        var passives = SceneData.Load<Passive_Skill_info[]>("passives");
        // The doubled braces produce a literal {0}, so the description must hold the stat's name
        // followed by 이 {0}.
        Tree("passives", passives)
            .Each("have 20 levels", it => it.maxLevel == 20)
            .Each("raise a stat", it => it is { abilityType: > 0, growValue: > 0 })
            .Each("name its stat and its value", it => it.descript.Contains($"{it.abilityType}이 {{0}}"));
    }

    /// <summary>
    /// A prerequisite must lie in a strictly higher row, which also rules out cycles. An unknown
    /// code finds no node and fails, while a node without prerequisites passes as a starting point.
    /// </summary>
    Rules<T> Tree<T>(string file, T[] nodes)
        where T : TalentInfo =>
        Scene(file, "$", nodes)
            .Each("have its position as its code", (it, index) => it.skillCode == index)
            .Distinct("name", it => it.name)
            .Distinct("place", it => (it.place.row, it.place.column))
            .Each("lie within the tree", it => it.place is { row: >= 0, column: >= 0 and < TreePlace.Columns })
            .Each("have a price and a level", it => it is { skillRank: > 0, maxLevel: > 0 })
            .Each("have its icon", it => it.image is not null)
            .Each(
                "follow nodes above it that open no later",
                it =>
                    it.place.after.All(code =>
                        nodes.ElementAtOrDefault(code) is { } above
                        && above.place.row < it.place.row
                        && above.limitLevel <= it.limitLevel
                    )
            );
}
