using static Emberlane.Engine.AnimationState;
using static Emberlane.Engine.Transition;

namespace Emberlane.Art;

/// <summary>
/// When the hero plays which clip, and the events that drive the fight. Every action ends by way of "Run", which frees
/// him and passes straight on to whatever is due, so a further action needs only its state, a way in and a way to "Run".
/// </summary>
static class KnightGraph
{
    const string TintEnd = "EnemyEffectOff";
    const string SkillOn = "Skill_on";
    const string SkillCode = "Skill_num";

    static readonly AnimationGraph Graph = new(
        [
            // A swing that is cut short by Play never reaches its own end of the tint.
            Loop("Run", KnightClips.Run().Event(0, TintEnd).Event(0, "Run_On")),
            Loop("Idle", KnightClips.Idle()),
            Loop(
                "Attack",
                KnightClips.Attack().Event(0.4, "AttackEffectOn").Event(0.45, "Attack").Event(0.62, TintEnd),
                speed: "AttackSpeed"
            ),
            Loop("Stun", KnightClips.Stun()),
            Once("Death", KnightClips.Death().Event(0, TintEnd)),
            .. AttackSkills.Arts.Select(skill => Once(skill.State, skill.Clip)),
        ],
        [
            From("Attack").To("Stun").When("Stun").AtEnd().Fade(0.25),
            From("Run", "Idle").To("Stun").When("Stun").Fade(0.25),
            .. AttackSkills.Arts.SelectMany(WaysThrough),
            From("Run", "Idle").To("Attack").When("Attack_on"),
            From("Run").To("Idle").When("Idle").Fade(0.2),
            From("Attack").To("Run").Unless("Attack_on").AtEnd(),
            From("Idle").To("Run").Unless("Idle"),
            From("Stun").To("Run").Unless("Stun").Fade(0.2),
        ]
    );

    /// <summary>It lowers the skill flag after every cast, as one that was called off has nobody else to do so.</summary>
    public static Animator NewAnimator()
    {
        var animator = new Animator(Graph);
        animator.On(SkillEvents.End, () => animator.SetBool(SkillOn, false));
        return animator;
    }

    /// <summary>A cast plays out even if its flag is lowered meanwhile, so that every start has its end.</summary>
    static Transition[] WaysThrough(SkillArt skill) =>
        [
            From("Run", "Idle", "Attack").To(skill.State).When(SkillOn).When(SkillCode, skill.Code),
            From(skill.State).To("Run").AtEnd(),
        ];
}
