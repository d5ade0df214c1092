/*
 * Builds the clock effects for two buffs from one recipe. QuickMind and TimeReversal only choose
 * place, size, duration, turns and colour; Clock makes three parts of them: an animated dial with
 * hands, a flat ring and a burst of stars. Dial and Hands draw one frame each into the mesh,
 * driven by an age that runs from 0 to 1. All times scale with the seconds given, so the parts
 * stay in step.
 */
namespace Emberlane.Art;

/// <summary>The buffs that end cool-downs: a small clock that races ahead, and a great one that runs back.</summary>
static class Clocks
{
    static readonly Color Blue = Color.Hex(0x3FB4FF);
    static readonly Color Dusk = Color.Hex(0x2A1C5E).WithAlpha(0.7f);
    static readonly Color Gold = Color.Hex(0xFFC52E);

    public static Part[] QuickMind() =>
        Clock(new(0, 2.85f, 0), radius: 0.7f, nearer: 0.6f, seconds: 0.9f, turns: 1, Blue);

    /// <summary>The dial stands behind the caster, so that it hides nothing of him.</summary>
    public static Part[] TimeReversal() =>
        Clock(new(0, 2.3f, 0), radius: 1.4f, nearer: -1.1f, seconds: 1.8f, turns: -3, Gold);

    /// <summary>
    /// The sign of turns gives the direction and its size the number of rounds. A negative value of
    /// nearer puts the dial behind the centre.
    /// </summary>
    static Part[] Clock(Vector3 centre, float radius, float nearer, float seconds, int turns, Color color) =>
        [
            Flipbook
                .Over(
                    seconds,
                    (at, age) =>
                    {
                        // The dial pops up in the first fifth of its life, 0.36 seconds for the
                        // great clock, overshooting a little. Min then holds the easing at its
                        // end.
                        var face = at.Scaled(radius * Ease.OutBack(Math.Min(1, age * 5)));
                        Dial(face, color);
                        // Hands runs backwards by itself, since the angle left shrinks to zero;
                        // mirroring the face turns that into a forward run. With three turns, 1080
                        // degrees are left at the start, 270 at half time and none at the end.
                        Hands(
                            turns > 0 ? face.Mirrored() : face,
                            360 * Math.Abs(turns) * (1 - Ease.OutQuad(age)),
                            color
                        );
                    }
                )
                .InFront(centre, nearer) with
            {
                Fade = (0.05f, 0.25f),
            },
            new(Flipbook.Still(at => at.Lying().Ring(1, 0.3f, color.Lighter(0.3f))), seconds * 0.7f)
            {
                // The ring draws in from beyond the dial: 2.4 to 0.7 for the great clock.
                Scale = (1 + radius, 0.7f),
                Fade = (0.2f, 0.4f),
            },
            new Burst(16, at => at.Star(4, 0.2f, 0.05f, Color.White, color))
            {
                Radius = radius,
                Reach = 0.6f,
                Stagger = 0.5f,
            }
                .Over(seconds)
                .InFront(centre, nearer + 0.1f),
        ];

    static void Dial(MeshBuilder at, Color color)
    {
        at.Star(16, 0.98f, 0.98f, Dusk, Dusk);
        at.Ring(1, 0.25f, color);
        at.Ring(1.05f, 0.11f, color.Lighter(0.7f));
        at.Ring(0.6f, 0.07f, color);
        for (var hour = 0; hour < 12; hour++)
        {
            // Hours 0, 3, 6 and 9 get full marks, the others 60% of that.
            var size = hour % 3 == 0 ? 1 : 0.6f;
            at.Turned(roll: 30 * hour).At(0, 0.82f, 0).Streak(0.28f * size, 0.12f * size, Color.White, color);
        }
    }

    /// <summary>The long hand has so many degrees still to go to the hour.</summary>
    static void Hands(MeshBuilder at, float left, Color color)
    {
        var minute = at.Turned(roll: -left);
        minute.Crescent(0.76f, 0.5f, 0, 90, color.Lighter(0.5f).WithAlpha(0.8f), color.WithAlpha(0));
        Hand(minute, 0.8f);
        // The short hand covers a twelfth of the long hand's way, 30 degrees a turn, and rests 60
        // degrees from it when nothing is left.
        Hand(at.Turned(roll: 60 - left / 12), 0.52f);
        at.Star(6, 0.1f, 0.09f, Color.White, color);

        void Hand(MeshBuilder hand, float length) =>
            hand.At(0, length / 4, 0).Turned(roll: 180).Streak(length, 0.14f, Color.White, color.Lighter(0.6f));
    }
}
