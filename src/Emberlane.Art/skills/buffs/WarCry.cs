/*
 * Draws a roar as three parts that play together: ground waves, a ring of flames and a burst of
 * streaks. Parts hands Waves and Flames to flipbooks, which call them with an age that runs from 0
 * to 1 over the part's length. Flames in turn builds its fire out of Tongue ribbons.
 */
namespace Emberlane.Art;

/// <summary>A roar: waves run out along the ground, and red flames leap up round the caster.</summary>
static class WarCry
{
    static readonly Color Blood = Color.Hex(0xF0261E);
    static readonly Color Flame = Color.Hex(0xFFA23A);

    public static Part[] Parts() =>
        [
            Flipbook.Over(0.9f, Waves),
            Flipbook.Over(1.4f, Flames) with
            {
                Fade = (0.05f, 0.35f),
            },
            new Burst(20, at => at.Streak(0.7f, 0.13f, Flame.Lighter(0.5f), Blood))
            {
                Radius = 0.8f,
                Reach = 1.3f,
                Lift = 0.6f,
                Stagger = 0.5f,
            }
                .Over(0.9f)
                .InFront(new(0, 1.3f, 0), 1),
        ];

    static void Waves(MeshBuilder at, float time)
    {
        foreach (var delay in (float[])[0, 0.2f, 0.4f])
        {
            // Three rings overlap, each 0.6 of the whole: at time 0.5 their ages are 0.83, 0.5 and
            // 0.17. The last delay plus 0.6 makes 1, so a longer delay would cut that ring short.
            var age = (time - delay) / 0.6f;
            if (age is > 0 and < 1)
                at.Lying().Ring(0.6f + 2 * Ease.OutQuad(age), 0.4f, Blood.WithAlpha(1 - age * age));
        }
    }

    static void Flames(MeshBuilder at, float age)
    {
        var rise = Ease.OutQuad(Math.Min(1, age * 6));
        at.Lying().Halo(1.7f, Blood);
        foreach (var side in at.Turned(yaw: 50 * age).Around(11))
        {
            // Both tongues share one phase and height, so the yellow core sways inside the red
            // flame.
            var phase = 8 * age + at.Random.Between(0, 2);
            var height = rise * at.Random.Between(1.4f, 2.3f) * (1 + 0.25f * float.SinPi(phase));
            Tongue(side, 0.25f, height, phase, Blood.WithAlpha(0.5f));
            Tongue(side, 0.12f, height * 0.55f, phase, Flame.WithAlpha(0.8f));
        }
    }

    static void Tongue(MeshBuilder at, float width, float height, float phase, Color color) =>
        at.Ribbon(
            6,
            share =>
            {
                // Sway grows with share, which keeps the foot still. The width peaks near share
                // 0.29 and closes to a point at 1.
                var sway = 0.14f * share * float.SinPi(2 * share - phase);
                var middle = new Vector3(sway, height * share, 0.8f + 0.22f * float.SinPi(share));
                var half = Vector3.UnitX * width * float.SinPi(0.3f + 0.7f * share);
                return (middle - half, middle + half, color);
            }
        );
}
