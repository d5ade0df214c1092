namespace Emberlane.Game;

/// <summary>The series of hits that an effect deals by itself, while its caster goes on fighting.</summary>
/// <param name="effect">The number of the effect, as a skill's record names it.</param>
/// <param name="delay">The seconds before the first hit.</param>
/// <param name="interval">The seconds after each hit.</param>
public sealed record CastingSkill(int effect, float delay, float interval, int count)
{
    public static CastingSkill[] LoadAll() => SceneData.Load<CastingSkill[]>("casting");

    /// <summary>Plays the series to its end, whatever becomes of the cast that set it off.</summary>
    public void SkillOn(Node owner, Action hit, Action end)
    {
        for (var i = 0; i < count; i++)
            owner.After(delay + i * interval, hit);
        owner.After(delay + count * interval, end);
    }
}
