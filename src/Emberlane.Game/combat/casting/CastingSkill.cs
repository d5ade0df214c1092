namespace Emberlane.Game;

/// <summary>The series of hits that a skill's effect deals by itself, while its caster goes on fighting.</summary>
/// <param name="delay">The seconds from the start of the effect to the first hit.</param>
/// <param name="interval">The seconds after each hit.</param>
public sealed record CastingSkill(float delay, float interval, int count)
{
    /// <summary>Plays the series to its end, whatever becomes of the cast that set it off.</summary>
    public void SkillOn(Node owner, Action hit, Action end)
    {
        for (var i = 0; i < count; i++)
            owner.After(delay + i * interval, hit);
        owner.After(delay + count * interval, end);
    }
}
