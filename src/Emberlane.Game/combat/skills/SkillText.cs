using System.Globalization;

namespace Emberlane.Game;

/// <summary>The stored forms of levels and of the equipped list, any player's, read as far as they make sense.</summary>
public static class SkillText
{
    /// <summary>A level for each node, within its range; 0 where the text has none.</summary>
    public static IEnumerable<(T Node, int Level)> ReadLevels<T>(string text, IEnumerable<T> nodes)
        where T : Talent
    {
        var levels = text.Split(',').Select(Number).ToArray();
        return nodes.Select(
            (node, at) => (node, Math.Clamp(levels.ElementAtOrDefault(at) ?? 0, 0, node.Info.maxLevel))
        );
    }

    /// <summary>The first five different skills that the text names.</summary>
    public static IEnumerable<Skill> ReadEquipped(string text, IReadOnlyList<Skill> skills) =>
        text.Split(',')
            .Select(code => skills.ElementAtOrDefault(Number(code) ?? -1))
            .OfType<Skill>()
            .Distinct()
            .Take(SkillEquipManager.Capacity);

    public static string WriteLevels(IEnumerable<Talent> nodes) => string.Join(',', nodes.Select(node => node.level));

    public static string WriteEquipped(IReadOnlyList<Skill> skills) =>
        skills.Count == 0 ? " " : string.Join(',', skills.Select(skill => skill.Info.skillCode));

    static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
