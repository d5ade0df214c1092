/*
 * Builds a looping healing effect from two parts of equal length: a flat wreath that turns on the
 * ground, and twelve motes that rise in front of the caster. Parts joins them, Wreath draws a
 * still mesh that the part spins, and Motes redraws its mesh for each moment of the loop.
 */
namespace Emberlane.Art;

/// <summary>Green motes that drift up from a slowly turning ring. It is quiet, since it lasts.</summary>
static class HealingLight
{
    const float Seconds = 3;

    static readonly Color Green = Color.Hex(0x1FC45A);
    static readonly Color Mint = Color.Hex(0xD2FFD0);

    /// <summary>
    /// The wreath repeats every 120 degrees, so a spin of 120 ends on the picture it began with.
    /// The linear pace keeps the speed even across the repeat.
    /// </summary>
    public static Part[] Parts() =>
        [
            new(Flipbook.Still(Wreath), Seconds) { Spin = new(120, 0, 0), Pace = Ease.Linear },
            Flipbook.Over(Seconds, Motes).InFront(new(0, 0.2f, 0), 1.2f),
        ];

    static void Wreath(MeshBuilder at)
    {
        at.Lying().Ring(1, 0.45f, Green.WithAlpha(0.55f));
        foreach (var side in at.Around(3))
            side.Lying().Crescent(1.02f, 0.12f, 100, 0, Mint, Mint.WithAlpha(0.5f));
    }

    /// <summary>Each mote grows from nothing and shrinks to nothing, so that the loop has no seam.</summary>
    static void Motes(MeshBuilder at, float time)
    {
        const int Count = 12;
        for (var i = 0; i < Count; i++)
        {
            // Ages are spread a twelfth apart and wrap at 1: at time 0.5, mote 9 has 0.5 + 0.75 =
            // 1.25, so 0.25.
            var age = (time + (float)i / Count) % 1;
            // Even motes go right and odd ones left. The sway of 0.08 leaves them at least 0.27
            // from the middle.
            var x = (i % 2 == 0 ? 1 : -1) * at.Random.Between(0.35f, 0.8f) + 0.08f * float.SinPi(3 * age + i);
            // The cap holds a mote at full size from about age 0.21 to 0.79.
            var mote = at.At(x, 1.9f * age, 0).Scaled(Math.Min(1, 1.6f * float.SinPi(age)));
            mote.Halo(0.24f, Green);
            // Four of the twelve, 0, 3, 6 and 9, are crosses; the smaller, paler one on top leaves
            // a green edge.
            if (i % 3 == 0)
            {
                Plus(mote, 0.125f, 0.055f, Green);
                Plus(mote, 0.1f, 0.03f, Mint);
            }
            else
                mote.Star(4, 0.11f, 0.04f, Color.White, Mint);
        }
    }

    static void Plus(MeshBuilder at, float arm, float half, Color color)
    {
        foreach (var bar in (MeshBuilder[])[at, at.Turned(roll: 90)])
            bar.Quad(new(-arm, -half, 0), new(-arm, half, 0), new(arm, half, 0), new(arm, -half, 0), color);
    }
}
