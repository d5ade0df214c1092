using static Emberlane.Engine.AnimationState;
using static Emberlane.Engine.Transition;

namespace Emberlane.Art;

/// <summary>Turns the four clips of a body plan into the graph by which the game plays every monster.</summary>
static class Moves
{
    /// <summary>The joint above all of a monster's own. It moves in world units, whatever the monster's size.</summary>
    public const string Whole = "Whole";

    /// <summary>The share of an attack at which the blow lands.</summary>
    public const double Strike = 0.5;

    /// <summary>The degrees by which a monster turns aside between blows, so that the camera sees its face.</summary>
    public const float Aside = -20;

    const string Death = "Death";
    const string Idle = "Idle";

    static readonly Clip Stance = new Clip(1).TurnY(Whole, (0, Aside));
    static readonly Clip Aim = new Clip(1).TurnY(Whole, (0.35, 0), (Strike, -Aside), (0.6, -Aside)).With(Stance);

    // A fallen body swells, pops, and is put away under the ground.
    static readonly Clip Vanish = new Clip(1.1)
        .Scale(Whole, (0.62, 1), (0.72, 1.12), (0.92, 0.01, Ease.InQuad), (1, 0.01))
        .MoveY(Whole, (0.72, 0), (0.92, 0.35), (0.93, -20), (1, -20))
        .MoveZ(Whole, (0.35, -0.7, Ease.OutQuad), (1, -0.7));

    static readonly Clip Recoil = new Clip(0.35).MoveZ(Whole, (0.25, -0.22, Ease.OutQuad));

    /// <summary>Draws back, springs a distance towards the hero for the strike, and returns.</summary>
    public static Clip Lunge(double distance) =>
        new Clip(1).MoveZ(
            Whole,
            (0.12, 0),
            (0.38, -0.25),
            (Strike, distance, Ease.InQuad),
            (0.58, distance),
            (0.85, 0)
        );

    /// <param name="idle">The only clip that keeps its own length.</param>
    /// <param name="attack">Gets its event at <see cref="Strike"/>.</param>
    /// <param name="damage">Gets a recoil.</param>
    /// <param name="death">Should be down by 0.6 and hold its pose with keys at 1. It is thrown back and vanishes.</param>
    public static AnimationGraph Graph(Clip idle, Clip attack, Clip damage, Clip death) =>
        new(
            [
                Loop(Idle, idle.With(Stance)),
                Loop("Attack", Aim.With(attack).Event(Strike, "Attack"), speed: "AttackSpeed"),
                Once("Damage", Recoil.With(Stance).With(damage)),
                Once(Death, Vanish.With(Stance).With(death)),
            ],
            FromAny().To(Death).When("DeathOn"),
            From("Attack").To(Idle).When("PlayerDeath").Fade(0.25),
            From("Damage").To(Idle).AtEnd()
        );
}
