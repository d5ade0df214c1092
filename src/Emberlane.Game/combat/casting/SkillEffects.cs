namespace Emberlane.Game;

/// <summary>A fighter's own copy of each skill's effect, made when the skill is first cast.</summary>
sealed class SkillEffects : Node
{
    readonly Dictionary<string, Node> copies = [];

    /// <summary>Plays a skill's effect from its start.</summary>
    public Node Play(Skill skill)
    {
        var id = skill.skill_Info.id;
        if (!copies.TryGetValue(id, out var effect))
            copies[id] = effect = Add(Load<Template>($"skills/{id}")?.Copy() ?? new Node());
        effect.Restart();
        return effect;
    }
}
