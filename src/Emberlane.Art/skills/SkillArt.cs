namespace Emberlane.Art;

/// <summary>How an attack skill looks: the hero's clip, and the parts of the effect that it starts.</summary>
/// <param name="Clip">Has its events from <see cref="SkillEvents"/>.</param>
/// <param name="Parts">Their origin is at the caster's feet, and their times count from the "Effect" event.</param>
sealed record SkillArt(int Code, string Id, Clip Clip, params Part[] Parts)
{
    /// <summary>Where the foe stands.</summary>
    public static readonly Vector3 Foe = new(0, 0, 2.5f);

    public static readonly Vector3 FoeChest = Foe with { Y = 1 };

    public string State => $"Skill{Code}";

    public Asset Asset => Effect.Once(Id, Parts) with { Path = $"skills/{Id}" };
}
